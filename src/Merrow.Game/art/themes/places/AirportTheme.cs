/*
 * Describes the airport theme as data and as the functions that model its props. The theme's
 * arrays hold these functions without running them; Theme.MeshOf runs each one when its mesh is
 * first asked for and then keeps the result. Airliner, Suitcase and Silhouette are shared, and
 * callers vary them by colour, scale and turn. Most props are stacked from the ground up by
 * hand-set heights, so changing one part means moving those above it.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>An airfield: the car park is the runway.</summary>
public static class AirportTheme
{
    /// <summary>
    /// Order and count matter here: RoadScenery picks landmarks 0 to 2 and trinkets 0 and 2 by
    /// index. The gate's posts stand at 2.6 to match RoadWorld.GateHalfWidth. On the floor, Both
    /// mirrors the edge lines, stripes and chevrons, so four stripes at x 0.9 to 5.4 become eight,
    /// while the dashes on the centre line stay outside it so as not to be painted twice.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x9AD0B4, floor: 0xC3C9D9, paving: 0xDDE9F7, pool: 0x8A95B5),
        Sky = SkyColors.Of(0x2F86E8, 0xEAF7FF),
        Landmarks = [toy => toy.Put(0, 0.3f, 0, _ => Airliner(toy, Blue), 1.1f, yaw: -55), ControlTower, Hangar],
        Plants = [Windsock, Radar, toy => toy.Put(0, 0, 0, _ => Airliner(toy, Orange), 0.5f, yaw: 40), Beacons],
        Trinkets = [toy => Suitcase(toy, Red), Trolley, Props.TrafficCone, toy => Suitcase(toy, Teal)],
        Centrepiece = toy => toy.Put(0, 0, 0, _ => Airliner(toy, Red), 0.65f, yaw: 35),
        Gate = toy => toy.Both(() => toy.Block(2.6f, 0, 0, 0.4f, 3.6f, 0.4f, White).Ball(2.6f, 3.8f, 0, 0.25f, Lit))
            .Block(0, 2.7f, 0, 5, 0.9f, 0.3f, Navy)
            .Row(3, 1.5f, _ => toy.Decal(Silhouette.Scaled(0.38f).Turned(60), 0, 3.15f, -0.15f, Yellow)),
        Floor = floor => floor.Shade(Plan.Between(-6.5f, -10.3f, 6.5f, 9)).Fill(Silhouette.Scaled(2.8f))
            .Both(() => floor.Line(0.25f, (6.5f, -10.1f), (6.5f, 8.8f))
                .Times(4, i => floor.Fill(Plan.Rectangle(0.75f, 3).Moved(0.9f + i * 1.5f, -8.2f)))
                .Times(4, i => floor.Line(0.3f, (8, i * 4.2f - 7.2f), (9.2f, i * 4.2f - 6), (10.4f, i * 4.2f - 7.2f))))
            .Times(2, i => floor.Fill(Plan.Rectangle(0.4f, 1.7f).Moved(0, 4.8f + i * 2.8f))),
        Weather = Weathers.Flying("weather/paper-plane", 1.2f, 0.6f),
    };

    /// <summary>
    /// Half an aircraft seen from above, from the nose at y 1.1 round the wing to the tail,
    /// starting and ending on the axis x = 0. The floor and the gate both use it.
    /// </summary>
    private static Plan Silhouette =>
        Symmetric(
            (0, 1.1f), (0.15f, 0.85f), (0.15f, 0.35f), (1.05f, -0.2f), (1.05f, -0.42f), (0.15f, -0.15f), (0.12f, -0.65f),
            (0.42f, -0.9f), (0.42f, -1.05f), (0, -0.92f));

    /// <summary>With its nose to the camera.</summary>
    private static MeshBuilder Airliner(MeshBuilder toy, Color livery) =>
        toy.Capsule(new Vector3(0, 1, -1.7f), new Vector3(0, 1, 0.9f), 0.56f, Paint.Glossy(White), 12)
            .Cone(new Vector3(0, 1, 0.95f), new Vector3(0, 1.3f, 2.5f), 0.55f, White, 12, tipRadius: 0.14f)
            .Ellipsoid(new Vector3(0, 1.27f, -1.85f), new Vector3(0.38f, 0.22f, 0.3f), Navy, 8)
            .Put(
                0, 1.3f, 0, _ => toy.Cutout(Plan.Of((1.3f, 0), (2.4f, 0), (2.65f, 1.3f), (2.2f, 1.3f)), -0.07f, 0.14f, livery),
                yaw: -90)
            .Both(() => toy.Extrude(Plan.Of((0.3f, -0.9f), (2.5f, 0.4f), (2.5f, 0.85f), (0.3f, 0.45f)), 0.8f, 0.94f, livery)
                .Extrude(Plan.Of((0, 1.7f), (1.05f, 2.3f), (1.05f, 2.6f), (0, 2.4f)), 1.25f, 1.35f, livery)
                .Cylinder(new Vector3(1.25f, 0.6f, -0.85f), new Vector3(1.25f, 0.6f, 0.1f), 0.26f, White, 8)
                .Ball(0.55f, 0.22f, 0, 0.22f, Coal).Times(5, i => toy.Ball(0.45f, 1.24f, i * 0.42f - 1.1f, 0.11f, Navy)));

    /// <summary>
    /// Each part starts at the height where the one below ends, except that the four striped bands
    /// reach 3.65 and so run 0.15 into the flared post at 3.5. The ball tops out at 5.8, within the
    /// 6 allowed for landmarks.
    /// </summary>
    private static MeshBuilder ControlTower(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 4.2f, 1.3f, 2, White).Block(0, 1.3f, 0, 4.4f, 0.15f, 2.2f, Blue).Windows(5, 1, 0.65f, -1, Blue, 0.78f)
            .Times(4, i => toy.Post(0, 1.45f + i * 0.55f, 0, 0.55f, 0.55f, Cycle(i, White, Red)))
            .Post(0, 3.5f, 0, 0.6f, 0.35f, White, top: 1).Post(0, 3.85f, 0, 0.9f, 0.8f, Paint.Glossy(Blue), top: 1.1f)
            .Post(0, 4.65f, 0, 1.15f, 0.25f, White, top: 0.7f).Post(0, 4.9f, 0, 0.05f, 0.7f, Slate).Ball(0, 5.65f, 0, 0.15f, Red);

    /// <summary>
    /// The ribs are 0.2 wider than the shell, so they stand out from it. The dark decal on the
    /// front face reads as the doorway, and the airliner's rear half is buried in the shell behind
    /// it.
    /// </summary>
    private static MeshBuilder Hangar(MeshBuilder toy) =>
        toy.Cutout(Arch(4.4f, 3), -1.3f, 2.6f, White).Times(3, i => toy.Cutout(Arch(4.6f, 3.1f), i - 1.1f, 0.3f, Red))
            .Decal(Arch(3.2f, 2.2f), 0, 0, -1.3f, Navy).Put(0, 0, -1.2f, _ => Airliner(toy, Yellow), 0.55f);

    /// <summary>
    /// Each cone starts where the last one ends, and its tip radius equals the next one's base:
    /// 0.36 to 0.31, then 0.31 to 0.26. Change the steps of position and radius together, or gaps
    /// appear.
    /// </summary>
    private static MeshBuilder Windsock(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.07f, 2.6f, White)
            .Times(4, i =>
                toy.Cone(
                    new Vector3(i * 0.4f, 2.4f - i * 0.07f, 0), new Vector3(i * 0.4f + 0.4f, 2.33f - i * 0.07f, 0),
                    0.36f - i * 0.05f, Cycle(i, Orange, White), 8, tipRadius: 0.31f - i * 0.05f));

    /// <summary>
    /// The mast stays upright; only the dish and its feed are tilted.
    /// </summary>
    private static MeshBuilder Radar(MeshBuilder toy)
    {
        toy.Post(0, 0, 0, 0.55f, 1.5f, Slate, top: 0.15f);
        // The dish turns about a point 0.1 above the mast's top, which its lowest point just meets
        // before tilting. Leaving the block ends the tilt for whatever is added next.
        using (toy.At(new Vector3(0, 1.6f, 0), new Vector3(-45, 35, 0)))
            return toy.Turned(White, 12, (0, -0.1f), (0.95f, 0.3f), (0.5f, 0.12f), (0, 0.05f)).Post(0, 0, 0, 0.04f, 0.7f, Slate)
                .Ball(0, 0.7f, 0, 0.13f, Red);
    }

    /// <summary>
    /// The balls reach down to 0.5 and so cover the tops of the posts at 0.6.
    /// </summary>
    private static MeshBuilder Beacons(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 1.2f, 0.15f, Lime).Row(3, 0.7f, _ => toy.Post(0, 0, 0, 0.1f, 0.6f, Slate).Ball(0, 0.7f, 0, 0.2f, Lit));

    /// <summary>
    /// The straps are slightly taller and deeper than the case, so that their faces don't coincide
    /// with its own.
    /// </summary>
    private static MeshBuilder Suitcase(MeshBuilder toy, Color color) =>
        toy.RoundedBox(new Vector3(0, 0.45f, 0), new Vector3(1.15f, 0.85f, 0.45f), 0.13f, color, steps: 1)
            .Both(() => toy.Block(0.32f, 0.02f, 0, 0.1f, 0.87f, 0.48f, Cream))
            .Pipe(0, 0.05f, Coal, (-0.2f, 0.85f), (-0.15f, 1.07f), (0.15f, 1.07f), (0.2f, 0.85f));

    /// <summary>
    /// The second tier stands at 0.85, where the lower cases end: 0.3 + 0.89 × 0.62.
    /// </summary>
    private static MeshBuilder Trolley(MeshBuilder toy) =>
        toy.Block(0, 0.2f, 0, 1.6f, 0.12f, 0.7f, Slate).Both(() => toy.Ball(0.55f, 0.16f, -0.3f, 0.16f, Coal))
            .Row(2, 0.75f, i => toy.Put(0, 0.3f, 0, _ => Suitcase(toy, Cycle(i, Yellow, Purple)), 0.62f))
            .Put(0, 0.85f, 0, _ => Suitcase(toy, Blue), 0.55f);
}
