/*
 * Describes a snowy theme as a static value whose delegates draw landmarks, plants, trinkets, gate
 * and floor when called. The private methods add shapes to the builder or painter passed in and
 * return it, so they can be chained and reused at other sizes. CandyCane and Snowman in particular
 * appear at several scales, and their proportions therefore have to hold at each of them.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A village deep in snow, where the car park has frozen over.</summary>
public static class ChristmasTheme
{
    /// <summary>
    /// Snowflake has arms 3 long, so the scales give radii of 4.5 in the middle, 2.25 at y -5.5 and
    /// 5.5 on both sides, and 1.05 at the outer edges.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xEDF4FF, floor: 0xCBE2F5, paving: 0xF5D3CF, pool: 0xA9DCF7),
        Sky = SkyColors.Of(0x3550B0, 0xDCEBFF, clouds: 0xE6EEFF),
        Landmarks =
        [
            ChristmasTree,
            toy => toy.House(Wood, White).Both(() => toy.Put(-2.1f, 0, -1.6f, CandyCane, 1.2f))
                .Put(0, 0, -1.6f, _ => toy.Bunting(3.4f, 2, Red, Pine)),
            Sleigh,
        ],
        Plants = [SnowyFir, toy => toy.Put(0, 0, 0, CandyCane, 1.7f), SnowyFir],
        Trinkets = [Snowman, toy => toy.Gift(Red, Yellow), CandyCane, toy => toy.Gift(Pine, Red)],
        Centrepiece = toy => toy.Put(0, 0, 0, Snowman, 1.7f),
        Gate = toy => toy.Both(() => toy.Put(-2.9f, 0, 0, CandyCane, 2.7f))
            .Garland(4, 3.3f, 9, i =>
                toy.Ball(0, 0, 0, 0.3f, Pine).Ball(0, -0.3f, -0.2f, 0.16f, Paint.Glossy(Cycle(i, Red, Yellow)))),
        Floor = floor => floor.At(0, 0, 1.5f, () => Snowflake(floor))
            .Both(() => floor.Times(2, i => floor.At(7.8f, i * 11 - 5.5f, 0.75f, () => Snowflake(floor)))
                .At(9.6f, 0, 0.35f, () => Snowflake(floor))),
        Weather = Weathers.Falling("weather/snowflake", 0.42f, 16) with { Area = new Vector3(20, 22, 0) },
    };

    /// <summary>
    /// The two chevrons on each arm dip to 1.2 and 2.1 on the spine while their ends sit at 1.8 and
    /// 2.65, all inside the spine's length of 3. Callers pick their scale from that length.
    /// </summary>
    private static FloorPainter Snowflake(FloorPainter floor) =>
        floor.Around(6, () => floor.Line(0.22f, (0, 0), (0, 3))
            .Times(2, i => floor.Line(0.2f, (-0.6f, 1.8f + i * 0.85f), (0, 1.2f + i * 0.9f), (0.6f, 1.8f + i * 0.85f))));

    /// <summary>
    /// Bauble rings hold 8, 7 and 6 balls at radii 1.5, 1.12 and 0.74, following the narrowing fir.
    /// They and the star are placed outside the fir's 1.45 scale, so resizing the fir means
    /// adjusting them by hand.
    /// </summary>
    private static MeshBuilder ChristmasTree(MeshBuilder toy) =>
        toy.Put(0, 0, 0, _ => toy.Fir(Pine), 1.45f).Cutout(Plan.Star(0.6f, 0.28f).Moved(0, 5.35f), -0.1f, 0.2f, Gold)
            .Times(3, tier =>
                toy.Put(0, 1.15f + tier * 1.23f, 0, yaw: tier * 25, prop: _ =>
                    toy.Around(8 - tier, i =>
                        toy.Ball(0, 0, -1.5f + tier * 0.38f, 0.2f, Paint.Glowing(Cycle(i, Red, Yellow, White), 0.5f)))))
            .Put(-1.7f, 0, -1.1f, _ => toy.Gift(Red, White), yaw: 15)
            .Put(1.7f, 0, -1.1f, _ => toy.Gift(Blue, Yellow), 0.85f, yaw: -20);

    /// <summary>
    /// The body is a side profile extruded from z -0.8 to 0.8, so the star decal lies on its near
    /// face. The struts climb from 0.15 to 0.65 and so enter the body, whose underside is at 0.6.
    /// </summary>
    private static MeshBuilder Sleigh(MeshBuilder toy) =>
        toy
            .Cutout(
                Plan.Of(
                        (-2, 2.4f), (-1.7f, 0.6f), (1.3f, 0.6f), (1.9f, 1.9f), (1.1f, 1.9f), (0.6f, 1.3f), (-0.6f, 1.3f),
                        (-1.2f, 2.4f))
                    .Rounded(0.3f, 2),
                -0.8f, 1.6f, Red)
            .Pipe(-0.85f, 0.1f, Gold, (-2.2f, 0.15f), (1.7f, 0.15f), (2.3f, 0.5f), (2.3f, 1), (2, 1.1f))
            .Both(() => toy.Post(0.9f, 0.15f, -0.85f, 0.08f, 0.5f, Gold)).Decal(Plan.Star(0.28f, 0.13f), 0, 0.95f, -0.8f, White)
            .Ball(-0.7f, 2.2f, 0.2f, 0.9f, Sand).Put(0.4f, 1.3f, -0.1f, _ => toy.Gift(Pine, Yellow))
            .Put(-0.6f, 2.9f, 0.2f, _ => toy.Gift(Blue, White), 0.8f);

    /// <summary>
    /// Each snow cone is 0.9 tall but the next starts 0.85 higher, so it covers the tip below: the
    /// first ends at 1.98 and the second begins at 1.93.
    /// </summary>
    private static MeshBuilder SnowyFir(MeshBuilder toy) =>
        toy.Fir(Pine).Times(3, tier => toy.Post(0, 1.08f + tier * 0.85f, 0, 0.82f - tier * 0.2f, 0.9f, White, top: 0));

    /// <summary>
    /// Head and body overlap between 0.72 and 0.92, and the scarf sits at 0.82 to hide the seam.
    /// </summary>
    private static MeshBuilder Snowman(MeshBuilder toy) =>
        toy.Ball(0, 0.42f, 0, 0.5f, White).Ball(0, 1.08f, 0, 0.36f, White).Torus(new Vector3(0, 0.82f, 0), 0.3f, 0.1f, Red, 10, 4)
            .Post(0, 1.34f, 0.05f, 0.33f, 0.05f, Coal).Post(0, 1.36f, 0.05f, 0.21f, 0.3f, Coal)
            .Cone(new Vector3(0, 1.08f, -0.3f), new Vector3(0.12f, 1.05f, -0.68f), 0.08f, Orange, 5)
            .Ball(0, 0.55f, -0.46f, 0.06f, Coal)
            .Both(() => toy.Ball(0.13f, 1.2f, -0.3f, 0.055f, Coal).Pipe(0, 0.035f, Bark, (0.4f, 0.6f), (0.8f, 0.9f)));

    private static MeshBuilder CandyCane(MeshBuilder toy)
    {
        // The stem stops at 0.88 and the arc begins at (0, 1.1), so the join is one more 0.22
        // step. Arc angles count from straight up towards positive x, which makes -90 the left end
        // of the hook.
        Vector2[] path =
        [
            .. Enumerable.Range(0, 5).Select(i => new Vector2(0, i * 0.22f)),
            .. Plan.Arc(new Vector2(0.27f, 1.1f), 0.27f, -90, 110, 5),
        ];
        // Every segment needs the point after it, hence one fewer than the points. Lerp does not
        // clamp, so 1.15 runs 15 percent past the end, for example to 0.253 instead of 0.22, and
        // closes the gaps where the hook bends.
        return toy.Times(path.Length - 1, i =>
            toy.Cylinder(new(path[i], 0), new(Vector2.Lerp(path[i], path[i + 1], 1.15f), 0), 0.11f, Cycle(i, Red, White), 7));
    }
}
