using System.Collections.Concurrent;
using Merrow.Engine.Rendering;

namespace Runtime.Art.Themes;

/// <summary>Adds a thing to a mesh. It stands on the origin and faces the camera, towards -z.</summary>
public delegate MeshBuilder Prop(MeshBuilder toy);

/// <summary>
/// A place that the bus travels through, as its colours and props. <see cref="BoardScenery"/> sets them out around a level and
/// <see cref="RoadScenery"/> along the level road.
/// </summary>
public sealed class Theme
{
    private static readonly ConcurrentDictionary<Prop, Mesh> s_props = new();

    public required GroundColors Ground { get; init; }

    public required SkyColors Sky { get; init; }

    /// <summary>Three sights, the best known first, each at most 5 wide, 4 deep and 6 tall.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>What grows or is scattered all over the land, about 2 wide and 3 tall.</summary>
    public required Prop[] Plants { get; init; }

    /// <summary>Small things for the roadside, about 1.3 wide and tall.</summary>
    public required Prop[] Trinkets { get; init; }

    /// <summary>What the pool holds, up to 3 across.</summary>
    public required Prop Centrepiece { get; init; }

    /// <summary>Spans the level road, with its posts <see cref="RoadWorld.GateHalfWidth"/> to each side.</summary>
    public required Prop Gate { get; init; }

    /// <summary>Paints the car park.</summary>
    public required Action<FloorPainter> Floor { get; init; }

    /// <summary>Blows across the level road's screen; see <see cref="Weathers"/>.</summary>
    public required ParticleStyle Weather { get; init; }

    public static Theme Of(BackgroundThemeType type) => type switch
    {
        BackgroundThemeType.StadiumTheme => StadiumTheme.Theme,
        BackgroundThemeType.HaborTheme => HarbourTheme.Theme,
        BackgroundThemeType.AirportTheme => AirportTheme.Theme,
        BackgroundThemeType.HalloweenTheme => HalloweenTheme.Theme,
        BackgroundThemeType.NewYearTheme => NewYearTheme.Theme,
        BackgroundThemeType.ChristmasTheme => ChristmasTheme.Theme,
        BackgroundThemeType.IndiaTheme => IndiaTheme.Theme,
        BackgroundThemeType.MexicoTheme => MexicoTheme.Theme,
        BackgroundThemeType.BrazilTheme => BrazilTheme.Theme,
        BackgroundThemeType.USATheme => UsaTheme.Theme,
        BackgroundThemeType.FranceTheme => FranceTheme.Theme,
        BackgroundThemeType.GermanTheme => GermanTheme.Theme,
        BackgroundThemeType.JapanTheme => JapanTheme.Theme,
        BackgroundThemeType.VietNamTheme => VietnamTheme.Theme,
        _ => DefaultTheme.Theme,
    };

    /// <summary>A prop is built once, however often it is set out.</summary>
    internal static Mesh MeshOf(Prop prop) => s_props.GetOrAdd(prop, static build => build(new MeshBuilder()).Build());
}
