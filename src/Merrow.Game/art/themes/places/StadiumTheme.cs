/*
 * Provides a match-day setting, with a marked pitch as floor and confetti as weather, through one
 * static Theme. Its props build on each other: Arena places two Floodlights, Podium carries a
 * small Trophy, and the centrepiece chains a football onto what Goal returns. Each method adds to
 * the given builder at its current placement and returns it, so a prop can be reused at another
 * scale without changes.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Match day: the car park is a pitch, and the queue waits on the running track.</summary>
public static class StadiumTheme
{
    /// <summary>
    /// Even rows of nine are shaded, five in all, so both ends of the pitch finish on a shaded
    /// stripe. Markings follow and must agree with each other: the boundary is 21.4 by 17, so the
    /// halfway line runs to 8.5 either way and both goal boxes end at 10.7.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x6CC874, floor: 0xC2E4C6, paving: 0xF3B49B, pool: 0x9BE28E),
        Sky = SkyColors.Of(0x3C8CF0, 0xE4F6FF),
        Landmarks = [Arena, Trophy, Grandstand],
        Plants = [Floodlight, toy => toy.Flag(Orange), toy => toy.Tree(Pine), toy => toy.Flag(Blue)],
        Trinkets = [Props.Football, Podium, Props.TrafficCone],
        Centrepiece = toy => Goal(toy).Put(0.5f, 0.05f, -0.7f, Props.Football, 0.55f),
        Gate = toy => toy.Pipe(0, 0.2f, White, (-2.6f, 0), (-2.6f, 3), (-2.3f, 3.3f), (2.3f, 3.3f), (2.6f, 3), (2.6f, 0))
            .Bunting(5, 3.1f, Red, White, Blue).Both(() => toy.Put(2.5f, 3.2f, 0, Props.Football)),
        Floor = floor => floor.Tiles(1, 9, (_, row) => row % 2 == 0 ? floor.Shade(FloorPainter.Cell(1, 9)) : floor)
            .Outline(Plan.Rectangle(21.4f, 17)).Line(0.18f, (0, -8.5f), (0, 8.5f)).Ring(2.8f).Fill(Plan.Circle(0.3f))
            .Both(() => floor.Outline(Plan.Between(6.6f, -4.6f, 10.7f, 4.6f)).Outline(Plan.Between(9.1f, -2.2f, 10.7f, 2.2f))),
        Weather = Weathers.Falling("icons/confetti-strip", 0.45f, 5, Red, White, Yellow, Blue),
    };

    private static MeshBuilder Arena(MeshBuilder toy)
    {
        // Tips the bowl and flattens its depth so that the inside can be seen; everything in this
        // scope shares the tilt.
        using (toy.At(Vector3.Zero, new Vector3(-12, 0, 0), new Vector3(1, 1, 0.72f)))
        {
            // Seating rings join end to end, since ring i ends at the radius and height where ring
            // i + 1 starts. The last ends at (1.35, 1.15), and the pitch, 1.45 wide and 1.17 high,
            // covers that edge. The outer wall begins at -0.4, below the origin, which leaves some
            // wall to spare where the tilt lifts it.
            toy.Turned(White, 20, (2.2f, -0.4f), (2.55f, 1.7f), (2.25f, 1.75f))
                .Times(3, i =>
                    toy.Turned(
                        Cycle(i, Red, Yellow, Blue), 20, (2.25f - i * 0.3f, 1.75f - i * 0.2f),
                        (1.95f - i * 0.3f, 1.55f - i * 0.2f)))
                .Post(0, 0, 0, 1.45f, 1.17f, Lime).Border(Plan.Rectangle(2, 1.4f), 1.2f, 0.07f, White)
                .Border(Plan.Circle(0.3f), 1.2f, 0.07f, White).Around(14, _ => toy.Cutout(Arch(0.5f, 1.1f), -2.47f, 0.3f, Navy));
        }

        // Added once the tilt has been undone, so the floodlights stand straight.
        return toy.Both(() => toy.Put(2, 0.4f, 1.2f, Floodlight, 1.1f));
    }

    /// <summary>
    /// The second Squared argument scales depth: 1.05 * 0.8 = 0.84, which puts the star at -0.85
    /// just in front of the plinth. The cup's profile goes up to the rim at 4.3 and back down to
    /// (0, 3.4), forming a hollow in which the ball sits.
    /// </summary>
    private static MeshBuilder Trophy(MeshBuilder toy) =>
        toy.Squared(Navy, 0.8f, (1.3f, 0), (1.3f, 0.3f), (1.05f, 0.3f), (1.05f, 1.1f))
            .Decal(Plan.Star(0.3f, 0.14f), 0, 0.68f, -0.85f, Yellow)
            .Turned(Gold, 16, (0.8f, 1.1f), (0.25f, 1.5f), (0.22f, 2.2f), (0.95f, 2.8f), (1.25f, 4.3f), (1.1f, 4.3f), (0, 3.4f))
            .Both(() => toy.Pipe(0, 0.14f, Gold, (1.1f, 4), (1.75f, 4.05f), (1.95f, 3.6f), (1.6f, 3), (0.9f, 2.8f)))
            .Put(0, 3.7f, 0, Props.Football, 1.25f);

    /// <summary>
    /// Each row is 0.6 higher and 0.75 further back, and its spectators use the same offsets. Cycle
    /// takes seat + row, which shifts the colours by one per row so they do not line up in columns.
    /// The three lit pipes trace a 2, a dash and a 1, just in front of the scoreboard at 1.05.
    /// </summary>
    private static MeshBuilder Grandstand(MeshBuilder toy) =>
        toy
            .Times(3, row => toy.Block(0, 0, row * 0.75f - 0.9f, 4.4f, 0.6f + row * 0.6f, 0.75f, Cycle(row, White, Azure))
                .Row(6, 0.7f, seat =>
                    toy.Post(0, 0.6f + row * 0.6f, row * 0.75f - 0.9f, 0.24f, 0.35f, Cycle(seat + row, Red, Blue, Yellow))
                        .Ball(0, 1.1f + row * 0.6f, row * 0.75f - 0.9f, 0.2f, Cream)))
            .Block(0, 0, 1.2f, 3, 4.3f, 0.3f, Blue).Decal(Plan.Rectangle(2.6f, 1.25f, 0.15f), 0, 3.5f, 1.05f, Coal)
            .Put(0, 0, 0, _ =>
                toy.Pipe(0.95f, 0.07f, Lit, (-1, 3.9f), (-0.5f, 3.9f), (-0.5f, 3.5f), (-1, 3.5f), (-1, 3.1f), (-0.5f, 3.1f))
                    .Pipe(0.95f, 0.07f, Lit, (-0.15f, 3.5f), (0.2f, 3.5f))
                    .Pipe(0.95f, 0.07f, Lit, (0.5f, 3.7f), (0.8f, 3.9f), (0.8f, 3.1f)));

    /// <summary>
    /// Lamps at 2.5 and 2.9 are centred on the panel's middle, 2.7, and lie on its front face at
    /// -0.12. The pole's top is hidden inside the panel.
    /// </summary>
    private static MeshBuilder Floodlight(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.16f, 2.4f, Stone, top: 0.09f)
            .Cutout(Plan.Rectangle(1.35f, 0.95f, 0.15f, 2).Moved(0, 2.7f), -0.12f, 0.24f, Slate)
            .Row(3, 0.4f, _ => toy.Times(2, row => toy.Decal(Plan.Circle(0.16f, 8), 0, 2.5f + row * 0.4f, -0.12f, Lit)));

    /// <summary>
    /// The middle step is 0.8 high but the trophy starts at 0.55: at scale 0.2 its plinth ends at
    /// 0.77, so it is buried and just the cup shows.
    /// </summary>
    private static MeshBuilder Podium(MeshBuilder toy) =>
        toy.Row(3, 0.55f, i => toy.Block(0, 0, 0, 0.55f, Cycle(i, 0.5f, 0.8f, 0.35f), 0.6f, Cycle(i, White, Yellow, Wood)))
            .Put(0, 0.55f, 0, Trophy, 0.2f);

    /// <summary>
    /// The net is a grid of thin bars at z 0.1, behind the frame. Horizontal bars at 0.35, 0.7 and
    /// 1.05 divide the 1.4 height into quarters.
    /// </summary>
    private static MeshBuilder Goal(MeshBuilder toy) =>
        toy.Pipe(0, 0.08f, White, (-1.3f, 0), (-1.3f, 1.3f), (-1.2f, 1.4f), (1.2f, 1.4f), (1.3f, 1.3f), (1.3f, 0))
            .Row(8, 0.35f, _ => toy.Block(0, 0, 0.1f, 0.03f, 1.4f, 0.03f, White))
            .Times(3, i => toy.Block(0, 0.35f + i * 0.35f, 0.1f, 2.6f, 0.03f, 0.03f, White));
}
