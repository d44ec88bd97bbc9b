/*
 * Sets up a midnight city square: dark colours, glowing props, a clock-face floor and bursting
 * fireworks, held in one static Theme. Starburst and Rocket take a colour, so the theme wraps them
 * in lambdas to get several variants from one shape, while the fixed props are passed as plain
 * methods. BigWheel and Starburst add their supports first, then enter an upright placement in
 * which a flat round design can be built with Around. The builder is changed in place throughout.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A city square at midnight, all lights and fireworks.</summary>
public static class NewYearTheme
{
    /// <summary>
    /// Lamps are placed on the same GateArch(2) points that shape the gate pipe, so they follow its
    /// curve; indexing up to 10 needs that arch to give at least 11 points. On the floor, twelve
    /// wedges and marks form the dial, with a short wide hand and a long thin one. In the rocket
    /// landmark, i % 2 makes the middle rocket larger (3.3 against 2.4) and sets it back by 0.4.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x5360B5, floor: 0xC0C6E8, paving: 0xF2DDA8, pool: 0x7A6BD0),
        Sky = SkyColors.Of(0x12154A, 0x8A62C8, clouds: 0x4B4FA3),
        Landmarks =
        [
            ClockTower,
            BigWheel,
            toy =>
                toy.Row(3, 1.4f, i =>
                    toy.Put(0, 0, i % 2 * 0.4f, _ => Rocket(toy, Cycle(i, Teal, Red, Purple)), 2.4f + i % 2 * 0.9f)),
        ],
        Plants =
        [
            toy => Starburst(toy, Yellow), toy => toy.Tower(3, 4, Navy, Lit), toy => toy.Balloons(Yellow, White, Pink),
            toy => Starburst(toy, Pink), toy => toy.Tower(2, 3, Purple.Darker(0.2f), Lit),
        ],
        Trinkets = [toy => Rocket(toy, Red), PartyHat, Bubbly],
        Centrepiece = Cake,
        Gate = toy => toy.Pipe(0, 0.16f, Gold, [(-2.6f, 0), .. Props.GateArch(2), (2.6f, 0)])
            .Times(11, i =>
                toy.Ball(
                    Props.GateArch(2)[i].X, Props.GateArch(2)[i].Y, -0.15f, 0.23f, Paint.Glowing(Cycle(i, White, Pink, Teal))))
            .Both(() => toy.Cutout(Plan.Star(0.8f, 0.38f).Moved(2.5f, 3.5f), -0.2f, 0.2f, Gold)),
        Floor = floor =>
            floor.Around(12, () => floor.Shade(Plan.Of((0, 0), (-1.15f, 8.8f), (1.15f, 8.8f))).Line(0.3f, (0, 3.7f), (0, 4.4f)))
                .Ring(5, 0.35f).Line(0.4f, (0, 0), (0, 2.4f)).Line(0.25f, (0, 0), (-0.9f, 3.1f))
                .Both(() => floor.Times(3, i => floor.Fill(Plan.Star(1, 0.45f).Moved(9.2f + i % 2 * 0.9f, i * 6.8f - 6.8f)))),
        Weather = Weathers.Bursting("weather/firework", 5, 2.6f, Yellow, Pink, Teal, White),
    };

    /// <summary>
    /// The dial is layered towards the front: navy disc on the wall at -0.95, white disc at -0.98,
    /// and hands centred at -1.05 so they clear it. Both hands meet at (0, 3.25), the centre of the
    /// discs, so moving the clock means changing all four shapes.
    /// </summary>
    private static MeshBuilder ClockTower(MeshBuilder toy) =>
        toy.Block(0, 0, 0.2f, 4, 1.4f, 1.4f, Sand).Block(0, 1.4f, 0.2f, 4.2f, 0.2f, 1.6f, Teal).Windows(6, 1, 0.7f, -0.5f, Lit)
            .Block(0, 0, 0, 1.6f, 2.4f, 1.6f, Cream).Decal(Arch(0.7f, 1.2f), 0, 0, -0.8f, Lit)
            .Block(0, 2.2f, 0, 2.2f, 2.1f, 1.9f, Sand).Squared(Teal, 0.9f, (1.25f, 4.3f), (0.5f, 4.9f), (0.03f, 5.8f))
            .Decal(Plan.Circle(0.95f), 0, 3.25f, -0.95f, Navy).Decal(Plan.Circle(0.82f), 0, 3.25f, -0.98f, Paint.Glowing(White))
            .Pipe(-1.05f, 0.06f, Coal, (0, 3.75f), (0, 3.25f)).Pipe(-1.05f, 0.05f, Red, (0, 3.25f), (-0.3f, 3.9f));

    private static MeshBuilder BigWheel(MeshBuilder toy)
    {
        // The frame is added before the upright scope so that it keeps normal axes. Its apex at
        // 2.8 matches the height of the wheel's hub below.
        toy.Pipe(-0.25f, 0.13f, White, (-1.2f, 0), (0, 2.8f), (1.2f, 0)).Block(0, 0, 0, 3, 0.25f, 1.2f, Pink);
        using (toy.Upright(0, y: 2.8f))
        {
            // Here the wheel is laid out flat, with z pointing outwards from the hub. A spoke
            // centred at z 1 and 2 long runs from the hub to the rim at radius 2, where its cabin
            // hangs. Cabins reach 2.38 out, so the lowest stays at 0.42, above the pink base at
            // 0.25.
            return toy.Torus(Vector3.Zero, 2, 0.09f, Lit, 20, 4).Torus(Vector3.Zero, 1.1f, 0.06f, Lit, 14, 4)
                .Ball(0, 0.3f, 0, 0.3f, Gold)
                .Around(8, i => toy.Block(0, 0, 1, 0.08f, 0.08f, 2, White)
                    .Ball(0, 0.1f, 2, 0.38f, Paint.Glowing(Cycle(i, Red, Teal, Yellow, Pink), 0.5f)));
        }
    }

    private static MeshBuilder Starburst(MeshBuilder toy, Color color)
    {
        toy.Post(0, 0, 0, 0.3f, 0.5f, Red).Post(0, 0.5f, 0, 0.05f, 1.5f, Lit);
        // From here the burst is drawn flat around its own centre, 0.2 above the top of the pole
        // at 2.
        using (toy.Upright(-0.1f, y: 2.2f))
        {
            // Rays start 0.15 from the centre and end at 0.9, with a white spark beyond each at
            // 1.1. Ray and spark share one callback so that they turn together.
            return toy.Around(10, i => toy.Flat(Symmetric((0, 0.15f), (0.11f, 0.75f), (0, 0.9f)), 0, Paint.Glowing(color))
                .Flat(Plan.Circle(0.08f, 5).Moved(0, 1.1f), 0, Paint.Glowing(White)));
        }
    }

    /// <summary>
    /// Four body bands of 0.17 run from 0.4 to 1.08, where the nose cone starts; the stick ends at
    /// 0.5, inside the body.
    /// </summary>
    private static MeshBuilder Rocket(MeshBuilder toy, Color color) =>
        toy.Post(0, 0, 0, 0.04f, 0.5f, Wood)
            .Times(4, i =>
                toy.Cylinder(new(0, 0.4f + i * 0.17f, 0), new(0, 0.57f + i * 0.17f, 0), 0.2f, Cycle(i, color, White), 10))
            .Cone(new Vector3(0, 1.08f, 0), new Vector3(0, 1.55f, 0), 0.29f, Gold, 10)
            .Cutout(Symmetric((0.38f, 0.25f), (0.2f, 0.7f)), -0.02f, 0.04f, color);

    /// <summary>
    /// Each truncated cone ends at the radius where the next begins: 0.52 to 0.4, then 0.4 to 0.28.
    /// The fourth ends at 0.04, so a fifth would have a negative top radius. The pompom covers the
    /// tip.
    /// </summary>
    private static MeshBuilder PartyHat(MeshBuilder toy) =>
        toy
            .Times(4, i =>
                toy.Cone(
                    new(0, i * 0.3f, 0), new(0, i * 0.3f + 0.3f, 0), 0.52f - i * 0.12f, Cycle(i, Purple, Yellow), 10,
                    0.4f - i * 0.12f))
            .Ball(0, 1.28f, 0, 0.16f, White);

    /// <summary>
    /// Label and foil are slightly wider than the glass beneath them, 0.32 over 0.3 and 0.13 over
    /// 0.12, so they show on the surface. The last profile point, at radius 0, closes the top of
    /// the drinking glass.
    /// </summary>
    private static MeshBuilder Bubbly(MeshBuilder toy) =>
        toy.Turned(Paint.Glossy(Pine), 9, (0.3f, 0), (0.3f, 0.75f), (0.12f, 1.05f)).Post(0, 1, 0, 0.13f, 0.4f, Gold)
            .Post(0, 0.25f, 0, 0.32f, 0.35f, Cream)
            .Both(() =>
                toy.Put(0.58f, 0, -0.1f, _ =>
                    toy.Turned(Lit, 7, (0.17f, 0), (0.03f, 0.06f), (0.03f, 0.35f), (0.18f, 0.75f), (0, 0.75f))));

    /// <summary>
    /// Tiers repeat every 0.55: sponge fills the first 0.42 and icing covers 0.4 to 0.55, 0.04
    /// wider so it overhangs. The top is at 1.65, which the star, centred at 2.05 with radius 0.5,
    /// reaches down to.
    /// </summary>
    private static MeshBuilder Cake(MeshBuilder toy) =>
        toy
            .Times(3, i => toy.Post(0, i * 0.55f, 0, 1.1f - i * 0.3f, 0.42f, Pink)
                .Post(0, i * 0.55f + 0.4f, 0, 1.14f - i * 0.3f, 0.15f, White))
            .Cutout(Plan.Star(0.5f, 0.23f).Moved(0, 2.05f), -0.05f, 0.1f, Gold);
}
