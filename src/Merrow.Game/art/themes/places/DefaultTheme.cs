/*
 * Builds the surroundings as ready-made meshes and also offers the same look as a theme. The
 * ground and five scenery meshes are made once, during static initialisation, and Build attaches
 * them to the object it is given. Those meshes read the colours and the cottage table, so the
 * static fields depend on their order in the class. ParkingBays is shared: Ground paints it into
 * the mesh and the theme exposes it as its floor.
 */
using Merrow.Engine.Rendering;
using static Runtime.Gameplay.BoardLayout;

namespace Runtime.Art.Themes;

/// <summary>
/// The first levels' surroundings: a row of cottages and their gardens behind the stop, and a park around the car park.
/// </summary>
public static class DefaultTheme
{
    /// <summary>
    /// Static fields initialise from top to bottom, so these colours must stay above the meshes
    /// that use them; below, they would still hold default values when Ground runs.
    /// </summary>
    private static readonly Color s_grass = Color.Rgb(0x9BDB72);
    private static readonly Color s_floor = Color.Rgb(0xD3DAEC);
    private static readonly Color s_leaf = Color.Rgb(0x5DBB55);
    private static readonly Color s_lime = Color.Rgb(0x7ECB52);
    private static readonly Color s_needle = Color.Rgb(0x3FA56B);
    private static readonly Color s_blossom = Color.Rgb(0xFFB9D2);
    private static readonly Color s_path = Color.Rgb(0xF5E6C4);
    private static readonly Color s_water = Color.Rgb(0x74CCF2);
    private static readonly Color s_white = Color.Rgb(0xFAFBFF);

    /// <summary>
    /// One table places the cottages, their stepping stones, fences and trees, and lends two colour
    /// pairs to the landmarks, at indices 1 and 2. The 7.5 spacing matters to Gardens, which works
    /// with half of it. It has to precede the meshes, since looping over it while still null would
    /// fail.
    /// </summary>
    private static readonly (float X, Color Wall, Color Roof)[] s_cottages =
    [
        (-15, Color.Rgb(0xFFE3DC), Color.Rgb(0xB48BD9)),
        (-7.5f, Color.Rgb(0xFFF3D6), Color.Rgb(0xF0866B)),
        (0, Color.Rgb(0xFFFFFF), Color.Rgb(0x6DA9E4)),
        (7.5f, Color.Rgb(0xFFF0E0), Color.Rgb(0xF4B75A)),
        (15, Color.Rgb(0xE6F6FF), Color.Rgb(0xF0866B)),
    ];

    /// <summary>
    /// Built once and then shared by every call to Build.
    /// </summary>
    private static readonly Mesh s_ground = Ground();

    /// <summary>Apart, so that a screen too short or too narrow for one need not draw it.</summary>
    private static readonly Mesh[] s_scenery = [Gardens(), Wood(), Park(), Verge(-1), Verge(1)];

    /// <summary>
    /// The lambdas read the cottage table when they run, so reordering its rows changes which
    /// houses serve as landmarks.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = new GroundColors(s_grass, s_floor, s_path, s_water),
        Sky = SkyColors.Day,
        Landmarks =
        [
            toy => toy.House(s_cottages[1].Wall, s_cottages[1].Roof),
            toy => toy.Windmill(Hues.Cream, Hues.Red, s_white),
            toy => toy.House(s_cottages[2].Wall, s_cottages[2].Roof),
        ],
        Plants = [toy => toy.Tree(s_leaf), toy => toy.Tree(s_blossom), toy => toy.Fir(s_needle), toy => toy.Tree(s_lime)],
        Trinkets =
        [
            toy => toy.Bush(s_leaf).Put(0, 0, -0.9f, _ => toy.Flowers(s_white), 1.4f),
            toy => toy.Put(0, 0, 0, Props.StopSign, 0.8f),
            toy => toy.Put(0, 0, 0, Props.Bench, 0.65f).Put(0, 0, -0.9f, _ => toy.Flowers(s_blossom)),
            toy => toy.Put(0, 0, 0, Props.StreetLamp, 0.7f),
        ],
        Centrepiece = toy => toy.Put(0.5f, 0.1f, 0.2f, Props.Duck, 1.2f).Put(-0.7f, 0.1f, -0.2f, Props.Duck, 0.7f),
        Gate = toy => toy.PartyGate(Hues.Red, Hues.Yellow, Hues.Blue),
        Floor = ParkingBays,
        Weather = Weathers.Flying("weather/bird", 0.9f, 0.6f),
    };

    /// <summary>Adds the ground and the scenery to an object at the origin.</summary>
    public static void Build(SceneObject root)
    {
        root.Model("Ground", s_ground, castsShadow: false);
        foreach (var scenery in s_scenery)
            root.Model("Scenery", scenery);
    }

    /// <summary>
    /// Lays the base first, then overlays raised by Stage.Layer so that they do not coincide with
    /// it; a thing lying on an overlay needs a further layer.
    /// </summary>
    private static Mesh Ground()
    {
        var ground = new MeshBuilder().Grounds(s_floor, s_white, s_grass);
        ParkingBays(new FloorPainter(ground, s_floor));
        foreach (var (x, _, _) in s_cottages)
        {
            // Stones lie 0.7, 1.4 and 2.1 beyond SceneryZ. The first is level with the fences and
            // passes through the gap that Gardens leaves in front of the cottage.
            for (var stone = 0; stone < 3; stone++)
                ground.Flat(Plan.Rectangle(1, 0.5f, 0.2f, 2).Moved(x, SceneryZ + 0.7f + stone * 0.7f), Stage.Layer, s_path);
        }

        var pond = Plan.Of((-4.5f, -18.6f), (1, -19.5f), (5, -17.5f), (3, -14.6f), (-0.5f, -15.4f), (-4, -15)).Rounded(2.5f, 7);
        // The loft runs from the pale outer edge to an outline 0.7 further in, so the colour
        // deepens away from the shore, and capLast fills the middle that remains.
        ground.Border(pond.Grown(0.17f), Stage.Layer, 0.35f, s_path)
            .Loft([new(pond, Stage.Layer, s_water.Lighter(0.4f)), new(pond.Grown(-0.7f), Stage.Layer, s_water)], capLast: true);
        // Starting at the centre and sweeping from 20 to 340 degrees leaves a notch of 40 degrees
        // in the leaf.
        var lily = new Plan([Vector2.Zero, .. Plan.Arc(Vector2.Zero, 0.42f, 20, 340, steps: 10)]);
        // The turn comes from the x position, so the pads point different ways without extra data.
        // They sit at two layers because the water already occupies the first.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.9f, -16.6f), (-2, -17.6f), (2.8f, -16.3f)])
            ground.Flat(lily.Turned(x * 70).Moved(x, z), Stage.Layer * 2, s_leaf);

        (float X, float Z)[] beds =
        [
            (-9.6f, 24.9f), (-5.4f, 25), (-2, 24.9f), (2.2f, 25), (5.6f, 24.9f), (9.8f, 25), (-10, -14),
            (-6.6f, -15.6f), (7.2f, -15), (10.4f, -13.6f), (-2.4f, -13.4f), (3.4f, -13.2f),
            (-14, 4.5f), (14, -1), (-14.2f, -5), (14.4f, 7),
        ];
        // Indices divisible by three are pink, so 6 of the 16 beds are; the order of the list thus
        // decides the colours.
        foreach (var (index, (x, z)) in beds.Index())
        {
            using (ground.At(x, 0, z, yaw: index * 50))
                ground.Flowers(index % 3 == 0 ? s_blossom : s_white);
        }

        return ground.Build();
    }

    /// <summary>
    /// Draws in floor coordinates centred on the car park. Besides the bays it paints a ringed
    /// letter P and, on both sides, five drain-like slits near the edge.
    /// </summary>
    private static void ParkingBays(FloorPainter floor)
    {
        const int BaysEachSide = 4;
        // X and Z are half sizes with a small margin, so the outline doubles them, and bay lines
        // start on the outline at Z and run 3.4 inwards.
        const float X = CarParkHalfWidth + 0.5f, Z = CarParkHalfDepth + 0.15f, BayDepth = 3.4f, LineWidth = 0.13f;
        static float BayX(int line) => (line - BaysEachSide) * X / (BaysEachSide + 1);

        // The half circle runs from (0.15, 1.35) through the right to (0.15, -0.25), so its ends
        // meet the straight strokes at those same heights; move them together.
        var bowl = Plan.Arc(new Vector2(0.15f, 0.55f), 0.8f, 0, 180).Select(point => (point.X, point.Y));
        floor.Outline(Plan.Rectangle(X * 2, Z * 2, 1.4f, 6), LineWidth)
            .Around(2, () => floor.Times(BaysEachSide * 2 + 1, i => floor.Line(LineWidth, (BayX(i), Z), (BayX(i), Z - BayDepth))))
            .Ring(2.7f, 0.26f)
            .Line(0.5f, [(-0.7f, 1.35f), .. bowl, (-0.7f, -0.25f)])
            .Line(0.5f, (-0.7f, 1.35f), (-0.7f, -1.4f))
            .Both(() => floor.Times(5, slit =>
                floor.Shade(Plan.Rectangle(0.13f, 0.6f).Moved(6 + slit * 0.26f, Stage.CarParkEdgeZ + 0.7f))));
    }

    /// <summary>
    /// Each cottage brings the fence and tree 3.75 to its right, halfway to the next, so the row
    /// ends with one set beyond the last house. A fence 5.9 long in a 7.5 pitch leaves an opening
    /// of 1.6 for the path.
    /// </summary>
    private static Mesh Gardens()
    {
        var toy = new MeshBuilder();
        foreach (var (index, (x, wall, roof)) in s_cottages.Index())
        {
            using (toy.At(x, 0, SceneryZ + 4.1f))
                toy.House(wall, roof);
            using (toy.At(x + 3.75f, 0, SceneryZ + 0.7f))
                toy.Fence(5.9f, s_white);
            // Even cottages get a green tree and odd ones a pink tree set 0.5 further back.
            using (toy.At(x + 3.75f, 0, SceneryZ + 2.7f + index % 2 * 0.5f))
                toy.Tree(index % 2 == 0 ? s_leaf : s_blossom);
        }

        return toy.Build();
    }

    private static Mesh Wood() =>
        Grove((-13, 32), (-9.6f, 33.4f), (-6.6f, 32), (-3.4f, 33), (0.4f, 32.4f), (3.8f, 31.6f), (6.6f, 33.6f), (10, 32),
            (13.2f, 33), (-11.4f, 37), (-6, 37.2f), (-1.4f, 36.6f), (3.2f, 36.6f), (9.4f, 37)).Build();

    /// <summary>
    /// Grove returns an unbuilt builder, which lets the bushes and ducks join the same mesh before
    /// Build.
    /// </summary>
    private static Mesh Park()
    {
        var toy = Grove(
            (-8.6f, -18), (9, -18.4f), (-12, -15.6f), (12.4f, -16), (-5.6f, -22.6f), (6, -23), (-11, -22), (11, -22.6f));
        foreach (var x in (ReadOnlySpan<float>)[-9, -4.6f, 0, 4.6f, 9])
        {
            using (toy.At(x, 0, Stage.CarParkEdgeZ - 1.2f))
                toy.Bush(s_leaf);
        }

        // Both ducks must stay within the pond outline drawn in Ground, around z -17.
        using (toy.At(1.1f, 0, -17.5f, yaw: 15))
            toy.Duck();
        using (toy.At(0, 0, -17.1f, yaw: 25, scale: 0.6f))
            toy.Duck();

        return toy.Build();
    }

    /// <summary>
    /// The side, -1 or 1, flips x alone. Turn and size come from the index in Grove, so the two
    /// verges are not exact mirror images.
    /// </summary>
    private static Mesh Verge(float side) =>
        Grove((15 * side, 6), (15.6f * side, 1.4f), (14.8f * side, -3), (15.4f * side, -8)).Build();

    /// <summary>
    /// Tree kind, turn and size all derive from the position in the list, so the result is the same
    /// on every run, but inserting a spot alters the trees after it. No spots gives an empty
    /// builder.
    /// </summary>
    private static MeshBuilder Grove(params ReadOnlySpan<(float X, float Z)> spots)
    {
        var toy = new MeshBuilder();
        for (var i = 0; i < spots.Length; i++)
        {
            // Yaw stays between -30 and 29 and scale between 0.95 and 1.19. For i = 5, 185 % 60 is
            // 5, giving a yaw of -25, a scale of 1.03 and a fir.
            using (toy.At(spots[i].X, 0, spots[i].Z, yaw: i * 37 % 60 - 30, scale: 0.95f + i % 4 * 0.08f))
                _ = i % 3 == 2 ? toy.Fir(s_needle) : toy.Tree(i % 3 == 0 ? s_leaf : s_lime);
        }

        return toy;
    }
}
