/*
 * Supplies the art of one place as a Theme value whose scenery, gate and floor are delegates, run
 * only when a caller passes in a builder. Small props are reused inside larger ones: the sail on
 * the boat, the leaf hat on the buffalo, and the shared lanterns and lotuses around the buildings.
 * Such a prop is drawn about its own origin, and Put moves and scales it into place, so a change
 * to it shows wherever it is reused.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Rice fields, limestone peaks and lanterns, with the face of a bronze drum on the car park.</summary>
public static class VietnamTheme
{
    /// <summary>
    /// The floor is built of rings about the centre, and the motifs sit between them: dots at 3.75
    /// are midway between rings 3.2 and 4.3, birds at 5.75 midway between 4.3 and 7.2, and the 40
    /// points fill 7.45 to 8.2 inside the last two. Change a ring and its motifs must follow. The
    /// garland has five lanterns but four colours, so the last is red again.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x55CBCB, floor: 0xE6DFC4, paving: 0xF5D98E, pool: 0xA6DE6A),
        Sky = SkyColors.Of(0x3FB5B8, 0xFFF6C9, clouds: 0xFFFBE8),
        Landmarks = [Junk, PillarPagoda, LanternHouse],
        Plants = [Karst, Props.Bamboo, toy => toy.Put(0, 0, 0, Props.Lotus, 0.85f), Karst, toy => toy.Palm(Green)],
        Trinkets = [LeafHat, LanternPole, Noodles, toy => toy.Put(0, 0, 0, Props.Lotus, 0.65f)],
        Centrepiece = toy =>
            Buffalo(toy).Both(() => toy.Times(2, i => toy.Put(1.35f, 0, i - 0.6f, _ => toy.Fronds(4, Green, rise: 65), 0.5f))),
        Gate = toy => toy
            .Both(() =>
                toy.Block(2.6f, 0, 0, 0.55f, 3.2f, 0.55f, Yellow).Put(2.6f, 0, 0, _ => toy.SweptRoof(3.2f, 0.85f, Brick)))
            .Garland(4.8f, 3.2f, 5, i => toy.Lantern(Cycle(i, Red, Yellow, Purple, Orange))),
        Floor = floor => floor.Shade(Plan.Circle(8.5f, 48)).Fill(Plan.Star(2.9f, 1.1f, 14)).Ring(3.2f).Ring(4.3f).Ring(7.2f)
            .Ring(8.5f, 0.3f).Around(24, () => floor.Fill(Plan.Circle(0.2f, 8).Moved(0, 3.75f)))
            .Around(10, () => floor.Fill(Crane.Turned(-90).Moved(0, 5.75f)))
            .Around(40, () => floor.Fill(Symmetric((0.45f, 7.45f), (0, 8.2f)))),
        Weather = Weathers.Rising("weather/lantern", 1.3f, 1.8f),
    };

    /// <summary>
    /// Only the right half is listed, from the tip down to the tail; Symmetric supplies the left.
    /// The floor turns this plan while it is still at the origin, then moves it outwards.
    /// </summary>
    private static Plan Crane => Symmetric((0, 1.5f), (0.14f, 0.3f), (1.05f, -0.3f), (0.18f, -0.25f), (0.3f, -1.2f), (0, -1));

    /// <summary>
    /// The masts reach below their sails' origins, so at these heights and scales their feet end
    /// inside the hull or cabin. The star at -0.12 just clears the largest sail's battens, which
    /// reach 0.1 * 1.15 = 0.115 forward.
    /// </summary>
    private static MeshBuilder Junk(MeshBuilder toy) =>
        toy.Hull(2.3f, 0.9f, Bark).Block(-1.2f, 0.9f, 0, 1.6f, 0.55f, 1.1f, Wood)
            .Put(-1.2f, 0, 0, _ => toy.Windows(3, 1, 1.17f, -0.55f, Lit, 0.45f)).Put(0, 1.5f, 0, Sail, 1.15f)
            .Put(1.6f, 1.1f, 0, Sail, 0.75f).Put(-1.6f, 1.6f, 0.2f, Sail, 0.65f)
            .Decal(Plan.Star(0.45f, 0.18f), -0.1f, 3.2f, -0.12f, Yellow);

    /// <summary>
    /// The mast stands behind the cloth and the battens in front. Batten ends follow the sail's
    /// outer corners: i = 2 runs from (0.6, 1.6) to (-0.85, 2.2), so the battens fan out upwards.
    /// </summary>
    private static MeshBuilder Sail(MeshBuilder toy) =>
        toy.Post(0.3f, -0.7f, 0.1f, 0.06f, 4, Bark)
            .Cutout(
                Plan.Of((0.6f, 0), (0.6f, 2.3f), (-0.2f, 3.1f), (-0.85f, 2.2f), (-1.05f, 1.1f), (-0.95f, 0.1f)), -0.05f, 0.06f,
                Red)
            .Times(3, i =>
                toy.Pipe(-0.07f, 0.03f, Bark, (0.6f, 0.1f + i * 0.75f), (Cycle(i, -0.95f, -1.05f, -0.85f), 0.1f + i * 1.05f)));

    /// <summary>
    /// The bracket flares from the pillar to a platform at 2, where the room begins. Windows lie on
    /// the room's front at -0.8, half its depth, and the roof starts below the wall top to cover
    /// it.
    /// </summary>
    private static MeshBuilder PillarPagoda(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.5f, 1.7f, Stone).Squared(Bark, 0.8f, (0.4f, 1.1f), (1.45f, 1.8f), (1.45f, 2))
            .Block(0, 2, 0, 2.2f, 1.4f, 1.6f, Red).Windows(3, 1, 2.6f, -0.8f, Yellow, 0.68f).SweptRoof(3.35f, 2, Brick, 0.65f)
            .Ball(0, 4.3f, 0, 0.22f, Gold)
            .Both(() => toy.Put(1.6f, 0, -0.8f, Props.Lotus, 0.65f).Put(1.7f, 3.3f, -1.2f, _ => toy.Lantern(Yellow), 0.8f));

    /// <summary>
    /// Doors lie on the front wall at -0.95, half of 1.9. The lantern string hangs further out, at
    /// -1.25, to stay clear of the wall.
    /// </summary>
    private static MeshBuilder LanternHouse(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 3.8f, 2.9f, 1.9f, Yellow).SweptRoof(2.9f, 2.3f, Brick.Darker(0.15f), 0.5f)
            .Block(0, 1.45f, -1.1f, 4, 0.14f, 0.5f, Brick).Row(3, 1.2f, _ => toy.Decal(Arch(0.7f, 1.05f), 0, 0, -0.95f, Pine))
            .Put(0, 0, -1.25f, _ => toy.Garland(4, 2.8f, 5, i => toy.Lantern(Cycle(i, Red, Purple, Orange, Pink))));

    /// <summary>
    /// The second peak is 0.58 of the first in size and stands to its right and nearer the camera.
    /// The green dome starts below the rock's open top and is wider, so it closes it.
    /// </summary>
    private static MeshBuilder Karst(MeshBuilder toy) =>
        toy.Times(2, i =>
            toy.Put(i * 0.95f - 0.3f, 0, i * -0.3f, scale: 1 - i * 0.42f, prop: _ =>
                toy.Turned(Stone.Lighter(0.1f), 7, (0.65f, 0), (0.85f, 0.7f), (0.7f, 1.9f), (0.55f, 2.5f))
                    .Dome(new Vector3(0, 2.3f, 0), new Vector3(0.75f, 0.8f, 0.72f), Green, 8)
                    .Ball(-0.6f, 1.3f, -0.35f, 0.36f, Pine)));

    /// <summary>
    /// Each ring's tip radius equals the next ring's base radius, so four bands join into one cone:
    /// 0.8 to 0.6, 0.6 to 0.4, and so on to a point at height 0.9.
    /// </summary>
    private static MeshBuilder LeafHat(MeshBuilder toy) =>
        toy
            .Times(4, i =>
                toy.Cone(
                    new(0, 0.1f + i * 0.2f, 0), new(0, 0.3f + i * 0.2f, 0), 0.8f - i * 0.2f, Cycle(i, Cream, Sand), 14,
                    0.6f - i * 0.2f))
            .Pipe(-0.78f, 0.05f, Pink, (-0.3f, 0.15f), (0, 0.03f), (0.3f, 0.15f));

    /// <summary>
    /// The lanterns hang from 1.42, just under the crossbar at 1.45.
    /// </summary>
    private static MeshBuilder LanternPole(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.06f, 1.5f, Bark).Pipe(0, 0.05f, Bark, (-0.55f, 1.45f), (0.55f, 1.45f))
            .Row(2, 0.9f, i => toy.Put(0, 1.42f, 0, _ => toy.Lantern(Cycle(i, Red, Purple))));

    /// <summary>
    /// The sand disc fills the bowl to just below its rim. The blue band is slightly wider than the
    /// bowl at its height, or it would be hidden.
    /// </summary>
    private static MeshBuilder Noodles(MeshBuilder toy) =>
        toy.Turned(White, 12, (0.3f, 0), (0.58f, 0.25f), (0.68f, 0.6f), (0.58f, 0.6f)).Post(0, 0.3f, 0, 0.6f, 0.26f, Sand)
            .Post(0, 0.33f, 0, 0.655f, 0.1f, Blue).Around(4, i => toy.Ball(0, 0.55f, 0.28f, 0.15f, Cycle(i, Green, Brick)))
            .Times(2, i => toy.Pipe(i * 0.12f, 0.035f, Red, (0, 0.55f), (0.7f + i * 0.15f, 1.2f - i * 0.1f)));

    /// <summary>
    /// The head lies towards -z, facing the camera. Both mirrors the leg, eye and horn, so those
    /// are given for one side only.
    /// </summary>
    private static MeshBuilder Buffalo(MeshBuilder toy) =>
        toy.Ellipsoid(new Vector3(0, 0.75f, 0.3f), new Vector3(0.62f, 0.55f, 0.85f), Slate, 10).Ball(0, 1, -0.55f, 0.42f, Slate)
            .Ball(0, 0.85f, -0.85f, 0.26f, Blossom).Put(0, 1.2f, 0.45f, LeafHat, 0.65f)
            .Both(() => toy.Post(0.35f, 0, -0.15f, 0.17f, 0.6f, Slate).Ball(0.19f, 1.17f, -0.86f, 0.06f, Coal)
                .Pipe(-0.55f, 0.08f, Cream, (0.25f, 1.25f), (0.7f, 1.3f), (0.85f, 1.55f), (0.65f, 1.8f)));
}
