/*
 * Adds festive props as extension methods that draw on the given builder and return it for
 * chaining. They build on one another: Garland hangs whatever a callback draws, Bunting gives it
 * pennants, and PartyGate joins bunting with striped posts and balloons. PartyGate needs at least
 * one colour, because it reads the first for its posts.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

public static partial class Props
{
    /// <summary>A sagging string along x at a height, with something hung from it at even steps.</summary>
    public static MeshBuilder Garland(this MeshBuilder toy, float length, float y, int count, Func<int, MeshBuilder> hang)
    {
        (float X, float Y) At(float share) => ((share - 0.5f) * length, y - float.SinPi(share) * length * 0.07f);

        // The string is a pipe through seven points of the sagging curve. Things hang at the
        // middle of equal shares: with five on a length of 4.8, the first is at share 0.1, x =
        // -1.92. The callback must draw on this same builder to land there.
        return toy.Pipe(0, 0.035f, White, [.. Enumerable.Range(0, 7).Select(step => At(step / 6f))])
            .Times(count, i => toy.Put(At((i + 0.5f) / count).X, At((i + 0.5f) / count).Y, -0.05f, _ => hang(i)));
    }

    /// <summary>
    /// The count is rounded down, so a length of 5 gives 8 pennants, and one under 0.62 gives none.
    /// </summary>
    public static MeshBuilder Bunting(this MeshBuilder toy, float length, float y, params Color[] colors) =>
        toy.Garland(
            length, y, (int)(length / 0.62f), i => toy.Decal(Symmetric((0.27f, 0), (0, -0.62f)), 0, 0, 0, Cycle(i, colors)));

    /// <summary>A bunch of three balloons, about 2 tall.</summary>
    public static MeshBuilder Balloons(this MeshBuilder toy, params Color[] colors) => toy.Times(3, i =>
    {
        // The middle balloon is higher and further back than its neighbours, so the three overlap
        // as a bunch.
        var top = new Vector3((i - 1) * 0.45f, i == 1 ? 1.85f : 1.45f, i == 1 ? 0.1f : -0.1f);
        return toy.Tube([Vector3.Zero, top], 0.02f, White, sides: 3)
            .Ellipsoid(top, new Vector3(0.34f, 0.4f, 0.34f), Paint.Glossy(Cycle(i, colors)), sides: 9);
    });

    /// <summary>A gate of two striped posts with bunting and balloons.</summary>
    public static MeshBuilder PartyGate(this MeshBuilder toy, params Color[] colors) =>
        toy.Bunting(RoadWorld.GateHalfWidth * 2, 3.3f, colors)
            .Both(() => toy
                .Times(6, i => toy.Post(RoadWorld.GateHalfWidth, i * 0.55f, 0, 0.2f, 0.55f, Cycle(i, colors[0], White)))
                .Put(RoadWorld.GateHalfWidth, 2.7f, 0.1f, _ => toy.Balloons(colors)));

    /// <summary>A windmill about 5.5 tall, with four sails.</summary>
    public static MeshBuilder Windmill(this MeshBuilder toy, Color wall, Color cap, Color sail)
    {
        // The door sinks 0.4 into the wall, because the wall leans away from it as it rises.
        toy.Post(0, 0, 0, 1.35f, 3.1f, wall, top: 0.9f).Post(0, 3.1f, 0, 1.15f, 1.3f, cap, top: 0.08f)
            .Cutout(Arch(0.75f, 1.2f), -1.38f, 0.4f, Bark);
        using (toy.Upright(-1.3f, y: 3.3f))
        {
            // Around spaces the four arms 90 degrees apart, and the yaw sets them off the upright.
            // The chain has to finish inside the using, while the upright frame holds.
            return toy.Ball(0, 0.1f, 0, 0.26f, cap).Put(0, 0, 0, yaw: 35, prop: _ => toy.Around(4, _ =>
                toy.Block(0, 0, 1.1f, 0.12f, 0.12f, 2.3f, Bark).Block(0.34f, 0, 1.4f, 0.62f, 0.06f, 1.6f, sail)));
        }
    }
}
