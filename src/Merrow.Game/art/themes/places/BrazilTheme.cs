/*
 * Supplies the colours, props, floor pattern and weather of one theme through a static value that
 * mostly holds delegates, so the shapes are drawn when a caller runs them. The private builders
 * add to the MeshBuilder they are given and hand it back, which lets calls chain and lets Put nest
 * one prop inside another. Plumes and Drum each serve as both a trinket and part of the gate, so a
 * change to either shows in both places.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>Carnival between the jungle and the beach, on a promenade of mosaic waves.</summary>
public static class BrazilTheme
{
    /// <summary>
    /// The floor wave samples steps -22 to 22 at half a unit, so x runs from -11 to 11. Its sine
    /// repeats every 11 steps, or 5.5 units, which gives four whole waves that start and end at
    /// height zero.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x3CC48E, floor: 0xCFDEDC, paving: 0xFBE7A2, pool: 0x4FD2E0),
        Sky = SkyColors.Of(0x12AEE8, 0xE2FFE9),
        Landmarks = [Statue, Toucan, Hillside],
        Plants =
        [
            toy => toy.Palm(Lime),
            toy => toy.Fronds(6, Pine.Darker(0.15f), rise: 25).Fronds(4, Pink, rise: 55).Ball(0, 0.8f, 0, 0.25f, Yellow),
            toy => toy.Tree(Yellow),
            toy => toy.Parasol(Yellow),
        ],
        Trinkets = [toy => toy.Put(0, 0.35f, 0, Plumes, 0.55f).Ball(0, 0.3f, -0.1f, 0.3f, Gold), Pineapple, Drum, Props.Football],
        Centrepiece = toy => toy.Sailboat(Lime),
        Gate = toy => toy.Pipe(0, 0.2f, Gold, [(-2.6f, 0), .. Props.GateArch(1.7f), (2.6f, 0)])
            .Both(() => toy.Put(2.4f, 2.5f, 0.2f, Plumes, 0.9f).Ball(2.4f, 2.5f, -0.1f, 0.35f, Paint.Glossy(Blue))
                .Put(3.1f, 0, -0.5f, Drum)),
        Floor = floor =>
            floor.Tiles(1, 7, (_, _) =>
                floor.Line(0.95f, [.. Enumerable.Range(-22, 45).Select(step => (step * 0.5f, 0.6f * float.SinPi(step / 5.5f)))])),
        Weather = Weathers.Falling("weather/leaf", 0.6f, 3, Yellow, Lime, Pink, Teal),
    };

    /// <summary>
    /// Parts overlap slightly so no gap shows: the plinth tops out at 2.35 while the figure starts
    /// at 2.3, and the figure ends at 4.5, just inside the head, whose lowest point is 4.47.
    /// </summary>
    private static MeshBuilder Statue(MeshBuilder toy) =>
        toy.Turned(Pine.Darker(0.2f), 10, (2, 0), (1.5f, 1), (0.9f, 1.9f), (0, 2.1f))
            .Both(() => toy.Put(1.7f, 0, -1, _ => toy.Bush(Lime))).Block(0, 1.9f, 0, 0.9f, 0.45f, 0.8f, Stone)
            .Post(0, 2.3f, 0, 0.45f, 2.2f, White, top: 0.36f).Ball(0, 4.8f, 0, 0.33f, White)
            .Cutout(
                Symmetric((0.3f, 3.75f), (1.35f, 3.95f), (1.4f, 4.2f), (1.8f, 4.25f), (1.8f, 4.42f), (0.3f, 4.5f)), -0.15f, 0.3f,
                White);

    /// <summary>
    /// The pupil reaches z -0.9 and the blue eye -0.86, so the pupil stays visible in front; moving
    /// one means moving the other.
    /// </summary>
    private static MeshBuilder Toucan(MeshBuilder toy) =>
        toy.Post(0.4f, 0, 0, 0.55f, 1.3f, Bark).Put(0.4f, 0.1f, 0, _ => toy.Fronds(7, Lime, rise: 15), 1.3f)
            .Ellipsoid(new Vector3(0.5f, 2.4f, 0), new Vector3(0.9f, 1.25f, 0.8f), Coal).Ball(0.2f, 3.6f, 0, 0.72f, Coal)
            .Ellipsoid(new Vector3(0.05f, 3.2f, -0.35f), new Vector3(0.6f, 0.9f, 0.5f), Cream, 10)
            .Ellipsoid(new Vector3(-1.15f, 3.65f, -0.2f), new Vector3(1.2f, 0.45f, 0.32f), Paint.Glossy(Orange))
            .Ball(-2.1f, 3.58f, -0.2f, 0.26f, Red).Ball(0.1f, 3.8f, -0.66f, 0.2f, Blue).Ball(0.08f, 3.84f, -0.8f, 0.1f, Coal)
            .Cone(new Vector3(0.9f, 1.9f, 0), new Vector3(1.9f, 0.9f, 0), 0.45f, Red, 6);

    /// <summary>
    /// Tiers hold 4, 3 and 2 houses, each 1.05 higher and 0.4 further back. Odd houses rise by
    /// 0.15, yet their blocks start 0.2 down, so the lowest tier still meets the ground. Adding
    /// twice the tier to the colour index keeps a house from matching the one with the same index
    /// below it.
    /// </summary>
    private static MeshBuilder Hillside(MeshBuilder toy) =>
        toy.Dome(new Vector3(0, 0, 0.7f), new Vector3(2.4f, 4.2f, 1.3f), Pine)
            .Times(3, tier =>
                toy.Row(4 - tier, 1.1f, i =>
                    toy.Put(0, tier * 1.05f + i % 2 * 0.15f, tier * 0.4f - 0.9f, _ =>
                        toy.Block(0, -0.2f, 0, 1, 1.1f, 0.9f, Cycle(i + tier * 2, Pink, Yellow, Azure, Orange, Teal))
                            .Block(0, 0.9f, 0, 1.1f, 0.1f, 1, Brick).Windows(2, 1, 0.5f, -0.45f, Navy, 0.45f))));

    private static MeshBuilder Plumes(MeshBuilder toy)
    {
        // The turned frame must last until all seven feathers are added; it ends on return, so
        // whatever the caller chains next is unaffected.
        using (toy.Upright(0))
        {
            // Yaw runs from -81 to 81 in steps of 27, with the fourth feather at 0. Odd feathers
            // are lifted by 0.06 so that neighbours do not lie in one plane.
            return toy.Times(7, i =>
                toy.Put(0, 0, 0, yaw: i * 27 - 81, prop: _ =>
                    toy.Ellipsoid(
                        new Vector3(0, i % 2 * 0.06f, 1), new Vector3(0.27f, 0.1f, 0.85f), Cycle(i, Pink, Yellow, Teal), 7)));
        }
    }

    /// <summary>
    /// The cords run from radius 0.37 to 0.54, 0.02 outside the shell's 0.35 and 0.52, so they
    /// follow its flare.
    /// </summary>
    private static MeshBuilder Drum(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.35f, 0.85f, Blue, top: 0.52f).Post(0, 0.75f, 0, 0.56f, 0.14f, Yellow)
            .Post(0, 0.8f, 0, 0.46f, 0.11f, Cream)
            .Around(7, _ => toy.Tube([new(0, 0, 0.37f), new(0, 0.8f, 0.54f)], 0.035f, White, 3));

    /// <summary>
    /// Seven studs sit about 51 degrees apart, so turning the second row by 25 places its studs
    /// roughly midway between those of the first.
    /// </summary>
    private static MeshBuilder Pineapple(MeshBuilder toy) =>
        toy.Ellipsoid(new Vector3(0, 0.5f, 0), new Vector3(0.42f, 0.55f, 0.42f), Yellow, 8)
            .Put(0, 0.95f, 0, _ => toy.Fronds(5, Pine, rise: 55), 0.48f)
            .Times(2, row =>
                toy.Put(0, 0, 0, yaw: row * 25, prop: _ =>
                    toy.Around(7, _ => toy.Ball(0, 0.42f + row * 0.27f, 0.37f, 0.07f, Orange))));
}
