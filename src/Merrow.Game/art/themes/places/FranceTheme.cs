/*
 * Defines a theme as a static value whose delegates draw into a mesh builder or floor painter when
 * called. The private methods return the builder they receive, so shapes chain and nest. Triumph
 * is the one builder with measurements as parameters, because it draws both a landmark and the
 * much wider gate. Details on a front are placed at or just before its negative z face, so
 * changing a depth means moving them too.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Boulevards and lavender, with cobbles laid in fans.</summary>
public static class FranceTheme
{
    private static readonly Color s_limestone = Color.Rgb(0xF7E5C2);

    /// <summary>
    /// Odd floor rows shift by 1.67, half the width of a fan, so fans sit over the joints of the
    /// row before. The shift would push the seventh fan out, so odd rows skip column 6 and hold
    /// six. On the flag, the two coloured blocks leave the white between x 0.505 and 0.995
    /// uncovered as the middle band.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xC3AEE6, floor: 0xDDD6D6, paving: 0xF1E7DA, pool: 0x8ED5F5),
        Sky = SkyColors.Of(0x6C9BF0, 0xFFE0EC, clouds: 0xFFF2F7),
        Landmarks = [IronTower, Cafe, toy => toy.Put(0, 0, 0, _ => Triumph(toy, 3.8f, 1.7f, 1.6f))],
        Plants =
        [
            Topiary,
            Lavender,
            Props.Cypress,
            Lavender,
            toy =>
                toy.Flag(White).Times(2, i => toy.Block(0.26f + i * 0.98f, 1.89f, 0, 0.49f, 1.02f, 0.09f, Cycle(i, Navy, Red))),
        ],
        Trinkets = [Croissant, Easel, Macarons, Cheese],
        Centrepiece = Fountain,
        Gate = toy => Triumph(toy, 6.2f, 4.2f, 0.6f).Put(0, 0, -0.5f, _ => toy.Bunting(5.8f, 3.5f, Navy, White, Red)),
        Floor = floor => floor.Tiles(7, 10, (column, row) =>
            column == 6 && row % 2 == 1 ? floor : floor.At(row % 2 * 1.67f, -0.85f, 1, () => Fan(floor))),
        Weather = Weathers.Falling("weather/petal", 0.4f, 3, Purple.Lighter(0.3f), White),
    };

    /// <summary>
    /// Draws two arcs, radius 1.67 at width 0.13 and radius 1.02 at width 0.09. Zero degrees points
    /// up, so each is nearly a half circle, 2 degrees short at either end. The outer radius is also
    /// the row shift in the floor pattern.
    /// </summary>
    private static FloorPainter Fan(FloorPainter floor) => floor.Times(2, i => floor.Line(
        0.13f - i * 0.04f, [.. Plan.Arc(Vector2.Zero, 1.67f - i * 0.65f, -88, 88).Select(point => (point.X, point.Y))]));

    /// <summary>
    /// Stacks three narrowing pieces that meet at heights 1.6 and 3, with a sand-coloured deck over
    /// each joint.
    /// </summary>
    private static MeshBuilder IronTower(MeshBuilder toy)
    {
        var iron = Bark.Lighter(0.12f);
        // Gives one half, since Symmetric mirrors it: the inner arch down to the foot, then the
        // outer edge back up to 1.6, where the waist takes over at nearly the same width.
        var legs = Symmetric((0, 1.2f), (0.55f, 1.05f), (0.95f, 0.6f), (1.15f, 0), (1.85f, 0), (1, 1.6f), (0, 1.6f));
        var waist = Symmetric((0, 2.65f), (0.25f, 2.6f), (0.45f, 1.6f), (0.98f, 1.6f), (0.5f, 3), (0, 3));
        // Decks span 1.5 to 1.72 and 2.92 to 3.1, hiding the joints. The lattice pipes lie at z
        // -0.62 and -0.37, just ahead of the front faces at -0.6 and -0.35.
        return toy.Cutout(legs, -0.6f, 1.2f, iron).Cutout(waist, -0.35f, 0.7f, iron)
            .Squared(iron, 0.8f, (0.48f, 3), (0.22f, 4.1f), (0.1f, 5.3f)).Block(0, 1.5f, 0, 2.3f, 0.22f, 1.35f, Sand)
            .Block(0, 2.92f, 0, 1.3f, 0.18f, 0.9f, Sand).Block(0, 5.2f, 0, 0.45f, 0.22f, 0.4f, Sand)
            .Post(0, 5.4f, 0, 0.06f, 0.6f, iron)
            .Both(() =>
                toy
                    .Pipe(
                        -0.62f, 0.035f, Sand, (1.2f, 0.05f), (1.52f, 0.5f), (0.95f, 0.75f), (1.15f, 1.2f), (0.55f, 1.15f),
                        (0.4f, 1.5f))
                    .Pipe(-0.37f, 0.03f, Sand, (0.5f, 1.75f), (0.75f, 2.1f), (0.35f, 2.35f), (0.5f, 2.85f)));
    }

    /// <summary>
    /// Needs an opening narrower than the width, because the panels are centred on the piers at
    /// (width + opening) / 4: 1.375 for the landmark and 2.6 for the gate. The stud count drops the
    /// fraction, so width 3.8 gives 6 and width 6.2 gives 9.
    /// </summary>
    private static MeshBuilder Triumph(MeshBuilder toy, float width, float opening, float depth) =>
        toy.Cutout(Archway(width, 3.4f, opening, 2.4f + opening * 0.14f), -depth / 2, depth, s_limestone)
            .Block(0, 3.3f, 0, width + 0.25f, 0.18f, depth + 0.25f, Sand).Block(0, 3.48f, 0, width, 0.5f, depth, s_limestone)
            .Row((int)(width * 1.6f), 0.58f, _ => toy.Decal(Plan.Circle(0.13f, 6), 0, 3.73f, -depth / 2, Wood))
            .Both(() =>
                toy.Times(2, i =>
                    toy.Decal(Arch(0.55f, 1 - i * 0.35f), (width + opening) / 4, 0.6f + i * 1.6f, -depth / 2, Sand)));

    /// <summary>
    /// Awning stripes are as wide as their 0.44 spacing, so they touch; nine span 3.96, slightly
    /// past the 3.8 wall, and the odd count puts red at both ends.
    /// </summary>
    private static MeshBuilder Cafe(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 3.8f, 3, 2, s_limestone).Squared(Slate, 0.55f, (2.05f, 3), (1.7f, 3.9f))
            .Block(1.1f, 3.9f, 0, 0.5f, 0.4f, 0.4f, Brick).Windows(4, 1, 2.35f, -1, Blue, 0.9f)
            .Block(0, 1.95f, -1.05f, 3.6f, 0.12f, 0.15f, Coal).Windows(3, 1, 0.6f, -1, Navy, 1.2f)
            .Row(3, 1.05f, _ => toy.Cutout(Arch(0.45f, 0.6f).Moved(0, 3.1f), -1.12f, 0.4f, White))
            .Row(9, 0.44f, i => toy.Block(0, 1.25f, -1.3f, 0.44f, 0.3f, 0.7f, Cycle(i, Red, White)));

    private static MeshBuilder Topiary(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 0.8f, 0.55f, 0.8f, White).Post(0, 0.5f, 0, 0.07f, 1.6f, Bark).Ball(0, 1.35f, 0, 0.66f, Green)
            .Ball(0, 2.3f, 0, 0.45f, Lime);

    /// <summary>
    /// Integer division splits nine stems into a front row of five and a back row of four. The back
    /// row is higher, 0.4 behind and shifted by 0.18, half a gap: stem 7 lands at x 0.18, y 1.1, z
    /// 0.2.
    /// </summary>
    private static MeshBuilder Lavender(MeshBuilder toy) =>
        toy.Dome(Vector3.Zero, new Vector3(0.9f, 0.5f, 0.7f), Green, 8)
            .Times(9, i =>
                toy.Ellipsoid(
                    new Vector3(i % 5 * 0.36f - 0.72f + i / 5 * 0.18f, 0.75f + i / 5 * 0.35f, i / 5 * 0.4f - 0.2f),
                    new Vector3(0.15f, 0.48f, 0.15f), Purple.Darker(i % 2 * 0.15f), 5));

    /// <summary>
    /// The water surface at 0.99 lies just under the rim at 1, and its radius of 0.82 tucks beneath
    /// the rim's inner edge at 0.8. The jets fall at radius 0.65, inside the bowl.
    /// </summary>
    private static MeshBuilder Fountain(MeshBuilder toy) =>
        toy.Turned(s_limestone, 12, (0.45f, 0), (0.2f, 0.6f), (0.95f, 1), (0.8f, 1)).Post(0, 0.9f, 0, 0.82f, 0.09f, Azure)
            .Post(0, 1, 0, 0.12f, 0.5f, s_limestone)
            .Around(6, _ => toy.Pipe(0, 0.05f, White, (0, 1.4f), (0.2f, 2), (0.5f, 1.9f), (0.65f, 1.1f)));

    /// <summary>
    /// Five lobes fan from -76 to 76 degrees, scaled 0.6, 0.8, 1, 0.8 and 0.6 by their distance
    /// from the middle one.
    /// </summary>
    private static MeshBuilder Croissant(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.8f, 0.08f, White)
            .Times(5, i =>
                toy.Put(0, 0.3f, -0.25f, yaw: i * 38 - 76, prop: _ =>
                    toy.Ellipsoid(
                        new Vector3(0, 0, 0.48f), new Vector3(0.27f, 0.38f, 0.4f) * (1 - Math.Abs(i - 2) * 0.2f),
                        Cycle(i, Orange, Wood), 8)));

    /// <summary>
    /// The board's front is at z -0.09, where the sky decal lies; sun and hill sit at -0.12 so that
    /// they show in front of it.
    /// </summary>
    private static MeshBuilder Easel(MeshBuilder toy) =>
        toy.Pipe(0.05f, 0.05f, Bark, (-0.45f, 0), (0, 1.55f), (0.45f, 0)).Block(0, 0.5f, -0.05f, 1.05f, 0.85f, 0.08f, White)
            .Decal(Plan.Rectangle(0.9f, 0.7f), 0, 0.92f, -0.09f, Azure).Decal(Plan.Circle(0.13f, 8), 0.22f, 1.08f, -0.12f, Yellow)
            .Decal(Symmetric((0.45f, 0), (0, 0.35f)), 0, 0.57f, -0.12f, Green);

    /// <summary>
    /// The filling fits the groove at height 0.2 and bulges to 0.49 against the groove's 0.4.
    /// Shells are 0.44 tall but stacked every 0.4, so they sink into one another.
    /// </summary>
    private static MeshBuilder Macarons(MeshBuilder toy) =>
        toy.Times(3, i =>
            toy.Put(i % 2 * 0.1f, i * 0.4f, 0, _ =>
                toy
                    .Turned(
                        Cycle(i, Teal, Yellow, Pink), 10, (0.5f, 0), (0.52f, 0.14f), (0.4f, 0.2f), (0.52f, 0.26f), (0.4f, 0.4f),
                        (0, 0.44f))
                    .Post(0, 0.15f, 0, 0.49f, 0.1f, White)));

    /// <summary>
    /// The top slopes from 0.3 up to 0.85, so the largest hole goes at the tall end. Cycle acts
    /// here as a table of three heights.
    /// </summary>
    private static MeshBuilder Cheese(MeshBuilder toy) =>
        toy.Cutout(Plan.Of((-0.7f, 0), (0.7f, 0), (0.7f, 0.85f), (-0.7f, 0.3f)), -0.35f, 0.7f, Yellow)
            .Times(3, i =>
                toy.Decal(Plan.Circle(0.08f + i * 0.03f, 8), i * 0.4f - 0.4f, Cycle(i, 0.2f, 0.2f, 0.45f), -0.35f, Orange));
}
