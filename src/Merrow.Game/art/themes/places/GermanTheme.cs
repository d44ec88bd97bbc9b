/*
 * Holds a fairground theme as a static value with delegates that draw its props, gate and floor on
 * demand. The private builders extend the MeshBuilder passed to them and return it, so larger
 * pieces can be put together from smaller ones. Turret is the shared part: the castle uses it at
 * three heights and the gate at a fourth, slightly enlarged. Pretzel likewise serves as a trinket
 * and as the gate's crest.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>An autumn fair under a fairy-tale castle, with a cloth of lozenges for a car park.</summary>
public static class GermanTheme
{
    /// <summary>
    /// The gate beam ends at x 2.5 on either side, inside turrets whose inner faces are at about
    /// 2.24, so its ends are hidden. Its top is at 2.85 and the pretzel stands at 2.8, sunk in by
    /// 0.05. Each lozenge on the floor is 2.6 wide and 3.84 long.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xBCCB62, floor: 0xC6D9EE, paving: 0xE2D2BE, pool: 0x6DBDEB),
        Sky = SkyColors.Of(0x4A95E0, 0xFFF4DA),
        Landmarks = [Castle, TimberHouse, Colonnade],
        Plants =
        [
            toy => toy.Fir(Pine.Darker(0.15f)),
            toy => toy.Tree(Orange),
            Maypole,
            toy => toy.Fir(Pine),
            toy => toy.Flag(Coal, Red, Yellow),
        ],
        Trinkets = [Pretzel, Tankard, Toadstool, Props.Barrel],
        Centrepiece = toy => toy.Put(0, 0.1f, 0, Props.Duck, 1.7f),
        Gate = toy => toy.Both(() => toy.Put(2.7f, 0, 0, _ => Turret(toy, 2.8f), 1.1f)).Block(0, 2.6f, 0, 5, 0.25f, 0.3f, Bark)
            .Put(0, 0, -0.2f, _ => toy.Bunting(4.4f, 2.65f, Blue, White)).Put(0, 2.8f, 0, Pretzel),
        Floor = floor => floor.Tiles(9, 5, (_, _) => floor.Fill(Symmetric((0, -1.92f), (1.3f, 0), (0, 1.92f)))),
        Weather = Weathers.Falling("weather/leaf", 0.55f, 4, Orange, Yellow, Brick),
    };

    /// <summary>
    /// The roof is 0.1 deeper than the wall at front and back, which forms the eaves. Battlements
    /// start at 1.4, the top of the gatehouse, and the door lies at z -1.42, just before the
    /// gatehouse front at -1.4. The two rear turrets differ in height, so they are placed singly
    /// and not through Both.
    /// </summary>
    private static MeshBuilder Castle(MeshBuilder toy) =>
        toy.Dome(Vector3.Zero, new Vector3(2.5f, 0.8f, 1.8f), Stone, 8)
            .Cutout(Symmetric((1.1f, 0), (1.1f, 3), (0, 4.1f)), -0.4f, 1.4f, White)
            .Cutout(Plan.Stroke([new(-1.2f, 2.9f), new(0, 4.1f), new(1.2f, 2.9f)], 0.2f, 2), -0.5f, 1.6f, Navy)
            .Windows(3, 2, 2.1f, -0.4f, Navy, 0.55f).Block(0, 0, -1.1f, 2.6f, 1.4f, 0.6f, Brick)
            .Row(5, 0.55f, _ => toy.Block(0, 1.4f, -1.1f, 0.3f, 0.22f, 0.6f, Brick))
            .Decal(Arch(0.8f, 0.9f), 0, 0.3f, -1.42f, Coal).Both(() => toy.Put(1.65f, 0, -1, _ => Turret(toy, 2.1f)))
            .Put(1.35f, 0, 0.5f, _ => Turret(toy, 4.3f)).Put(-1.45f, 0, 0.5f, _ => Turret(toy, 3.4f));

    /// <summary>
    /// The height is where the roof begins, so the whole stands 1.3 taller. Collar and window are
    /// measured down from it, and a height under 0.95 would put the window below the base.
    /// </summary>
    private static MeshBuilder Turret(MeshBuilder toy, float height) =>
        toy.Post(0, 0, 0, 0.42f, height, White).Post(0, height - 0.3f, 0, 0.52f, 0.3f, Cream)
            .Post(0, height, 0, 0.58f, 1.3f, Navy.Lighter(0.1f), top: 0)
            .Decal(Arch(0.22f, 0.42f), 0, height - 0.95f, -0.42f, Navy);

    /// <summary>
    /// Beams lie at 1.3, 2.45 and 3.6. The top one is cut to 1.7 because the gable there is about
    /// 1.76 wide; at full length it would stick out past the slope. The two pipes on each side
    /// cross between the same corners to form a brace.
    /// </summary>
    private static MeshBuilder TimberHouse(MeshBuilder toy) =>
        toy.Cutout(Symmetric((1.6f, 0), (1.6f, 2.7f), (0, 4.7f)), -1, 2, Cream)
            .Cutout(Plan.Stroke([new(-1.85f, 2.45f), new(0, 4.75f), new(1.85f, 2.45f)], 0.3f, 2), -1.2f, 2.4f, Brick)
            .Times(3, i => toy.Block(0, 1.3f + i * 1.15f, -1.02f, i == 2 ? 1.7f : 3.2f, 0.15f, 0.1f, Bark))
            .Decal(Arch(0.75f, 1.1f), 0, 0, -1, Pine)
            .Times(2, i => toy.Decal(Plan.Rectangle(0.6f, 0.6f), 0, 1.98f + i * 1.12f, -1, Blue)
                .Block(0, 1.5f + i * 1.12f, -1.1f, 0.8f, 0.2f, 0.2f, Red))
            .Both(() => toy.Block(1.53f, 0, -1.02f, 0.15f, 2.6f, 0.1f, Bark).Block(0.55f, 1.3f, -1.02f, 0.13f, 2.4f, 0.1f, Bark)
                .Pipe(-1.02f, 0.06f, Bark, (0.55f, 1.4f), (1.5f, 2.5f)).Pipe(-1.02f, 0.06f, Bark, (0.55f, 2.5f), (1.5f, 1.4f))
                .Decal(Plan.Rectangle(0.5f, 0.55f), 0.95f, 0.72f, -1, Blue));

    /// <summary>
    /// Six columns at 0.8 spacing stand from x -2 to 2, within the 4.8 base. They reach 2.35 and so
    /// enter the beam, which starts at 2.3.
    /// </summary>
    private static MeshBuilder Colonnade(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 4.8f, 0.25f, 1.5f, Stone).Row(6, 0.8f, _ => toy.Post(0, 0.25f, -0.35f, 0.21f, 2.1f, Cream))
            .Block(0, 2.3f, 0, 4.7f, 0.5f, 1.2f, Sand).Block(0, 2.8f, 0, 2.4f, 0.4f, 1, Cream)
            .Post(0, 3.2f, 0.25f, 0.2f, 1.1f, Teal, top: 0.1f).Ball(0, 4.4f, 0.25f, 0.2f, Teal)
            .Row(4, 0.48f, _ =>
                toy.Block(0, 3.2f, -0.1f, 0.26f, 0.5f, 0.6f, Teal).Block(0, 3.6f, -0.4f, 0.18f, 0.32f, 0.3f, Teal));

    /// <summary>
    /// Eight bands of 0.4 make a pole 3.2 tall with alternating colours. The ribbons end at 2.6 and
    /// stand 0.55 out, which are the height and radius of the wreath, so they seem to hang from it.
    /// </summary>
    private static MeshBuilder Maypole(MeshBuilder toy) =>
        toy.Times(8, i => toy.Post(0, i * 0.4f, 0, 0.11f, 0.4f, Cycle(i, Blue, White)))
            .Torus(new Vector3(0, 2.6f, 0), 0.55f, 0.13f, Pine, 10, 4)
            .Around(5, i => toy.Post(0, 1.7f, 0.55f, 0.05f, 0.9f, Cycle(i, Red, Yellow)));

    /// <summary>
    /// Draws one strand and mirrors it. The strand passes x = 0 on its way to -0.45, so it crosses
    /// its mirror image and makes the twist. It starts 0.13 up, equal to its thickness, and so
    /// rests on the surface below. Cycle looks up the x and y of three salt grains, which poke out
    /// slightly from the dough.
    /// </summary>
    private static MeshBuilder Pretzel(MeshBuilder toy) =>
        toy.Both(() =>
            toy
                .Pipe(
                    0, 0.13f, Paint.Glossy(Wood.Darker(0.12f)), (0, 0.13f), (0.42f, 0.25f), (0.7f, 0.62f), (0.66f, 1),
                    (0.38f, 1.15f), (0.12f, 0.92f), (-0.1f, 0.6f), (-0.45f, 0.22f))
                .Times(3, i => toy.Ball(Cycle(i, 0.25f, 0.68f, 0.42f), Cycle(i, 0.22f, 0.7f, 1.17f), -0.11f, 0.045f, White)));

    /// <summary>
    /// The ring of foam reaches 0.48 from the axis, 0.06 past the mug's side, so it appears to
    /// spill over.
    /// </summary>
    private static MeshBuilder Tankard(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.42f, 0.9f, Gold).Pipe(0, 0.08f, White, (0.4f, 0.75f), (0.72f, 0.7f), (0.72f, 0.3f), (0.4f, 0.22f))
            .Around(5, _ => toy.Ball(0, 0.95f, 0.25f, 0.23f, White)).Ball(0, 1.08f, 0, 0.25f, White);

    /// <summary>
    /// The stem ends at 0.65, a little inside the cap that starts at 0.62. Spots are centred under
    /// the cap's surface so that just their outer part shows: the top one is at 1.06 and the cap
    /// peaks at 1.12.
    /// </summary>
    private static MeshBuilder Toadstool(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.28f, 0.65f, Cream, top: 0.2f)
            .Dome(new Vector3(0, 0.62f, 0), new Vector3(0.62f, 0.5f, 0.62f), Paint.Glossy(Red))
            .Around(5, _ => toy.Ball(0, 0.88f, -0.42f, 0.11f, White)).Ball(0, 1.06f, 0, 0.11f, White);
}
