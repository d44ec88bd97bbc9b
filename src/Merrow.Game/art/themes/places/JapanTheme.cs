/*
 * Describes a temple-garden setting: colours, props, a raked-gravel floor and falling petals,
 * gathered in one static Theme. The theme holds its prop methods as delegates, and each adds its
 * shapes to the builder it receives and returns that builder for chaining. Torii is used at full
 * size as the gate and at 0.75 in a landmark, where StoneLantern, also a trinket, stands on both
 * sides. Volcano needs a temporary squashed placement, which it must leave before adding its bush.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A temple garden in cherry-blossom time, where the car park is raked gravel.</summary>
public static class JapanTheme
{
    /// <summary>
    /// The raked patterns are spaced to stay apart. Central rings end at radius 5.25, before the
    /// side lines start at x 6.1 and the end lines at 6.2; corner rings, centred at 5.5 with radius
    /// up to 3.1, reach in to 2.4, clear of the side lines at 1.6. The with expression replaces
    /// just the weather's Area and keeps its other settings.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xF6CFDC, floor: 0xDDDBD2, paving: 0xDAD9E2, pool: 0x72C9E8),
        Sky = SkyColors.Of(0x7FB4F5, 0xFFEAF0, clouds: 0xFFF0F5),
        Landmarks =
        [
            Pagoda,
            Volcano,
            toy => toy.Put(0, 0, 0, Torii, 0.75f).Both(() => toy.Put(0.9f, 0, -0.8f, StoneLantern, 0.9f)),
        ],
        Plants = [toy => toy.Tree(Pink.Lighter(0.25f)), Props.Bamboo, toy => toy.Tree(Pink.Lighter(0.45f)), CloudPine],
        Trinkets = [LuckyCat, StoneLantern, Sushi],
        Centrepiece = Bridge,
        Gate = Torii,
        Floor = floor => floor.Shade(Plan.Circle(1)).Times(6, i => floor.Ring(1.5f + i * 0.75f, 0.2f))
            .Both(() =>
                floor
                    .Times(2, corner => floor.Shade(Plan.Circle(0.6f).Moved(8.2f, corner * 11 - 5.5f))
                        .Times(4, i => floor.Ring(1 + i * 0.7f, 0.2f, 8.2f, corner * 11 - 5.5f)))
                    .Times(5, i => floor.Line(0.2f, (6.1f, i * 0.8f - 1.6f), (11.4f, i * 0.8f - 1.6f))))
            .Around(2, () => floor.Times(4, i => floor.Line(0.2f, (-4.5f, 6.2f + i * 0.75f), (4.5f, 6.2f + i * 0.75f)))),
        Weather = Weathers.Falling("weather/petal", 0.45f, 9, Pink, Blossom, White) with { Area = new Vector3(20, 16, 0) },
    };

    /// <summary>
    /// Storeys scale by 1, 0.84 and 0.68, but their bases rise by a fixed 1.45 because that offset
    /// is outside the scale: 0.3, 1.75, 3.2. Changing the storey count also means moving the spire
    /// at 4.5.
    /// </summary>
    private static MeshBuilder Pagoda(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 3.2f, 0.3f, 2.4f, Stone)
            .Times(3, storey =>
                toy.Put(0, 0.3f + storey * 1.45f, 0, scale: 1 - storey * 0.16f, prop: _ =>
                    toy.Block(0, 0, 0, 2.3f, 1.4f, 1.7f, Red).Windows(3, 1, 0.65f, -0.85f, Cream, 0.72f)
                        .SweptRoof(1.3f, 1.8f, Slate, 0.6f)))
            .Post(0, 4.5f, 0, 0.12f, 1.3f, Gold, top: 0.02f);

    private static MeshBuilder Volcano(MeshBuilder toy)
    {
        // Flattens the mountain to 0.65 of its depth; only what is built before the scope closes
        // is affected.
        using (toy.At(Vector3.Zero, scale: new Vector3(1, 1, 0.65f)))
        {
            // Alternates low, wide points with high, narrow ones for a jagged snow edge. Both lie
            // about 0.11 outside the slope, whose radius is about 1.31 at height 2.1 and 1.04 at
            // 2.6, so the rock does not poke through.
            var snowline = Plan.Circle(1, 16)
                .Points.Select((way, i) =>
                    i % 2 == 0
                        ? new Vector3(way.X * 1.42f, 2.1f, way.Y * 1.42f)
                        : new Vector3(way.X * 1.15f, 2.6f, way.Y * 1.15f));
            // Both loft rings come from 16-point circles, so every edge point has a partner at the
            // summit. The result is dropped because the builder itself is changed.
            toy.Turned(Navy.Lighter(0.3f), 16, (2.7f, 0), (1.85f, 1.1f), (0.5f, 3.6f))
                .Loft([new([.. snowline], White), new(Plan.Circle(0.55f, 16), 3.75f, White)], capLast: true);
        }

        // Added after the scope has ended, so the bush keeps its round shape.
        return toy.Put(-1.6f, 0.7f, -1, _ => toy.Bush(White), 0.8f);
    }

    /// <summary>
    /// The posts end at 3.6, inside the upper beam that spans 3.45 to 3.75, and the black roof
    /// starts on top of it. Roof tips rise to 4.25 against 3.95 in the middle, giving the upward
    /// sweep.
    /// </summary>
    private static MeshBuilder Torii(MeshBuilder toy) =>
        toy.Both(() => toy.Post(2.4f, 0, 0, 0.27f, 3.6f, Red).Post(2.4f, 0, 0, 0.34f, 0.5f, Coal))
            .Block(0, 2.7f, 0, 6, 0.3f, 0.25f, Red).Block(0, 3, 0, 0.45f, 0.55f, 0.3f, Gold)
            .Block(0, 3.45f, 0, 6.2f, 0.3f, 0.4f, Red)
            .Cutout(Symmetric((0, 3.75f), (3.2f, 3.75f), (3.5f, 4.25f), (2, 4), (0, 3.95f)), -0.28f, 0.56f, Coal);

    /// <summary>
    /// Cycle picks the sideways offset, so the three foliage pads alternate right, left and near
    /// centre at heights 1, 1.6 and 2.2, following the bends of the trunk and growing lighter
    /// upwards.
    /// </summary>
    private static MeshBuilder CloudPine(MeshBuilder toy) =>
        toy.Pipe(0, 0.15f, Bark, (0, 0), (0.3f, 0.8f), (-0.2f, 1.5f), (0.1f, 2.2f))
            .Times(3, i =>
                toy.Dome(
                    new Vector3(Cycle(i, 0.7f, -0.6f, 0.15f), 1 + i * 0.6f, 0), new Vector3(0.75f, 0.42f, 0.55f),
                    Pine.Lighter(i * 0.07f), 9));

    /// <summary>
    /// The three parts meet at 0.68 and 1.08; changing the height of the lit box means shifting the
    /// roof profile too.
    /// </summary>
    private static MeshBuilder StoneLantern(MeshBuilder toy) =>
        toy.Squared(Stone.Darker(0.12f), 1, (0.35f, 0), (0.14f, 0.2f), (0.14f, 0.55f), (0.36f, 0.68f))
            .Block(0, 0.68f, 0, 0.44f, 0.4f, 0.44f, Lit).Squared(Slate, 1, (0.48f, 1.08f), (0.15f, 1.3f), (0.03f, 1.55f));

    /// <summary>
    /// The raised paw is outside Both, so there is only one. The collar at 0.7 covers the seam
    /// where head and body overlap.
    /// </summary>
    private static MeshBuilder LuckyCat(MeshBuilder toy) =>
        toy.Ball(0, 0.4f, 0, 0.45f, White).Ball(0, 1, 0, 0.42f, White).Torus(new Vector3(0, 0.7f, 0), 0.33f, 0.07f, Red, 10, 4)
            .Ball(0, 0.58f, -0.42f, 0.12f, Gold)
            .Capsule(new Vector3(-0.45f, 0.6f, -0.1f), new Vector3(-0.58f, 1.1f, -0.15f), 0.13f, White, 6)
            .Ball(0, 1, -0.41f, 0.05f, Pink)
            .Both(() => toy.Post(0.24f, 1.26f, 0, 0.16f, 0.32f, Orange, top: 0).Ball(0.16f, 1.12f, -0.35f, 0.055f, Coal));

    /// <summary>
    /// Nested cylinders end at 0.58, 0.61 and 0.64, each inner one slightly higher so that its
    /// colour shows on top.
    /// </summary>
    private static MeshBuilder Sushi(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 1.6f, 0.16f, 0.85f, Wood)
            .Row(2, 0.74f, i => toy.Post(0, 0.16f, 0, 0.35f, 0.42f, Coal).Post(0, 0.2f, 0, 0.29f, 0.41f, White)
                .Post(0, 0.2f, 0, 0.13f, 0.44f, Cycle(i, Orange, Lime)));

    /// <summary>
    /// The rail uses the deck's arc with its centre raised 0.45, which keeps it at an even height
    /// above the deck. SinPi and CosPi take half-turns: 0.135 is 24.3 degrees, so the outer posts
    /// stand at 48.6, just inside the arc's 50. Posts are 0.58 tall and so pass through the rail.
    /// For both, side gives z of -0.4 and 0.4.
    /// </summary>
    private static MeshBuilder Bridge(MeshBuilder toy) =>
        toy.Cutout(Plan.Stroke(Plan.Arc(new Vector2(0, -1.3f), 2.1f, -50, 50), 0.16f, 1), -0.4f, 0.8f, Wood)
            .Times(2, side =>
                toy
                    .Pipe(
                        side * 0.8f - 0.4f, 0.06f, Red,
                        [.. Plan.Arc(new Vector2(0, -0.85f), 2.1f, -50, 50).Select(point => (point.X, point.Y))])
                    .Times(5, i =>
                        toy.Post(
                            2.1f * float.SinPi((i - 2) * 0.135f), 2.1f * float.CosPi((i - 2) * 0.135f) - 1.3f, side * 0.8f - 0.4f,
                            0.07f, 0.58f, Red)));
}
