/*
 * Assembles a desert-fiesta setting into one static Theme of colours, prop delegates, floor
 * pattern and confetti. A few props are combined at many sizes: Saguaro appears as a plant, in a
 * pot, in the gate and in a landmark, often wearing Sombrero, while Pinata is both trinket and
 * centrepiece. Their origins and heights are therefore relied on by the offsets in Theme. Each
 * method adds to the builder passed in and returns it.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A desert fiesta among cacti, with a woven pattern across the car park.</summary>
public static class MexicoTheme
{
    /// <summary>
    /// Hat heights depend on the cactus scale: the stem's axis ends at 2.4, which becomes 3.6 at
    /// scale 1.5 (hat at 3.9) and 3 at 1.25 (hat at 3.25). Resize one and the other must follow.
    /// Pennants have negative y because they hang down from the garland. On the floor, shaded bands
    /// are drawn first and the diamonds and zigzags go over them.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0xF2CF8A, floor: 0xEBD9B8, paving: 0xEBAF8B, pool: 0xE0A468),
        Sky = SkyColors.Of(0x2FB7C9, 0xFFDFA0, clouds: 0xFFF1DC),
        Landmarks =
        [
            Pyramid,
            Mission,
            toy =>
                toy.Put(-0.5f, 0, 0.3f, Saguaro, 1.5f).Put(-0.5f, 3.9f, 0.3f, Sombrero, 1.8f).Put(1.4f, 0, -0.6f, Guitar, 1.7f),
        ],
        Plants = [Saguaro, toy => toy.Fronds(7, Teal.Darker(0.15f), rise: 25).Fronds(4, Teal, rise: 60), PricklyPear],
        Trinkets =
        [
            Sombrero,
            Pinata,
            Guitar,
            toy => toy.Post(0, 0, 0, 0.3f, 0.4f, Brick, top: 0.42f).Put(0, 0.3f, 0, Saguaro, 0.42f),
        ],
        Centrepiece = toy => toy.Put(0, 0, 0, Pinata, 1.7f),
        Gate = toy => toy.Both(() => toy.Put(3, 0, 0.1f, Saguaro, 1.25f).Put(3, 3.25f, 0.1f, Sombrero))
            .Garland(5.6f, 3, 7, i =>
                toy
                    .Decal(
                        Symmetric((0.33f, 0), (0.33f, -0.75f), (0.16f, -0.6f), (0, -0.75f)), 0, 0, 0,
                        Cycle(i, Pink, Yellow, Teal, Purple))
                    .Decal(Plan.Circle(0.15f, 4), 0, -0.3f, -0.03f, White)),
        Floor = floor => floor.Tiles(1, 3, (_, _) => floor.Shade(Plan.Rectangle(FloorPainter.HalfWidth * 2, 3.4f)))
            .Tiles(6, 3, (_, _) => floor.Outline(Plan.Circle(1.3f, 4), 0.2f).Fill(Plan.Circle(0.5f, 4))
                .Around(2, () => floor.Line(0.18f, (-1.95f, 2.1f), (-0.97f, 2.7f), (0, 2.1f), (0.97f, 2.7f), (1.95f, 2.1f)))),
        Weather = Weathers.Falling("icons/confetti-dot", 0.35f, 5, Pink, Yellow, Orange, Purple),
    };

    /// <summary>
    /// Tiers and stairs are tied together: five tiers of 0.62 and ten steps of 0.31 both reach 3.1,
    /// where the shrine starts. Each step is a block from the ground up, set 0.135 further back
    /// than the last. A tier narrows to 2.38 and the next begins at 2.14, leaving a ledge of 0.24.
    /// </summary>
    private static MeshBuilder Pyramid(MeshBuilder toy) =>
        toy
            .Times(5, i =>
                toy.Squared(
                    Cycle(i, Brick.Darker(0.08f), Brick.Lighter(0.12f)), 0.75f, (2.5f - i * 0.36f, i * 0.62f),
                    (2.38f - i * 0.36f, i * 0.62f + 0.62f)))
            .Times(10, i => toy.Block(0, 0, i * 0.135f - 1.6f, 1, 0.31f + i * 0.31f, 0.9f, Cycle(i, Cream, Sand)))
            .Block(0, 3.1f, 0, 1.4f, 0.95f, 1, Cream).Block(0, 4.05f, 0, 1.6f, 0.2f, 1.2f, Teal)
            .Decal(Plan.Rectangle(0.5f, 0.7f), 0, 3.45f, -0.5f, Coal);

    /// <summary>
    /// The brown door lies 0.03 in front of its pink surround so the two flat shapes do not share a
    /// plane. Tower windows sit at z -1, the front of a block centred at -0.5 and 1 deep.
    /// </summary>
    private static MeshBuilder Mission(MeshBuilder toy) =>
        toy.Block(0, 0, 0.3f, 3, 1.9f, 1.8f, Brick)
            .Cutout(Symmetric((1.5f, 0), (1.5f, 2.3f), (0.8f, 2.6f), (0.6f, 3.3f), (0, 3.7f)), -0.9f, 0.4f, Cream)
            .Decal(Arch(1.3f, 1.7f), 0, 0, -0.9f, Pink).Decal(Arch(0.95f, 1.5f), 0, 0, -0.93f, Bark)
            .Decal(Arch(0.6f, 0.8f), 0, 2.3f, -0.9f, Navy).Post(0, 2.4f, -1, 0.2f, 0.4f, Gold, top: 0.08f)
            .Both(() => toy.Block(1.75f, 0, -0.5f, 1, 3, 1, Yellow).Decal(Arch(0.45f, 0.75f), 1.75f, 1.9f, -1, Navy)
                .Dome(new Vector3(1.75f, 3, -0.5f), new Vector3(0.5f, 0.75f, 0.5f), Teal, 10));

    /// <summary>
    /// Balls with the arms' own radius, 0.22, round off the open pipe ends. The arms leave the stem
    /// at different heights, so they are written out separately instead of mirrored.
    /// </summary>
    private static MeshBuilder Saguaro(MeshBuilder toy) =>
        toy.Capsule(Vector3.Zero, new Vector3(0, 2.4f, 0), 0.36f, Green)
            .Pipe(0, 0.22f, Green, (0, 1), (0.65f, 1.05f), (0.85f, 1.3f), (0.85f, 1.9f)).Ball(0.85f, 1.9f, 0, 0.22f, Green)
            .Pipe(0, 0.22f, Green, (0, 1.4f), (-0.6f, 1.45f), (-0.8f, 1.7f), (-0.8f, 2.15f)).Ball(-0.8f, 2.15f, 0, 0.22f, Green)
            .Ball(0.85f, 2.15f, -0.05f, 0.14f, Pink);

    /// <summary>
    /// The Cycle lists are parallel: entry i gives one pad's x and y and its fruit's x and y. Fruit
    /// sits at the pad's upper edge, for example 0.55 + 0.56 = 1.11 against 1.1, so move both
    /// together.
    /// </summary>
    private static MeshBuilder PricklyPear(MeshBuilder toy) =>
        toy.Times(3, i =>
            toy
                .Ellipsoid(
                    new Vector3(Cycle(i, 0, -0.5f, 0.5f), Cycle(i, 0.55f, 1.3f, 1.2f), 0), new Vector3(0.44f, 0.56f, 0.2f),
                    Cycle(i, Green, Lime), 8)
                .Ball(Cycle(i, 0, -0.65f, 0.7f), Cycle(i, 1.1f, 1.87f, 1.75f), -0.05f, 0.13f, Red));

    /// <summary>
    /// The red rim and yellow crown share the profile point (0.72, 0.2), which joins them without a
    /// gap. The green band is slightly wider than the crown, 0.36 against about 0.33 at its foot,
    /// so it shows.
    /// </summary>
    private static MeshBuilder Sombrero(MeshBuilder toy) =>
        toy.Turned(Red, 14, (0.6f, 0), (0.85f, 0.25f), (0.72f, 0.2f))
            .Turned(Yellow, 14, (0.72f, 0.2f), (0.34f, 0.12f), (0.22f, 0.75f), (0, 0.88f))
            .Post(0, 0.15f, 0, 0.36f, 0.18f, Pine, top: 0.31f);

    /// <summary>
    /// Layers stack by running totals: legs end at 0.35, three body stripes of 0.17 end at 0.86,
    /// and three neck stripes of 0.14 end at 1.28, where the ear starts.
    /// </summary>
    private static MeshBuilder Pinata(MeshBuilder toy) =>
        toy
            .Times(3, i => toy.Block(0, 0.35f + i * 0.17f, 0, 1, 0.17f, 0.4f, Cycle(i, Teal, Yellow, Pink))
                .Block(-0.35f, 0.86f + i * 0.14f, 0, 0.3f, 0.14f, 0.36f, Cycle(i, Purple, Orange, Teal)))
            .Both(() => toy.Block(0.37f, 0, 0, 0.24f, 0.35f, 0.38f, Purple)).Block(-0.6f, 1, 0, 0.3f, 0.26f, 0.3f, Yellow)
            .Post(-0.28f, 1.28f, 0, 0.1f, 0.35f, Pink, top: 0).Ball(-0.42f, 1.19f, -0.18f, 0.05f, Coal)
            .Pipe(0, 0.06f, Red, (0.5f, 0.8f), (0.7f, 0.5f));

    private static MeshBuilder Guitar(MeshBuilder toy)
    {
        // Leans the whole guitar by 18 degrees, so the parts below can be laid out upright along
        // y.
        using (toy.At(Vector3.Zero, new Vector3(0, 0, -18)))
        {
            // The body's front face is at z -0.1, where the sound hole lies; the neck reaches
            // -0.13 and so stays visible over the body. Neck and head overlap between 1.55 and
            // 1.65.
            return toy.Cutout(Plan.Circle(0.42f, 12).Moved(0, 0.42f), -0.1f, 0.2f, Orange)
                .Cutout(Plan.Circle(0.31f, 12).Moved(0, 0.85f), -0.1f, 0.2f, Orange)
                .Block(0, 0.85f, -0.08f, 0.12f, 0.8f, 0.1f, Bark).Block(0, 1.55f, -0.08f, 0.2f, 0.25f, 0.12f, Coal)
                .Decal(Plan.Circle(0.14f, 8), 0, 0.68f, -0.1f, Coal);
        }
    }
}
