/*
 * Builds the board's tools out of level plans, boxes and lofts, and keeps the meshes for reuse.
 * Fixed meshes are made by static initialisers, which run from top to bottom, so the paints must
 * stay above them; belt beds depend on a length and are made on demand by BeltBed. Garage and
 * tunnel share Hood, which takes its outline from Arch and cuts its warning stripes with Stretch.
 * Flat markings are stacked in small steps of height, so that no two surfaces fight for the same
 * depth.
 */
using System.Collections.Concurrent;
using Merrow.Engine.Rendering;
using static Runtime.Gameplay.ToolLayout;

namespace Runtime.Art.Models;

/// <summary>
/// Garages, belts and rotators, in slate and cream so that none is taken for a vehicle. Whatever is driven over lies flat.
/// </summary>
public static class ToolMeshes
{
    /// <summary>
    /// The hood gets what is left above the eaves, 1.72 - 1.3 = 0.42, so this is the top of the
    /// finished roof.
    /// </summary>
    public const float GarageHeight = 1.72f;
    public const float TunnelHeight = 1.62f;
    public const float RotatorDeckRadius = 5;

    /// <summary>Just in front of the counter's face.</summary>
    public const float CounterFaceZ = -0.15f;

    /// <summary>
    /// The step between stacked flat surfaces. At zero they would share a plane and flicker.
    /// </summary>
    private const float Layer = 0.012f;
    /// <summary>
    /// Beds lie one layer below this, at 0.024, plates and strips on it, at 0.036, and marks on
    /// those one layer above, at 0.048.
    /// </summary>
    private const float Floor = 3 * Layer;
    private const float Eaves = 1.3f;
    private const float DoorWidth = 1.36f;
    private const float DoorHeight = 1.24f;
    private const float RailWidth = 0.26f;
    private const float HubHeight = 0.34f;

    private static readonly Paint s_shell = Paint.Glossy(Color.Rgb(0x7684C4), 0.6f);
    private static readonly Paint s_rib = Paint.Glossy(Color.Rgb(0x97A5DE), 0.6f);
    private static readonly Paint s_wall = new(Color.Rgb(0xFFF1D8), Glow: 0.25f);
    private static readonly Paint s_rubber = Color.Rgb(0x555C85);
    private static readonly Paint s_tread = Color.Rgb(0x7780AD);
    private static readonly Paint s_steel = Color.Rgb(0xA9B3D6);
    private static readonly Paint s_warning = new(Color.Rgb(0xFFC83D), Gloss: 0.4f, Glow: 0.3f);
    private static readonly Paint s_dark = Paint.Glowing(Color.Rgb(0x1D1740));

    /// <summary>
    /// Keyed by the number of places. Two threads that ask at once may both build a bed, but both
    /// get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Mesh> s_beds = new();

    /// <summary>Faces -z.</summary>
    public static Mesh CounterPlate { get; } = BuildCounterPlate();

    /// <summary>Its doorway is towards +x.</summary>
    public static Mesh Garage { get; } = BuildGarage();

    /// <summary>Hangs from its origin, so that scaling it down rolls it up.</summary>
    public static Mesh GarageDoor { get; } = BuildGarageDoor();

    /// <summary>
    /// Where the door's origin goes. Hung from DoorHeight, the slats reach down to the ground, and
    /// they are centred on the front face of the dark doorway panel.
    /// </summary>
    public static Vector3 GarageDoorTop { get; } = new(GarageLength / 2 - 0.04f, DoorHeight, 0);

    public static Mesh GarageBay { get; } = BuildGarageBay();

    /// <summary>Its mouth is towards +x.</summary>
    public static Mesh Tunnel { get; } = BuildTunnel();

    /// <summary>One slat of a belt, with arrows towards -x.</summary>
    public static Mesh BeltSlat { get; } = BuildBeltSlat();

    public static Mesh RotatorDeck { get; } = BuildRotatorDeck();

    public static Mesh RotatorHub { get; } = new MeshBuilder()
        .Extrude(Plan.Circle(1.85f, 40), 0, HubHeight - 0.1f, s_rib, bevel: 0.14f)
        .Extrude(Plan.Circle(1.62f, 40), 0, HubHeight, s_shell, bevel: 0.08f)
        .Extrude(Plan.Circle(0.52f, 24), HubHeight, HubHeight + 0.1f, Paints.Chrome, bevel: 0.05f)
        .Dome(new Vector3(0, HubHeight + 0.1f, 0), new Vector3(0.38f, 0.3f, 0.38f), s_warning, sides: 16)
        .Build();

    /// <summary>Lie on the hub and point clockwise.</summary>
    public static Mesh RotatorArrows { get; } = BuildRotatorArrows();

    /// <summary>The rubber and the rails from the middle of one tunnel to the middle of the other.</summary>
    public static Mesh BeltBed(int places) => s_beds.GetOrAdd(places, BuildBeltBed);

    private static Mesh BuildCounterPlate()
    {
        var toy = new MeshBuilder();
        // Tips the level plate upright, so that its top looks to -z. The ink then lies at z =
        // -0.112, and CounterFaceZ clears it by about 0.04.
        using (toy.At(Vector3.Zero, new Vector3(-90, 0, 0)))
        {
            var plate = Plan.Rectangle(1.36f, 1.04f, 0.34f, steps: 4);
            toy.Extrude(plate, -0.1f, 0.1f, Paints.White, bevel: 0.06f).Flat(plate.Grown(-0.11f), 0.1f + Layer, Paints.Ink);
        }

        return toy.Build();
    }

    private static Mesh BuildGarage()
    {
        const float Front = GarageLength / 2, Side = GarageWidth / 2;
        var toy = new MeshBuilder();
        var walls = Plan.Rectangle(GarageLength - 0.14f, GarageWidth - 0.14f, 0.12f);
        // The wider steel plinth shows as a skirting 0.05 proud of the walls, which end at the
        // eaves, where the hood takes over.
        toy.Extrude(walls.Grown(0.05f), 0, 0.22f, s_steel, bevel: 0.04f, steps: 1).Extrude(walls, 0, Eaves, s_wall);

        // Built with the doorway towards +z, where the two sides mirror each other.
        using (toy.At(0, 0, 0, yaw: 90))
        {
            // The doorway is a dark panel, not a hole. Its face is at Front - 0.04 and the wall's
            // at Front - 0.07, so it stands 0.03 clear of the wall.
            toy.Box(new Vector3(0, DoorHeight / 2, Front - 0.08f), new Vector3(DoorWidth, DoorHeight, 0.08f), s_dark);
            Window(toy, new Vector3(0, 0.72f, 0.07f - Front), yaw: 0);
            toy.Mirrored(() =>
            {
                var post = new Vector3(Side - 0.12f, Eaves / 2, Front - 0.1f);
                toy.RoundedBox(post, new Vector3(0.24f, Eaves, 0.24f), 0.07f, s_warning);
                Window(toy, new Vector3(Side - 0.07f, 0.72f, -0.6f), yaw: 90);
                Window(toy, new Vector3(Side - 0.07f, 0.72f, 0.35f), yaw: 90);
            });
        }

        // A shoulder of half the width is more than Arch can fit, so it is cut down there and the
        // roof becomes one low curve instead of a box with rounded corners.
        using (toy.At(0, Eaves, 0))
            Hood(toy, GarageLength, GarageWidth, GarageHeight - Eaves, shoulder: Side, stripes: 7);

        return toy.Build();
    }

    /// <summary>
    /// The centre belongs on the wall's plane, which sinks the inner half of both boxes. The frame
    /// then stands out 0.03 and the pane 0.04, so the pane shows in front of its frame.
    /// </summary>
    private static void Window(MeshBuilder toy, Vector3 centre, float yaw)
    {
        using (toy.At(centre.X, centre.Y, centre.Z, yaw))
        {
            toy.Box(Vector3.Zero, new Vector3(0.68f, 0.52f, 0.06f), s_rib)
                .Box(Vector3.Zero, new Vector3(0.54f, 0.38f, 0.08f), Paints.Reflection);
        }
    }

    private static Mesh BuildGarageDoor()
    {
        const int Slats = 5;
        const float Pitch = DoorHeight / Slats;
        var toy = new MeshBuilder();
        for (var slat = 0; slat < Slats; slat++)
        {
            var size = new Vector3(0.08f, Pitch - 0.03f, DoorWidth);
            // Slats are stacked downwards from zero, 0.248 apart with gaps of 0.03; the first is
            // centred at -0.124 and the last at -1.116.
            toy.RoundedBox(new Vector3(0, -(slat + 0.5f) * Pitch, 0), size, 0.03f, Paints.Chrome, steps: 1);
        }

        return toy.Build();
    }

    private static Mesh BuildGarageBay()
    {
        const float Door = GarageLength / 2;
        // Starts at the garage's middle, so that the rounded rear corners are hidden inside the
        // walls.
        var bay = Plan.Between(0, 0.12f - GarageWidth / 2, Door + GarageBayLength - 0.1f, GarageWidth / 2 - 0.12f)
            .Rounded(0.35f, 4);
        var toy = new MeshBuilder().Outlined(bay, Floor - Layer, s_steel, 0.09f, s_warning);
        // A chevron reaches 0.29 back and 0.34 ahead of x, so the margins of 0.4 keep it clear of
        // the door and the far end. A bay of 0.8 or less gets none.
        for (var x = Door + 0.4f; x < Door + GarageBayLength - 0.4f; x += 0.85f)
            toy.Flat(Chevron(0.42f).Moved(x, 0), Floor, Paints.White);

        return toy.Build();
    }

    private static Mesh BuildTunnel()
    {
        var toy = new MeshBuilder();
        Hood(toy, TunnelLength, BeltDepth, TunnelHeight, shoulder: 0.55f, stripes: 13);
        return toy.Build();
    }

    /// <summary>A ribbed vault along x, with warning stripes round the end towards +x.</summary>
    private static void Hood(MeshBuilder toy, float length, float width, float height, float shoulder, int stripes)
    {
        const float Rim = 0.34f, RibWidth = 0.12f, Proud = 0.05f;
        var (back, front) = (-length / 2, length / 2);
        // The vault is smaller than the rim by Proud at the sides and the top, which is what lets
        // the ribs and the striped end stand out from it.
        var arch = Arch(width / 2 - Proud, height - Proud, shoulder);
        var rim = Arch(width / 2, height, shoulder);

        // Plans lie level and rise along y. Turned thus, a plan's z is the height and it rises along x.
        using (toy.At(Vector3.Zero, new Vector3(-90, -90, 0)))
        {
            var vault = new Plan(arch);
            // The first section is shrunk to bevel the back edge. The front needs no cap, because
            // the striped rim closes it.
            toy.Loft(
                [new(vault.Grown(-0.08f), back, s_shell), new(vault, back + 0.08f, s_shell), new(vault, front - Rim, s_shell)],
                capFirst: true);
            // Each rib swells from the vault to the rim's outline and back. The last may start
            // 0.25 before the rim and is 0.12 wide, so at least 0.13 stays free.
            for (var x = back + 0.2f; x < front - Rim - 0.25f; x += 0.45f)
                toy.Loft([new(vault, x, s_rib), new(new Plan(rim), x + RibWidth / 2, s_rib), new(vault, x + RibWidth, s_rib)]);

            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var (from, to) = ((float)stripe / stripes, (stripe + 1f) / stripes);
                // A wedge from the middle of the base to its share of the outline. Shares are
                // measured along the path, so stripes are equally wide on legs and curve, and an
                // odd count gives both feet the warning colour.
                var piece = new Plan([Vector2.Zero, .. Stretch(rim, from, to)]);
                var paint = stripe % 2 == 0 ? s_warning : Paints.Rubber;
                toy.Loft([new(piece, front - Rim, paint), new(piece, front, paint)], capFirst: true, capLast: true);
            }

            // Covers the middle of the wedges and leaves a striped border about 0.2 wide, so the
            // end reads as an opening.
            toy.Flat(new Plan(Arch(width / 2 - 0.2f, height - 0.2f, shoulder)), front + Layer, s_dark);
        }
    }

    /// <summary>From the left foot over the top to the right foot.</summary>
    private static Vector2[] Arch(float halfWidth, float height, float shoulder)
    {
        // The 0.01 held back keeps the two halves from meeting in one point at the top, and the
        // curve from ending on the foot. Such a doubled point would make a leg of no length, by
        // which Stretch would divide. Both sizes must exceed 0.01.
        var radii = new Vector2(MathF.Min(shoulder, halfWidth - 0.01f), MathF.Min(shoulder, height - 0.01f));
        var centre = new Vector2(halfWidth, height) - radii;
        // Arc measures from straight up, so this runs from the top to the side and then down to
        // the foot. Multiplying by the radii makes an ellipse when they differ.
        Vector2[] right =
            [.. Plan.Arc(Vector2.Zero, 1, 0, 90, steps: 6).Select(point => centre + point * radii), new(halfWidth, 0)];
        // The mirrored half has to be reversed, or the outline would jump from the left foot to
        // the right half's top.
        return [.. right.Reverse().Select(point => point with { X = -point.X }), .. right];
    }

    /// <summary>The part of a path between two shares of its length.</summary>
    private static IEnumerable<Vector2> Stretch(Vector2[] path, float from, float to)
    {
        var legs = path.Zip(path.Skip(1)).ToList();
        var total = legs.Sum(leg => Vector2.Distance(leg.First, leg.Second));
        var start = 0f;
        foreach (var (a, b) in legs)
        {
            var share = Vector2.Distance(a, b) / total;
            // Both ends as fractions of this leg. For a leg covering 0.3 to 0.5 of the path and a
            // stretch from 0.4 to 0.6, they are 0.5 and 1.5: it yields its midpoint and its end,
            // and the next leg yields only the point at 0.6.
            var (enters, leaves) = ((from - start) / share, (to - start) / share);
            // The upper bound is open, so a stretch that begins on a corner takes that point from
            // the later leg alone.
            if (enters is >= 0 and < 1)
                yield return Vector2.Lerp(a, b, enters);
            if (enters < 1 && leaves > 0)
                yield return Vector2.Lerp(a, b, MathF.Min(leaves, 1));

            start += share;
        }
    }

    private static Mesh BuildBeltBed(int places)
    {
        var (end, side) = (places * BeltPitch / 2, BeltDepth / 2 - 0.06f);
        // The edge towards +z is a flat strip that can be driven over; only the one towards -z is
        // a raised rail.
        var toy = new MeshBuilder()
            .Flat(Plan.Between(-end, -side, end, side), Floor - Layer, s_rubber)
            .Flat(Plan.Between(-end, side - RailWidth, end, side), Floor, s_warning)
            .Extrude(Plan.Between(-end, -side, end, RailWidth - side).Rounded(0.1f, 1), 0, 0.24f, s_rib, bevel: 0.06f);
        // Starts half a pitch inside one end and stops before the other. Two places give marks at
        // minus half a pitch, 0 and half a pitch, so none hangs over an end.
        for (var x = BeltPitch / 2 - end; x < end; x += BeltPitch / 2)
        {
            // Slanted, and exactly as deep as the strip it is moved onto, so a new RailWidth
            // carries through.
            var stripe = Plan.Of((-0.25f, -RailWidth), (0.05f, -RailWidth), (0.25f, 0), (-0.05f, 0));
            toy.Flat(stripe.Moved(x, side), Floor + Layer, Paints.Rubber)
                .Dome(new Vector3(x, 0.24f, RailWidth / 2 - side), new Vector3(0.07f, 0.04f, 0.07f), Paints.Chrome, sides: 6);
        }

        return toy.Build();
    }

    private static Mesh BuildBeltSlat()
    {
        // The bed's rail begins 0.06 in from the belt's edge, so a slat stops 0.08 short of it.
        const float Reach = BeltDepth / 2 - RailWidth - 0.14f;
        var toy = new MeshBuilder().Flat(Plan.Rectangle(BeltPitch / 2 - 0.08f, Reach * 2, 0.08f, steps: 1), Floor, s_tread);
        foreach (var z in (ReadOnlySpan<float>)[-1.25f, 0, 1.25f])
            toy.Flat(Chevron(0.24f).Turned(180).Moved(0, z), Floor + Layer, s_steel.Shaded(1.08f));

        return toy.Build();
    }

    private static Mesh BuildRotatorDeck()
    {
        const int Sectors = 12, RimBlocks = 48;
        const float Inner = RotatorDeckRadius - 0.34f;
        // Two sides of the circle to each rim block, so the blocks' corners fall on the circle's
        // own.
        var toy = new MeshBuilder().Flat(Plan.Circle(RotatorDeckRadius, RimBlocks * 2), Floor - Layer, s_rubber);
        for (var sector = 0; sector < Sectors; sector++)
        {
            // The inner end, at 1.4, runs under the hub, whose radius is 1.85. Gaps of half a
            // degree on both sides leave a seam of one degree.
            var plate = Sector(1.4f, Inner - 0.08f, sector, Sectors, gap: 0.5f).Rounded(0.12f, 1);
            toy.Flat(plate, Floor, s_tread.Shaded(sector % 2 == 0 ? 1 : 1.12f));
        }

        for (var block = 0; block < RimBlocks; block++)
        {
            var paint = block % 2 == 0 ? s_warning : Paints.Rubber;
            toy.Flat(Sector(Inner, RotatorDeckRadius - 0.07f, block, RimBlocks), Floor, paint);
        }

        return toy.Build();

        static Plan Sector(float inner, float outer, int index, int count, float gap = 0)
        {
            // Every ring is cut into 96 steps in all: 8 for each of 12 plates, 2 for each of 48
            // blocks. The division is whole, so a count above 96 would give no steps.
            var (from, to, steps) = (360f * index / count + gap, 360f * (index + 1) / count - gap, 96 / count);
            // The inner arc runs backwards, so that the outline goes once round without crossing
            // itself.
            return new Plan(
                [.. Plan.Arc(Vector2.Zero, outer, from, to, steps), .. Plan.Arc(Vector2.Zero, inner, to, from, steps)]);
        }
    }

    private static Mesh BuildRotatorArrows()
    {
        const int Arrows = 3;
        const float Radius = 1.04f;
        // The tip is drawn in by 0.14 to stay near the circle, whose height at x = 0.5 is about
        // 0.91. Tail and head together cover about 97 of each arrow's 120 degrees, so the arrows
        // do not touch.
        var arrow = new Plan(
        [
            .. Plan.Arc(Vector2.Zero, Radius + 0.13f, -68, 0),
            new(0, Radius + 0.34f),
            new(0.5f, Radius - 0.14f),
            new(0, Radius - 0.34f),
            .. Plan.Arc(Vector2.Zero, Radius - 0.13f, 0, -68),
        ]);
        var toy = new MeshBuilder();
        for (var i = 0; i < Arrows; i++)
            toy.Outlined(arrow.Turned(360f * i / Arrows), HubHeight + Layer, Paint.Glowing(Color.White), 0.06f, Paints.Ink);

        return toy.Build();
    }

    /// <summary>Points towards +x.</summary>
    private static Plan Chevron(float half) =>
        Plan.Of((0.8f, 0), (0, 1), (-0.7f, 1), (0.1f, 0), (-0.7f, -1), (0, -1)).Scaled(half);
}
