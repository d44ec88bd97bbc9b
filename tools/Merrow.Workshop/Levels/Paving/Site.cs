using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Workshop.Levels.Paving;

/// <summary>The car park as a level's figure finds it: with a belt along its foot, a rotator in its middle, or clear.</summary>
internal sealed class Site
{
    private const int ShortBeltPlaces = 8;

    /// <summary>Keeps rounded positions inside the car park.</summary>
    private const float Margin = 0.02f;

    private readonly Vector2 _middle;

    public Site(Recipe recipe)
    {
        Room = Footprint.CarPark - new Vector2(Margin);
        if (recipe.Has(Extras.Belt | Extras.LongBelt))
        {
            BeltPlaces = recipe.Has(Extras.LongBelt) ? ToolLayout.MostBeltPlaces : ShortBeltPlaces;
            Riders = BeltPlaces + Math.Clamp((recipe.Vehicles - 40) / 6, 0, 6);
            _middle = new Vector2(0, (ToolLayout.BeltDepth / 2) + Lot.Gap);
            Room -= _middle;
            Fixtures = [Footprint.Belt(BeltCentre - _middle, BeltPlaces)];
        }
        else if (recipe.Has(Extras.Rotator))
        {
            Riders = Math.Clamp(recipe.Vehicles / 5, 6, ToolLayout.MostRotatorVehicles);
            LongestRider = VehicleType.SixSeat;
            var radius = ToolLayout.RotatorRadius(LongestRider);
            Fixtures = [Footprint.Disc(Vector2.Zero, radius)];
            Taken = 4 * radius * radius;
        }
    }

    public static Vector2 BeltCentre { get; } = new(0, (ToolLayout.BeltDepth / 2) - BoardLayout.CarParkHalfDepth);

    /// <summary>Half the size of the ground that is left to the figure.</summary>
    public Vector2 Room { get; }

    /// <summary>The belt or the rotator, about the figure's middle.</summary>
    public Footprint[] Fixtures { get; } = [];

    /// <summary>The ground within the figure that is not for parking.</summary>
    public float Taken { get; }

    /// <summary>Zero without a belt.</summary>
    public int BeltPlaces { get; }

    public int Riders { get; }

    public VehicleType LongestRider { get; } = VehicleType.TenSeat;

    /// <summary>Moves a bay from the figure into the car park, at a position and an angle that are short to store.</summary>
    public Bay Place(Bay bay) =>
        new(bay.Type, Vector2.Round((bay.Centre + _middle) * 100) / 100, MathF.Round(((bay.Yaw % 360) + 360) % 360, 1),
            bay.Group);
}
