using Merrow.Engine.Rendering;

namespace Runtime.Art.Models;

/// <summary>
/// The passenger at scale 1, facing +z: a chunky figure in a hooded suit of the renderer's colour. Its three poses are a
/// stride, sitting with its seat on the origin, and a hop.
/// </summary>
public static class PassengerMeshes
{
    private const float Hip = 0.22f;
    private const float Shoulder = 0.5f;
    private const float HeadY = 0.77f;
    private const float HeadRadius = 0.265f;

    /// <summary>The head tips back so that the camera, high above, sees the face.</summary>
    private const float HeadTilt = -24;

    public static Mesh Plain { get; } = Poseable(isVip: false);

    /// <summary>With sunglasses and a golden collar.</summary>
    public static Mesh Vip { get; } = Poseable(isVip: true);

    /// <summary>Sits on the head of a figure with the same origin.</summary>
    public static Mesh Crown { get; } = BuildCrown();

    /// <summary>Lies flat around the origin.</summary>
    public static Mesh QuestionMark { get; } = new MeshBuilder().QuestionMark(Paints.Ink).Build();

    private static Mesh Poseable(bool isVip)
    {
        var shadow = new MeshBuilder()
            .Lathe(Vector3.Zero, [(0.13f, 0), (0.24f, 0.4f), (0.24f, 0.85f), (0, 1)], Paint.Body, sides: 6);
        return Figure(default, isVip)
            .WithShadow(shadow.Build())
            .WithPoses(
                Figure(new Stance(Stride: 42), isVip),
                Figure(new Stance(Lift: -Hip + 0.04f, Fold: 80), isVip),
                Figure(new Stance(Lift: 0.1f, Spread: 32), isVip));
    }

    private static Mesh Figure(Stance stance, bool isVip)
    {
        var toy = new MeshBuilder { CreaseAngle = 80 };
        using (toy.At(0, stance.Lift, 0))
        {
            toy.Lathe(Vector3.Zero, [(0.11f, 0.16f), (0.195f, 0.25f), (0.19f, 0.42f), (0.12f, 0.58f)], Paint.Body, sides: 8);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var swing = stance.Stride * side;
                Limb(new Vector3(0.095f * side, Hip + 0.02f, 0), new Vector3(swing - stance.Fold, 0, 0), 0.24f, 0.085f, 0.7f);
                var arm = new Vector3(-swing - stance.Fold / 2, 0, (16 + stance.Spread) * side);
                Limb(new Vector3(0.16f * side, Shoulder, 0), arm, 0.26f, 0.065f, 0.92f);
            }

            if (isVip)
                toy.Torus(new Vector3(0, Shoulder + 0.02f, 0), 0.17f, 0.07f, Paints.Gold, sides: 8, tubeSides: 4);

            using (toy.At(new Vector3(0, HeadY, 0), new Vector3(HeadTilt, 0, 0)))
                Head(toy, isVip);
        }

        return toy.Build();

        void Limb(Vector3 joint, Vector3 turn, float length, float radius, float brightness)
        {
            (float, float)[] profile = [(0, -length), (radius, radius * 0.6f - length), (radius * 0.85f, 0), (0, radius * 0.6f)];
            using (toy.At(joint, turn))
                toy.Lathe(Vector3.Zero, profile, Paint.Tinted(brightness, 0.4f), sides: 5);
        }
    }

    private static void Head(MeshBuilder toy, bool isVip)
    {
        // Turned so that its pole looks forward, the hood has a ring exactly where the face begins.
        using (toy.At(Vector3.Zero, new Vector3(90, 0, 0), new Vector3(HeadRadius)))
        {
            (float, float)[] hood = [(0, -1), (0.55f, -0.84f), (0.9f, -0.44f), (1, 0.06f), (0.88f, 0.52f), (0.68f, 0.76f)];
            toy.Lathe(Vector3.Zero, hood, Paint.Body)
                .Lathe(Vector3.Zero, [(0.68f, 0.76f), (0.42f, 0.94f), (0, 1)], Paints.Skin);
            toy.Mirrored(() =>
            {
                var eye = isVip ? Plan.Rectangle(0.62f, 0.4f, 0.14f, 1) : Plan.Ellipse(0.11f, 0.16f, sides: 6);
                using (toy.At(new Vector3(0.29f, 0.99f, -0.08f), new Vector3(0, 0, -14)))
                    toy.Flat(eye, 0, Paints.Ink);
            });
        }
    }

    private static Mesh BuildCrown()
    {
        var toy = new MeshBuilder();
        using (toy.At(new Vector3(0, HeadY + HeadRadius * 0.8f, -0.06f), new Vector3(-12, 0, 0), new Vector3(0.4f)))
            return toy.Crown().Build();
    }

    /// <summary>Limb angles in degrees, and how far the whole figure is lifted.</summary>
    private readonly record struct Stance(float Stride = 0, float Fold = 0, float Spread = 0, float Lift = 0);
}
