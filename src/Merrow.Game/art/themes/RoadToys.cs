using Merrow.Engine.Rendering;
using Runtime.Art.Models;
using static Runtime.Art.Themes.Hues;

namespace Runtime.Art.Themes;

/// <summary>What the level road has in every theme: the player's bus and the pads of the levels.</summary>
public static class RoadToys
{
    public const float PadHeight = 0.26f;

    /// <summary>A big button in the renderer's colour, set in a white rim.</summary>
    public static Mesh Pad { get; } = new MeshBuilder()
        .Turned(Paints.White, 28, (1.36f, -0.15f), (1.36f, 0.1f), (1.28f, 0.17f), (1.1f, 0.17f))
        .Turned(Paint.Tinted(0.8f), 28, (1.14f, 0.1f), (1.12f, 0.26f), (1, 0.34f))
        .Turned(Paint.Body, 28, (1, 0.34f), (0, 0.38f))
        .Build();

    public static Mesh Bus { get; } = BuildBus();

    public static ParticleStyle Celebration => new()
    {
        Sprites = [Sprite.Load(Icons.Star), Sprite.Load(Icons.Sparkle)],
        Burst = 22,
        Lifetime = (0.6f, 1),
        Spread = 85,
        Speed = (8, 15),
        Drag = 3.5f,
        Size = (0.6f, 1.2f),
        Spin = (-300, 300),
    };

    /// <summary>Packed for a long trip, and leaning a little sideways as well to show its flank.</summary>
    private static Mesh BuildBus()
    {
        var (toy, van) = (new MeshBuilder(), VehicleModel.Of(VehicleType.SixSeat));
        var roof = van.Closed.Max.Y - 0.04f;
        using (toy.Under(RoadWorld.Lean with { M21 = 0.25f, M23 = 0.7f, M33 = 1 }))
        using (toy.At(Vector3.Zero, scale: new Vector3(1.2f, 1.2f, 1.05f)))
        {
            toy.Add(van.Closed, Palette.Gold.Base)
                .RoundedBox(new Vector3(0, roof + 0.12f, -0.65f), new Vector3(0.9f, 0.3f, 0.65f), 0.1f, Paint.Glossy(Red))
                .RoundedBox(new Vector3(-0.12f, roof + 0.12f, 0.1f), new Vector3(0.62f, 0.3f, 0.62f), 0.1f, Paint.Glossy(Teal))
                .Capsule(new Vector3(0.36f, roof + 0.1f, -0.1f), new Vector3(0.36f, roof + 0.1f, 0.35f), 0.14f, Blue)
                .Mirrored(() => toy.Block(0.24f, roof, -0.65f, 0.09f, 0.29f, 0.68f, Cream))
                .Block(-0.12f, roof, 0.1f, 0.64f, 0.29f, 0.09f, Cream);
        }

        return toy.Build();
    }
}
