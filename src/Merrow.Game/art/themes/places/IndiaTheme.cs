/*
 * Defines a palace-garden setting as a static Theme whose delegates draw props, gate and floor
 * when they are called. Onion is the shared dome: the mausoleum, palace, pavilion and gate place
 * it at different scales, and Pavilion is itself reused as a plant and as the seat on the
 * elephant. Changing either therefore alters several props at once. The floor is built mostly from
 * one shape, Petal, turned around a centre.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Palace gardens at sunset, with a flower pattern chalked on the car park.</summary>
public static class IndiaTheme
{
    /// <summary>
    /// Static initialisers run in textual order, so staying above Theme means this colour is set
    /// before the theme is built.
    /// </summary>
    private static readonly Color s_rose = Color.Rgb(0xF29C8C);

    /// <summary>
    /// The floor's rings bound its petals: the inner ones run from 1.1 to 3.4, inside the ring at
    /// 3.7, and the larger ones from 4 to 4 + 2.3 * 1.4 = 7.22, inside 7.6. Scaling comes before
    /// moving; the other way round, the offset of 4 would grow to 5.6.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xF0BE78, floor: 0xEDD2CB, paving: 0xF8CDA8, pool: 0x6CD3D6),
        Sky = SkyColors.Of(0xF0788C, 0xFFEDB5, clouds: 0xFFE3C8),
        Landmarks = [Mausoleum, Elephant, Palace],
        Plants =
        [
            toy => toy.Palm(Green),
            Props.Cypress,
            toy => toy.Put(0, 0, 0, _ => Pavilion(toy, White), 1.4f),
            toy => toy.Tree(Green),
        ],
        Trinkets = [Peacock, OilLamp, Spices],
        Centrepiece = Props.Lotus,
        Gate = toy => toy.Cutout(Archway(6, 3.4f, 4.2f, 3), -0.3f, 0.6f, s_rose).Block(0, 3.4f, 0, 6.3f, 0.18f, 0.8f, White)
            .Both(() => toy.Put(2.5f, 3.55f, 0, _ => Onion(toy, Gold), 0.6f))
            .Put(0, 0, -0.4f, _ => toy.Garland(5.6f, 3.4f, 14, i => toy.Ball(0, 0, 0, 0.19f, Cycle(i, Orange, Yellow)))),
        Floor = floor => floor.Fill(Plan.Circle(0.8f)).Ring(3.7f).Ring(7.6f, 0.25f)
            .Around(8, () => floor.Fill(Petal.Moved(0, 1.1f)))
            .Around(12, () => floor.Shade(Petal.Scaled(1.4f).Moved(0, 4)).Outline(Petal.Scaled(1.4f).Moved(0, 4), 0.12f))
            .Around(36, () => floor.Fill(Plan.Circle(0.22f, 8).Moved(0, 8.3f)))
            .Both(() =>
                floor.Times(2, i =>
                    floor.At(9.4f, i * 13.6f - 6.8f, 0.65f, () => floor.Around(6, () => floor.Fill(Petal.Moved(0, 0.3f)))))),
        Weather = Weathers.Rising("weather/kite", 1.6f, 0.9f, Yellow, Teal, White, Purple),
    };

    /// <summary>
    /// Gives half an outline, 2.3 long and at most 0.65 to one side, for Symmetric to complete. It
    /// is an expression-bodied property, so the plan is rebuilt on each read.
    /// </summary>
    private static Plan Petal => Symmetric((0, 0), (0.5f, 0.6f), (0.65f, 1.2f), (0.45f, 1.75f), (0, 2.3f));

    /// <summary>
    /// Profile pairs are radius and height, closing at radius 0. The finial starts at 1.7, below
    /// the 1.85 tip, where the dome is still about 0.09 wide and hides its 0.07 base. It stays gold
    /// whatever paint is passed.
    /// </summary>
    private static MeshBuilder Onion(MeshBuilder toy, Paint paint) =>
        toy.Turned(paint, 12, (0.7f, 0), (0.95f, 0.4f), (0.95f, 0.8f), (0.6f, 1.3f), (0.15f, 1.6f), (0, 1.85f))
            .Post(0, 1.7f, 0, 0.07f, 0.55f, Gold, top: 0.02f);

    /// <summary>
    /// Decals lie on the block faces: the porch front is -0.3 - 0.7 = -1 and the main wall 0.1 -
    /// 0.95 = -0.85. Moving or resizing a block means changing the matching decal depth. Minaret
    /// domes sit at 3.2, slightly sunk into shafts that end at 3.25.
    /// </summary>
    private static MeshBuilder Mausoleum(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 5, 0.35f, 2.8f, s_rose).Block(0, 0.35f, 0.1f, 3.3f, 1.7f, 1.9f, White)
            .Block(0, 0.35f, -0.3f, 1.5f, 2.1f, 1.4f, White).Decal(Arch(0.95f, 1.65f), 0, 0.35f, -1, Navy.Lighter(0.25f))
            .Put(0, 2.3f, 0.2f, _ => Onion(toy, Paint.Glossy(White)), 1.25f)
            .Both(() => toy.Times(2, row => toy.Decal(Arch(0.45f, 0.6f), 1.2f, 0.5f + row * 0.78f, -0.85f, Navy.Lighter(0.25f)))
                .Put(1.3f, 2.05f, -0.4f, _ => Onion(toy, White), 0.42f).Post(2.25f, 0.35f, -1.05f, 0.22f, 2.9f, White, top: 0.16f)
                .Put(2.25f, 3.2f, -1.05f, _ => Onion(toy, White), 0.32f));

    /// <summary>
    /// Widths shrink 4.4, 2.9, 1.4 while arches drop 5, 3, 1. The lower storeys carry a small dome
    /// at each end, clear of the narrower storey above; the top has one larger dome. These formulas
    /// suit three storeys only: a fourth would get a width of -0.1 and -1 arches.
    /// </summary>
    private static MeshBuilder Palace(MeshBuilder toy) =>
        toy.Times(3, storey =>
            toy.Put(0, storey * 1.15f, storey * 0.2f, _ => toy.Block(0, 0, 0, 4.4f - storey * 1.5f, 1.15f, 1.6f, s_rose)
                .Block(0, 1.08f, 0, 4.5f - storey * 1.5f, 0.1f, 1.7f, Cream)
                .Row(5 - storey * 2, 0.8f, _ =>
                    toy.Decal(Arch(0.6f, 0.88f), 0, 0.1f, -0.8f, Cream).Decal(Arch(0.4f, 0.7f), 0, 0.15f, -0.83f, Pine))
                .Row(storey == 2 ? 1 : 2, 3.7f - storey * 1.5f, _ =>
                    toy.Put(0, 1.15f, -0.3f, _ => Onion(toy, Gold), storey == 2 ? 0.6f : 0.38f))));

    /// <summary>
    /// Columns begin inside the base and end at 1, exactly where the roof slab starts; the dome
    /// rests on the slab's top at 1.1.
    /// </summary>
    private static MeshBuilder Pavilion(MeshBuilder toy, Color stone) =>
        toy.Post(0, 0, 0, 0.65f, 0.15f, s_rose).Around(4, _ => toy.Post(0.32f, 0.1f, 0.32f, 0.08f, 0.9f, stone))
            .Post(0, 1, 0, 0.62f, 0.1f, s_rose).Put(0, 1.1f, 0, _ => Onion(toy, stone), 0.48f);

    private static MeshBuilder Elephant(MeshBuilder toy)
    {
        var hide = Stone.Darker(0.08f);
        // In the leg positions i / 2 is integer division, giving x of -0.4, -0.4, 1.2, 1.2, while
        // i % 2 alternates z between -0.5 and 0.5. The red and gold cloths overlap on purpose:
        // gold is longer (1.12 against 0.95) and red wider and taller, so gold shows as a border
        // at the ends.
        return toy.Ellipsoid(new Vector3(0.4f, 1.75f, 0), new Vector3(1.5f, 1.1f, 1), hide)
            .Times(4, i => toy.Post(i / 2 * 1.6f - 0.4f, 0, i % 2 - 0.5f, 0.38f, 1.4f, hide))
            .Ball(-1.2f, 2.3f, -0.1f, 0.85f, hide)
            .Pipe(-0.2f, 0.24f, hide, (-1.7f, 2.2f), (-2.1f, 1.7f), (-2.45f, 1.8f), (-2.55f, 2.4f), (-2.4f, 2.9f))
            .Ellipsoid(new Vector3(-0.6f, 2.25f, -0.9f), new Vector3(0.5f, 0.68f, 0.16f), Blossom, 9)
            .Ball(-1.45f, 2.55f, -0.83f, 0.1f, Coal)
            .Cone(new Vector3(-1.5f, 1.95f, -0.65f), new Vector3(-2, 1.5f, -0.9f), 0.12f, White, 5)
            .Ellipsoid(new Vector3(0.6f, 1.95f, 0), new Vector3(0.95f, 1, 1.1f), Red)
            .Ellipsoid(new Vector3(0.6f, 1.9f, 0), new Vector3(1.12f, 0.98f, 1.05f), Gold)
            .Put(0.6f, 2.85f, 0, _ => Pavilion(toy, Yellow));
    }

    /// <summary>
    /// Each spot is moved out by 0.65 and then turned, so it swings around the fan's centre at
    /// height 0.45. Angles run from -84 to 84 in steps of 28, within the fan's 100 degrees either
    /// way.
    /// </summary>
    private static MeshBuilder Peacock(MeshBuilder toy) =>
        toy.Cutout(new Plan([new(0, 0.2f), .. Plan.Arc(new Vector2(0, 0.45f), 0.85f, -100, 100)]), 0.15f, 0.08f, Pine)
            .Times(7, i => toy.Decal(Plan.Circle(0.11f, 6).Moved(0, 0.65f).Turned(i * 28 - 84), 0, 0.45f, 0.15f, Yellow))
            .Ball(0, 0.3f, -0.1f, 0.28f, Blue).Post(0, 0.4f, -0.2f, 0.11f, 0.4f, Blue).Ball(0, 0.85f, -0.22f, 0.15f, Blue);

    /// <summary>
    /// The gold oil disc ends at 0.38, where the flame begins, and its 0.52 radius just fits the
    /// bowl, about 0.53 wide at height 0.3.
    /// </summary>
    private static MeshBuilder OilLamp(MeshBuilder toy) =>
        toy.Turned(Brick, 10, (0.25f, 0), (0.62f, 0.4f), (0.5f, 0.42f)).Post(0, 0.3f, 0, 0.52f, 0.08f, Gold)
            .Turned(Paint.Glowing(Orange), 7, (0.05f, 0.38f), (0.22f, 0.65f), (0, 1.2f));

    /// <summary>
    /// Heaps are 0.33 wide at the base in pots 0.38 wide at the top, which leaves a rim showing.
    /// </summary>
    private static MeshBuilder Spices(MeshBuilder toy) =>
        toy.Around(3, i => toy.Post(0, 0, -0.45f, 0.28f, 0.3f, Bark, top: 0.38f)
            .Post(0, 0.3f, -0.45f, 0.33f, 0.5f, Cycle(i, Red, Yellow, Pink), top: 0));
}
