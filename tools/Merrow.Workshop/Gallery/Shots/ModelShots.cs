/*
 * Builds two scenes straight from the game's models and photographs them: a line-up of vehicles
 * and passengers, and a full car park with its slots, queue and jam. Both shots open a TestRun,
 * hang everything under one root object, play briefly and then snap. Parked, Boarding and
 * Passenger make the single figures and return them unplaced, so the caller sets position,
 * rotation and scale. The colour s_hidden doubles as a flag that gives a parked vehicle or a
 * passenger its hidden look.
 */
using Merrow.Engine.Rendering;
using Merrow.Harness;
using Runtime.Art.Models;
using Runtime.Art.Themes;
using Runtime.Definition;
using static Runtime.Gameplay.BoardLayout;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The vehicles, passengers and stage as bare models, without the game's rules.</summary>
internal static class ModelShots
{
    private const float QueueScale = 1.4f;
    private const float SeatedScale = 1.2f;

    /// <summary>
    /// No entry of s_colors may equal this, or vehicles and passengers of that colour would be
    /// drawn as hidden ones.
    /// </summary>
    private static readonly Color s_hidden = Color.Rgb(0x4A4E69);

    private static readonly Color[] s_colors =
        [.. new uint[] { 0xF53B3B, 0x2B83FF, 0x45CC2F, 0xFFD51F, 0x9B4DF2, 0xFF8A1A, 0xFF7AC6, 0x22DDD8 }.Select(Color.Rgb)];

    [Shot("models")]
    public static void Models(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        var world = new SceneObject("Models");
        world.Child("Camera").At(0, 42, -35).Rotated(50, 0, 0).Add<Camera>().FieldOfView = 23.5f;
        world.Model("Ground", new MeshBuilder().Flat(Plan.Rectangle(40, 60), 0, Color.Rgb(0xD3DAEC)).Build(), castsShadow: false);
        foreach (var (index, type) in Enum.GetValues<VehicleType>().Index())
        {
            // Rows run from z = 10.5 down in steps of 4.9. The second vehicle takes the colour
            // four places on, so eight colours are enough for four vehicle types; a fifth would
            // index past the end.
            var (z, color) = (10.5f - index * 4.9f, s_colors[index]);
            Parked(world, type, color).At(-4.3f, 0, z).Rotated(0, 150, 0);
            Parked(world, type, s_colors[index + 4]).At(-1.4f, 0, z).Rotated(0, -35, 0);
            Parked(world, type, s_hidden).At(1.5f, 0, z).Rotated(0, 30, 0);
            Boarding(world, type, color, riders: index + 1).At(4.3f, 0, z).Rotated(0, SlotYaw, 0);
        }

        foreach (var (index, color) in s_colors.Index())
        {
            Passenger(world, color, PassengerFigure.Idle).At(index * 1.3f - 4.55f, 0, -8).Rotated(0, 180, 0).Scaled(QueueScale);
            // The first two figures are hidden and the last two are VIPs, while the facing turns
            // from 270 to 165 degrees along the row.
            Passenger(world, index < 2 ? s_hidden : color, PassengerFigure.Move, isVip: index > 5)
                .At(index * 1.3f - 4.55f, 0, -10.8f).Rotated(0, 270 - index * 15, 0).Scaled(QueueScale);
        }

        run.Play(0.25f);
        studio.Snap();
    }

    [Shot("car-park")]
    public static void CarPark(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        var world = new SceneObject("Board");
        var camera = world.Child("Camera").At(CameraPosition).Rotated(CameraPitch, 0, 0).Add<Camera>();
        // Height of the view at the camera's distance. On a screen narrower than 9:16 the first
        // term wins and keeps the full width in sight: an aspect of 0.5 gives twice the width. On
        // wider screens the second term holds the height at 16/9 of the width.
        var height = MathF.Max(CameraViewWidth / run.Run.Display.Aspect, CameraViewWidth * 16 / 9);
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / CameraDistance));
        world.Model("Road", Stage.Road, castsShadow: false);
        world.Model("Pavement", Stage.Pavement, castsShadow: false);
        world.Model("Decor", Stage.Decor);
        DefaultTheme.Build(world);

        for (var slot = VipSlotIndex; slot < SlotCount; slot++)
        {
            world.Model("Slot", Stage.SlotMarking, slot == VipSlotIndex ? Paints.Gold.Color : Color.White, castsShadow: false)
                .At(SlotCentre(slot)).Rotated(0, SlotYaw, 0);
            if (slot is >= 0 and < 3)
                Boarding(world, (VehicleType)slot, s_colors[slot + 1], slot * 2 + 1)
                    .At(SlotCentre(slot)).Rotated(0, SlotYaw, 0).Scaled(AtStopScale);
        }

        Queue(world);
        Jam(world);
        run.Play(0.5f);
        studio.Snap();
    }

    private static void Queue(SceneObject world)
    {
        var toCorner = Vector3.Distance(QueueHead, QueueCorner);
        for (var place = 0; place < 32; place++)
        {
            // Distance past the corner, negative for places still between head and corner. Those
            // are laid along Z and the rest along X, so place 0 lies toCorner short of the corner.
            var beyondCorner = place * QueueSpacing - toCorner;
            var figure = Passenger(world, s_colors[place / 4], PassengerFigure.Idle)
                .At(QueueCorner + (beyondCorner < 0 ? Vector3.UnitZ : Vector3.UnitX) * beyondCorner)
                .Rotated(0, beyondCorner < 0 ? 180 : 270, 0)
                .Scaled(QueueScale);
            // Gives -1 for even places and 1 for odd ones. Passenger started the clip before the
            // side was set, so it is played again afterwards.
            figure.QueueSide = place % 2 * 2 - 1;
            figure.Play(PassengerFigure.Idle);
        }
    }

    /// <summary>Fills the car park with slanting rows, nose to tail.</summary>
    private static void Jam(SceneObject world)
    {
        const float RowPitch = 1.42f, Gap = 0.2f, Reach = 14, Slant = 45;
        for (var across = -Reach; across < Reach; across += RowPitch)
        {
            for (var along = -Reach; along < Reach;)
            {
                var type = Dice.Value < 0.03f ? VehicleType.VIP : (VehicleType)Dice.Range(0, 3);
                var length = VehicleModel.Of(type).Size.Z * ParkedScale;
                var spot = Angles.Euler(0, Slant, 0).Rotate(new Vector3(across, 0, along + length / 2));
                // Advances even when the spot is rejected below, which keeps the row's spacing and
                // lets the loop end.
                along += length + Gap;
                // Tests only the vehicle's centre, after the 45-degree turn; the 1.1 margin leaves
                // room for the body around it.
                if (MathF.Abs(spot.X) < CarParkHalfWidth - 1.1f && MathF.Abs(spot.Z) < CarParkHalfDepth - 1.1f)
                {
                    Parked(world, type, Dice.Value < 0.06f ? s_hidden : s_colors[Dice.Range(0, s_colors.Length)])
                        .At(spot).Rotated(0, Slant + Dice.Range(0, 2) * 180, 0).Scaled(ParkedScale);
                }
            }
        }
    }

    private static SceneObject Parked(SceneObject world, VehicleType type, Color color)
    {
        var model = VehicleModel.Of(type);
        var vehicle = world.Model("Vehicle", model.Closed, color).Object;
        vehicle.Model("Emblem", color == s_hidden ? model.Question : model.Arrow, color, castsShadow: false);
        return vehicle;
    }

    private static SceneObject Boarding(SceneObject world, VehicleType type, Color color, int riders)
    {
        var model = VehicleModel.Of(type);
        var vehicle = world.Model("Vehicle", model.Open, color).Object;
        // Take stops at the last seat, so a riders count above the number of seats just fills the
        // vehicle.
        foreach (var seat in model.Seats.Take(riders))
            Passenger(vehicle, color, PassengerFigure.Seat, type == VehicleType.VIP)
                .At(seat).Scaled(SeatedScale * VehicleModel.SeatScale);

        return vehicle;
    }

    private static PassengerFigure Passenger(SceneObject parent, Color color, string clip, bool isVip = false)
    {
        var figure = parent.Child("Passenger").Add(() => new PassengerFigure { Color = color });
        figure.ChangeVIPStatus(isVip);
        figure.Play(clip);
        if (isVip)
            figure.Anchor.Model("Crown", PassengerMeshes.Crown);
        if (color == s_hidden)
            figure.Anchor.Child("Hidden").Add<HiddenPassengerMark>();

        return figure;
    }
}
