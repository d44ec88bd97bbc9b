/*
 * Supplies the art of one place as a single Theme value: colours, scenery, gate, floor painting
 * and weather. The private methods and the lambdas are stored as delegates, so building the Theme
 * draws nothing; the shapes appear when a caller invokes a delegate with a builder. Nested lambdas
 * ignore their own argument and keep drawing on the captured builder, which is how parts land
 * inside the frame that Put, Row or Times has set up.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Downtown on a holiday, with stars and stripes on the car park.</summary>
public static class UsaTheme
{
    private static readonly Color s_copper = Color.Rgb(0x4FDDB2);

    /// <summary>
    /// The gate's navy panel runs from 2.9 to 3.65 and overlaps both red beams by 0.05, so no gap
    /// shows. On the floor, odd rows are filled; rows 5 and 7 start at x -1.3 to leave room for the
    /// shaded corner. Its 16 stars form a 4 by 4 grid through integer division: i = 5 gives x = 2.4
    /// - 9.9 = -7.5 and y = 2 + 1.6 = 3.6.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x8595C4, floor: 0xCFD6EA, paving: 0xE6E4EA, pool: 0x66BEF0),
        Sky = SkyColors.Of(0x2C6FE0, 0xFFEFE6),
        Landmarks = [Liberty, Skyscrapers, MoonRocket],
        Plants = [Flag, toy => toy.Tower(3, 4, Brick, Cream), toy => toy.Tree(Green), toy => toy.Tower(3, 5, Blue, White)],
        Trinkets = [Burger, Hydrant, TopHat],
        Centrepiece = toy => toy.Put(0, 0, 0, _ => toy.Steamer(Orange), 0.55f),
        Gate = toy => toy.Times(2, i => toy.Block(0, 2.7f + i * 0.9f, 0, 5.2f, 0.25f, 0.3f, Red))
            .Block(0, 2.9f, 0, 5.2f, 0.75f, 0.2f, Navy)
            .Row(5, 0.95f, _ => toy.Decal(Plan.Star(0.3f, 0.13f), 0, 3.3f, -0.1f, White))
            .Both(() => toy.Block(2.6f, 0, 0, 0.5f, 4.3f, 0.5f, Red).Pipe(0, 0.07f, Red, (2.6f, 4.2f), (3.2f, 2.2f), (4.3f, 0))),
        Floor = floor => floor
            .Tiles(1, 9, (_, row) =>
                row % 2 == 0 ? floor : floor.Fill(Plan.Between(row > 4 ? -1.3f : -11.7f, -1.07f, 11.7f, 1.07f)))
            .Shade(Plan.Between(-11.7f, 0.47f, -1.3f, 9))
            .Times(16, i => floor.Fill(Plan.Star(0.8f, 0.33f).Moved(i % 4 * 2.4f - 9.9f, i / 4 * 2 + 1.6f))),
        Weather = Weathers.Rising("weather/balloon", 1.3f, 1.6f, Red, White, Navy),
    };

    /// <summary>
    /// Parts stack by height: base to 0.4, plinth to 1.6, robe to 3.8, then the head. The arm ends
    /// at (-1, 4.8), so the torch and its flame must move with that point.
    /// </summary>
    private static MeshBuilder Liberty(MeshBuilder toy) =>
        toy.Extrude(Plan.Star(2, 1.4f, 8), 0, 0.4f, Cream)
            .Squared(Sand, 1, (0.95f, 0.4f), (0.75f, 1.4f), (0.9f, 1.4f), (0.9f, 1.6f))
            .Turned(s_copper, 9, (0.72f, 1.6f), (0.5f, 2.9f), (0.56f, 3.5f), (0.15f, 3.8f))
            .Ball(0, 4.05f, 0, 0.4f, s_copper.Lighter(0.15f))
            .Cutout(Plan.Star(0.8f, 0.36f, 9).Moved(0, 4.25f), 0.1f, 0.1f, s_copper.Darker(0.12f))
            .Pipe(-0.1f, 0.17f, s_copper, (-0.4f, 3.4f), (-0.9f, 4), (-1, 4.8f))
            .Post(-1, 4.75f, -0.1f, 0.14f, 0.22f, s_copper, top: 0.3f)
            .Put(-1, 4.95f, -0.1f, _ => toy.Turned(Paint.Glowing(Yellow), 7, (0.1f, 0), (0.26f, 0.22f), (0, 0.75f)))
            .Block(0.55f, 2.7f, -0.45f, 0.5f, 0.75f, 0.18f, s_copper.Lighter(0.35f));

    /// <summary>
    /// Six storeys make the middle tower 3.85 high, so the small one at 3.9 stands in its roof slab
    /// and ends near 5, where the spire starts.
    /// </summary>
    private static MeshBuilder Skyscrapers(MeshBuilder toy) =>
        toy
            .Put(0, 0, 0.3f, _ => toy.Tower(3, 6, Cream, Blue).Put(0, 3.9f, 0, _ => toy.Tower(2, 2, Cream, Blue), 0.7f)
                .Post(0, 5, 0, 0.18f, 1.1f, Stone, top: 0))
            .Put(-1.6f, 0, -0.3f, _ => toy.Tower(2, 4, Teal, White)).Put(1.6f, 0, -0.3f, _ => toy.Tower(2, 3, Brick, Cream));

    /// <summary>
    /// The nose starts at the body's last radius and height, (0.6, 4), to hide the join. The navy
    /// band is 0.02 wider than the body, or it would vanish inside it.
    /// </summary>
    private static MeshBuilder MoonRocket(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 1.7f, 0.3f, Slate).Turned(Paint.Glossy(White), 14, (0.5f, 0.7f), (0.85f, 1.8f), (0.85f, 3), (0.6f, 4))
            .Turned(Red, 14, (0.6f, 4), (0.35f, 4.6f), (0, 5.1f)).Post(0, 1.7f, 0, 0.87f, 0.35f, Navy)
            .Cutout(Symmetric((0.5f, 1), (1.5f, 0.3f), (1.4f, 1.4f), (0.7f, 2.2f)), -0.08f, 0.16f, Red)
            .Cutout(Plan.Circle(0.4f, 12).Moved(0, 3), -0.9f, 0.4f, Navy).Decal(Plan.Circle(0.27f, 12), 0, 3, -0.9f, Azure);

    /// <summary>
    /// Seven stripes fill 1.9 to 2.9, so a panel from 2.33 up covers the top four. It is thicker
    /// than the cloth, and the star lies on its front face at -0.05.
    /// </summary>
    private static MeshBuilder Flag(MeshBuilder toy) =>
        toy.Flag(Red, White, Red, White, Red, White, Red).Block(0.35f, 2.33f, 0, 0.66f, 0.58f, 0.1f, Navy)
            .Decal(Plan.Star(0.22f, 0.09f), 0.36f, 2.6f, -0.05f, White);

    /// <summary>
    /// Every layer begins where the one below ends. The four-sided circle is a square slice whose
    /// corners reach past the patty.
    /// </summary>
    private static MeshBuilder Burger(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.55f, 0.22f, Wood, top: 0.62f).Post(0, 0.22f, 0, 0.66f, 0.2f, Bark)
            .Extrude(Plan.Circle(0.78f, 4), 0.42f, 0.48f, Yellow).Extrude(Plan.Star(0.72f, 0.6f, 9), 0.48f, 0.56f, Lime)
            .Post(0, 0.56f, 0, 0.6f, 0.1f, Red)
            .Dome(new Vector3(0, 0.66f, 0), new Vector3(0.6f, 0.42f, 0.6f), Paint.Glossy(Wood.Lighter(0.15f)))
            .Around(5, _ => toy.Ball(0, 1, 0.28f, 0.05f, Cream));

    /// <summary>
    /// Two profile points at one height make a flat ledge. A single cylinder through the body gives
    /// both side outlets.
    /// </summary>
    private static MeshBuilder Hydrant(MeshBuilder toy) =>
        toy
            .Turned(
                Paint.Glossy(Red), 9, (0.42f, 0), (0.42f, 0.12f), (0.28f, 0.12f), (0.28f, 0.85f), (0.38f, 0.85f), (0.3f, 1.05f),
                (0, 1.25f))
            .Cylinder(new Vector3(-0.48f, 0.6f, 0), new Vector3(0.48f, 0.6f, 0), 0.14f, White, 7)
            .Ball(0, 0.58f, -0.25f, 0.15f, White);

    /// <summary>
    /// Twelve wedges of 30 degrees close the ring, since 0.43 * tan 15° is about 0.115. An even
    /// number keeps red and white alternating all the way round.
    /// </summary>
    private static MeshBuilder TopHat(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.7f, 0.08f, White).Post(0, 0.08f, 0, 0.47f, 0.32f, Navy)
            .Decal(Plan.Star(0.15f, 0.06f), 0, 0.25f, -0.47f, White)
            .Around(12, i => toy.Extrude(Plan.Of((0, 0), (-0.115f, 0.43f), (0.115f, 0.43f)), 0.4f, 1.1f, Cycle(i, Red, White)));
}
