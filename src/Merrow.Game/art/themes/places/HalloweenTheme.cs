/*
 * Provides a night-time theme as a static value whose delegates draw props, gate and floor when a
 * caller runs them. The private builders add to the MeshBuilder they get and return it, so that
 * pieces nest: Pumpkin, Ghost and Tombstone stand alone and also dress the larger landmarks. Bat
 * is a flat outline rather than a mesh, which lets the floor, the crypt and the tombstones share
 * it at different sizes.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

/// <summary>A friendly graveyard by moonlight, with a cobweb across the car park.</summary>
public static class HalloweenTheme
{
    private static readonly Color s_gloom = Color.Rgb(0x4A3B78);

    /// <summary>
    /// The web has 12 sectors of 30 degrees. A thread is drawn at unit radius from (0, 1) to (0.5,
    /// 0.866), the sine and cosine of 30 degrees, so it ends on the next spoke. Scales 2, 4.1, 6.2
    /// and 8.3 stay within the 8.9 spokes, and dividing the line width by the same scale keeps all
    /// threads 0.12 wide. Gate spikes start 0.4 below the arch points and rise 0.7 above them.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Ground = GroundColors.Of(land: 0x8670B4, floor: 0xBFB5D6, paving: 0xAD9FCB, pool: 0x9ADB62),
        Sky = SkyColors.Of(0x241552, 0xD9739A, clouds: 0x8468B8),
        Landmarks = [HauntedHouse, toy => toy.Put(0, 0, 0, Pumpkin, 2.9f).Put(0.2f, 2.5f, 0.2f, WitchHat, 1.5f), Crypt],
        Plants = [DeadTree, toy => toy.Fir(s_gloom), toy => toy.Put(0, 0.3f, 0, Ghost, 1.5f), DeadTree, toy => toy.Tree(Orange)],
        Trinkets = [Pumpkin, Tombstone, Ghost],
        Centrepiece = Cauldron,
        Gate = toy => toy.Pipe(0, 0.11f, Coal, Props.GateArch(2.2f))
            .Times(7, i =>
                toy.Post(Props.GateArch(2.2f, 8)[i + 1].X, Props.GateArch(2.2f, 8)[i + 1].Y - 0.4f, 0, 0.13f, 1.1f, Coal, top: 0))
            .Both(() => toy.Block(2.6f, 0, 0, 0.8f, 2.1f, 0.8f, Stone).Put(2.6f, 2.1f, -0.1f, Pumpkin)),
        Floor = floor => floor
            .Around(12, () => floor.Line(0.13f, (0, 0), (0, 8.9f))
                .Times(4, i =>
                    floor.At(0, 0, 2 + i * 2.1f, () =>
                        floor.Line(0.12f / (2 + i * 2.1f), (0, 1), (0.17f, 0.9f), (0.33f, 0.86f), (0.5f, 0.866f)))))
            .Both(() => floor.Times(2, i => floor.Shade(Bat.Moved(9.3f, i * 14.4f - 7.4f)))),
        Weather = Weathers.Flying("weather/bat", 1.4f, 1.2f),
    };

    /// <summary>
    /// Lists the half with x from zero up, from head to tail, and Symmetric mirrors it to a
    /// wingspan of 3.8. Being computed on each read, it does not depend on the order in which
    /// static fields are set.
    /// </summary>
    private static Plan Bat =>
        Symmetric(
            (0, 0.35f), (0.25f, 0.7f), (0.35f, 0.25f), (1.1f, 0.8f), (1.9f, 0.1f), (1.3f, 0), (1.05f, -0.45f), (0.55f, -0.2f),
            (0, -0.75f));

    /// <summary>
    /// The tower is drawn in its own frame, moved 0.6 forward, so its door and round window use z
    /// -0.65 for its front face. The side windows belong to the main block and use -1.
    /// </summary>
    private static MeshBuilder HauntedHouse(MeshBuilder toy) =>
        toy.Block(0, 0, 0, 3.6f, 2.1f, 2, Purple).Squared(Coal, 0.6f, (2.05f, 2.1f), (1.5f, 2.5f), (1.2f, 3.3f))
            .Both(() => toy.Decal(Arch(0.6f, 0.95f), 1.25f, 0.7f, -1, Lit))
            .Put(0, 0, -0.6f, _ => toy.Block(0, 0, 0, 1.4f, 3.7f, 1.3f, Purple.Lighter(0.15f))
                .Squared(Coal, 1, (0.95f, 3.7f), (0.45f, 4.3f), (0.02f, 5.7f)).Decal(Arch(0.8f, 1.3f), 0, 0, -0.65f, Coal)
                .Decal(Plan.Circle(0.38f, 10), 0, 2.9f, -0.65f, Lit))
            .Block(1.3f, 2.6f, 0, 0.4f, 1.3f, 0.4f, Stone).Put(-1.7f, 0, -1.5f, Pumpkin, 0.8f).Put(-1.5f, 3, -0.3f, Ghost);

    /// <summary>
    /// The roof runs from z -1.1 to 1.2 and the walls from -0.9 to 1.1, leaving an overhang at both
    /// ends. The bat sits at 2.15, above the 1.7 doorway.
    /// </summary>
    private static MeshBuilder Crypt(MeshBuilder toy) =>
        toy.Cutout(Symmetric((1.4f, 0), (1.4f, 2), (0, 3)), -0.9f, 2, Stone)
            .Cutout(Plan.Stroke([new(-1.6f, 1.9f), new(0, 3.05f), new(1.6f, 1.9f)], 0.3f, 2), -1.1f, 2.3f, s_gloom)
            .Decal(Arch(1.2f, 1.7f), 0, 0, -0.9f, Paint.Glowing(Lime)).Decal(Bat.Scaled(0.33f), 0, 2.15f, -0.9f, Coal)
            .Both(() => toy.Put(2, 0, -1, Tombstone, 0.9f));

    /// <summary>
    /// Seven overlapping lobes reach 0.65 from the axis, alternate ones a little darker. The first
    /// faces negative z and carries the face. The mouth starts at z -0.67 and stands out from the
    /// lobe, while the eyes start at -0.64 because the lobe curves away there; a change to the
    /// lobes can bury either.
    /// </summary>
    private static MeshBuilder Pumpkin(MeshBuilder toy) =>
        toy
            .Around(7, i =>
                toy.Ellipsoid(new Vector3(0, 0.48f, -0.27f), new Vector3(0.33f, 0.48f, 0.38f), Orange.Darker(i % 2 * 0.06f), 8))
            .Post(0, 0.85f, 0, 0.11f, 0.3f, Pine, top: 0.07f)
            .Both(() => toy.Cutout(Symmetric((0.11f, 0), (0, 0.19f)).Moved(0.2f, 0.56f), -0.64f, 0.2f, Coal))
            .Cutout(
                Symmetric((0, 0.27f), (0.22f, 0.3f), (0.35f, 0.48f), (0.17f, 0.42f), (0.09f, 0.47f), (0, 0.41f)), -0.67f, 0.2f,
                Coal);

    /// <summary>
    /// The band tapers from 0.53 to 0.45, staying about 0.03 outside the crown, which has narrowed
    /// to roughly 0.42 by the band's top.
    /// </summary>
    private static MeshBuilder WitchHat(MeshBuilder toy) =>
        toy.Turned(Coal, 12, (0.95f, 0), (0.5f, 0.12f), (0.2f, 0.9f), (0, 1.5f))
            .Post(0, 0.1f, 0, 0.53f, 0.22f, Purple, top: 0.45f);

    /// <summary>
    /// The outline starts at 0.1 rather than 0, so the figure hovers even when placed on the
    /// ground.
    /// </summary>
    private static MeshBuilder Ghost(MeshBuilder toy) =>
        toy.Turned(Paint.Glowing(White, 0.6f), 10, (0.55f, 0.1f), (0.42f, 0.5f), (0.42f, 0.95f), (0.28f, 1.25f), (0, 1.35f))
            .Both(() => toy.Ball(0.15f, 1, -0.34f, 0.09f, Coal).Ball(0.5f, 0.75f, -0.05f, 0.14f, White))
            .Ball(0, 0.75f, -0.35f, 0.11f, Coal);

    private static MeshBuilder Tombstone(MeshBuilder toy) =>
        toy.Cutout(Arch(0.85f, 1.15f), -0.12f, 0.25f, Stone.Lighter(0.3f)).Block(0, 0, 0, 1.1f, 0.16f, 0.5f, Slate)
            .Decal(Bat.Scaled(0.17f), 0, 0.7f, -0.12f, Slate);

    /// <summary>
    /// Branches begin inside the wood they grow from: the middle one at 1.4 in a trunk that ends at
    /// 1.5, and the left one at 1.7 on the middle branch. The lantern hangs by the bend of the
    /// right branch near (0.7, 1.6), so the two should move together.
    /// </summary>
    private static MeshBuilder DeadTree(MeshBuilder toy) =>
        toy.Post(0, 0, 0, 0.34f, 1.5f, Coal, top: 0.14f).Pipe(0, 0.12f, Coal, (0, 1.4f), (-0.2f, 2.2f), (0.1f, 3))
            .Pipe(0, 0.09f, Coal, (0, 1.2f), (0.7f, 1.6f), (0.8f, 2.3f), (1.15f, 2.5f))
            .Pipe(0, 0.09f, Coal, (-0.1f, 1.7f), (-0.8f, 1.9f), (-1, 2.6f))
            .Put(0.75f, 1.55f, -0.1f, _ => toy.Lantern(Orange), 0.7f);

    /// <summary>
    /// The brew ends at 1.22, below the rim at 1.25, and at radius 0.82 slips under the rim's inner
    /// edge at 0.8. Bubbles rise through 1.3, 1.65 and 2 while shrinking from 0.27 to 0.17.
    /// </summary>
    private static MeshBuilder Cauldron(MeshBuilder toy) =>
        toy.Turned(Paint.Glossy(Coal), 14, (0.5f, 0), (1, 0.5f), (0.85f, 1.1f), (1, 1.25f), (0.8f, 1.25f))
            .Post(0, 1, 0, 0.82f, 0.22f, Paint.Glowing(Lime))
            .Times(3, i =>
                toy.Ball(
                    Cycle(i, -0.3f, 0.35f, 0), 1.3f + i * 0.35f, 0, 0.27f - i * 0.05f, Paint.Glowing(Lime.Lighter(0.3f), 0.5f)));
}
