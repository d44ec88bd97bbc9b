/*
 * Supplies the meshes, colours, floor pattern and weather for a pier setting as one static Theme
 * value. Theme mostly stores delegates: the private methods each take a builder, add one prop at
 * its current placement and return it so calls can chain. Lighthouse serves both as a landmark
 * and, at 0.68 scale, as the gate posts, and Crane calls Container for its cargo, so a change to
 * either shows in several places.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A wooden pier out at sea, among boats and buoys.</summary>
public static class HarbourTheme
{
    /// <summary>
    /// Built once, when the class is initialised. In the first Tiles pass the test picks one of the
    /// four columns per row, stepping sideways: row 0 shades column 0, row 1 column 1 (1 + 3 = 4),
    /// row 4 column 0 again. Outlines come in a second pass so that later shading cannot cover
    /// them.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x52BDEE, floor: 0xE6D5BC, paving: 0xE3C193, pool: 0x8BDBF5),
        Sky = SkyColors.Of(0x45B4F5, 0xE9FBFF),
        Landmarks = [Lighthouse, toy => toy.Steamer(Navy), Crane],
        Plants = [toy => toy.Sailboat(Yellow), Buoy, Waves, toy => toy.Sailboat(Teal), Waves],
        Trinkets = [Lifebuoy, Anchor, Props.Barrel],
        Centrepiece = Whale,
        Gate = toy => toy.Bunting(5.2f, 3.3f, Red, Yellow, Navy, White)
            .Both(() => toy.Put(RoadWorld.GateHalfWidth, 0, 0, Lighthouse, 0.68f)),
        Floor = floor =>
            floor.Tiles(4, 14, (column, row) => (column + row * 3) % 4 == 0 ? floor.Shade(FloorPainter.Cell(4, 14)) : floor)
                .Tiles(4, 14, (_, _) => floor.Outline(FloorPainter.Cell(4, 14), 0.07f)).Ring(3.3f, 0.3f)
                .Fill(Plan.Star(4.6f, 0.9f, 4)).Fill(Plan.Star(2.8f, 0.9f, 4).Turned(45)),
        Weather = Weathers.Flying("weather/bird", 1.3f, 1),
    };

    /// <summary>
    /// Bands stack without gaps: band i starts at 0.3 + 0.72i and its top radius, 0.97 - 0.08i, is
    /// the base radius of the next. The fifth ends at 3.9, where the navy gallery begins. Window
    /// depths follow the taper, so -0.82 lies just outside the wall radius of about 0.80 at height
    /// 2.55.
    /// </summary>
    private static MeshBuilder Lighthouse(MeshBuilder toy) =>
        toy.Around(5, i => toy.Dome(new Vector3(0, 0, 0.95f), new Vector3(0.8f, 0.6f, 0.7f), Stone.Darker(i % 2 * 0.1f), 7))
            .Times(5, i =>
                toy.Post(0, 0.3f + i * 0.72f, 0, 1.05f - i * 0.08f, 0.72f, Cycle(i, Red, White), top: 0.97f - i * 0.08f))
            .Post(0, 3.9f, 0, 0.92f, 0.18f, Navy).Post(0, 4.08f, 0, 0.52f, 0.8f, Lit).Post(0, 4.88f, 0, 0.72f, 0.7f, Red, top: 0)
            .Cutout(Arch(0.35f, 0.5f).Moved(0, 2.55f), -0.82f, 0.3f, Navy)
            .Cutout(Arch(0.35f, 0.5f).Moved(0, 1.1f), -0.98f, 0.3f, Navy);

    /// <summary>
    /// The cable spans 3.2 to 4.2, from just inside the hung container's top (2.4 + 0.85 = 3.25) to
    /// the underside of the jib. The callbacks ignore their argument and use the captured toy,
    /// which relies on Put placing that same builder while they run.
    /// </summary>
    private static MeshBuilder Crane(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 4.6f, 0.35f, 2.6f, Stone).Block(-1.4f, 0.35f, 0.4f, 0.55f, 4, 0.55f, Yellow)
            .Block(0, 4.2f, 0.4f, 4.6f, 0.35f, 0.45f, Yellow).Block(-1.4f, 3.2f, 0.2f, 1, 0.85f, 0.9f, Orange)
            .Decal(Plan.Rectangle(0.7f, 0.4f), -1.4f, 3.7f, -0.25f, Azure)
            .Pipe(0.4f, 0.06f, Slate, (-2.2f, 4.5f), (-1.4f, 5.3f), (2, 4.5f)).Post(1.3f, 3.2f, 0.4f, 0.04f, 1, Coal)
            .Put(1.3f, 2.4f, 0.4f, _ => Container(toy, Teal)).Put(-0.9f, 0.35f, -0.7f, _ => Container(toy, Red))
            .Put(1.1f, 0.35f, -0.7f, _ => Container(toy, Navy));

    /// <summary>
    /// Ribs are 0.92 deep against the body's 0.85, so they stand 0.035 proud at front and back.
    /// </summary>
    private static MeshBuilder Container(MeshBuilder toy, Color color) =>
        toy.Block(0, 0, 0, 1.8f, 0.85f, 0.85f, color)
            .Row(5, 0.33f, _ => toy.Block(0, 0.08f, 0, 0.1f, 0.8f, 0.92f, color.Lighter(0.2f)));

    /// <summary>
    /// Each tapered section starts at the height and radius where the last one ended; the lamp's
    /// underside, 1.55, sinks into the top at 1.6.
    /// </summary>
    private static MeshBuilder Buoy(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.85f, 0.12f, White).Post(0, 0, 0, 0.62f, 0.4f, Red)
            .Times(3, i => toy.Post(0, 0.4f + i * 0.4f, 0, 0.42f - i * 0.09f, 0.4f, Cycle(i, White, Red), top: 0.33f - i * 0.09f))
            .Ball(0, 1.75f, 0, 0.2f, Lit);

    /// <summary>
    /// The row behind has one wave fewer (3 - row) and is shifted to sit between the others. A wave
    /// is 0.7 wide, equal to the spacing, so neighbouring crests meet.
    /// </summary>
    private static MeshBuilder Waves(MeshBuilder toy) =>
        toy.Times(2, row =>
            toy.Put(row * 0.5f, 0.15f, row * 0.9f, _ =>
                toy.Row(3 - row, 0.7f, _ =>
                    toy.Pipe(0, 0.07f, White, (-0.35f, 0.25f), (-0.17f, 0.03f), (0.17f, 0.03f), (0.35f, 0.25f)))));

    private static MeshBuilder Lifebuoy(MeshBuilder toy)
    {
        // The tilt lasts until the scope is disposed, and the return expression below is evaluated
        // before that.
        using (toy.At(new Vector3(0, 0.5f, 0), new Vector3(-45, 0, 0)))
        {
            // Red bands have radius 0.21 around a 0.19 tube, so they wrap the ring instead of
            // vanishing inside it.
            return toy.Torus(Vector3.Zero, 0.48f, 0.19f, White, 12)
                .Around(4, _ => toy.Cylinder(new Vector3(-0.14f, 0, 0.47f), new Vector3(0.14f, 0, 0.47f), 0.21f, Red, 7));
        }
    }

    /// <summary>
    /// Only one arm is described; Both supplies the other. The fluke starts at (0.54, 0.42), short
    /// of the arm's end, to hide the joint.
    /// </summary>
    private static MeshBuilder Anchor(MeshBuilder toy) =>
        toy.Pipe(0, 0.1f, Navy, (0, 0.1f), (0, 1.2f)).Pipe(0, 0.09f, Navy, (-0.35f, 0.95f), (0.35f, 0.95f))
            .Ball(0, 1.3f, 0, 0.17f, Navy)
            .Both(() => toy.Pipe(0, 0.1f, Navy, (0, 0.1f), (0.35f, 0.18f), (0.58f, 0.48f))
                .Cone(new Vector3(0.54f, 0.42f, 0), new Vector3(0.68f, 0.78f, 0), 0.19f, Navy, 5));

    /// <summary>
    /// The pupil reaches z -0.72 and the white only -0.69, which keeps the pupil visible. The spout
    /// starts at 1.05, just under the back's 1.1.
    /// </summary>
    private static MeshBuilder Whale(MeshBuilder toy) =>
        toy.Dome(new Vector3(-0.3f, 0, 0), new Vector3(1.15f, 1.1f, 0.8f), Paint.Glossy(Navy.Lighter(0.15f)), 14)
            .Ball(-0.85f, 0.5f, -0.55f, 0.14f, White).Ball(-0.87f, 0.53f, -0.65f, 0.07f, Coal)
            .Put(1.25f, 0, 0, _ =>
                toy.Cutout(Symmetric((0.22f, 0), (0.13f, 0.55f), (0.55f, 1.1f), (0, 0.88f)), 0, 0.2f, Navy.Lighter(0.15f)))
            .Put(-0.4f, 1.05f, 0, _ =>
                toy.Both(() => toy.Pipe(0, 0.07f, White, (0, 0), (0.08f, 0.5f), (0.3f, 0.65f), (0.48f, 0.45f))));
}
