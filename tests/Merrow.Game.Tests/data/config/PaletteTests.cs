/*
 * Checks that the shipped palettes can be told apart, with full colour vision and, for the
 * colour-blind palette, with one kind of cone missing. A colour is turned into linear light, mixed
 * as the given sight would see it, and carried into Oklab, where plain distance stands for visible
 * difference. Any pair closer than the least distance is reported by its hex codes.
 */
using Merrow.Engine.Storage;
using Runtime.Config;
using Runtime.Definition;

namespace Merrow.Game.Tests.Data.Config;

public class PaletteTests
{
    // In Oklab, where about 0.02 can just be seen.
    private const float LeastDistance = 0.13f;

    // How linear light is mixed without one kind of cone (Machado, Oliveira and Fernandes, 2009).
    private static readonly Dictionary<string, Vector3[]> s_sights = new()
    {
        ["full"] = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ],
        ["protanopia"] = [new(0.1523f, 1.0526f, -0.2049f), new(0.1145f, 0.7863f, 0.0992f), new(-0.0039f, -0.0481f, 1.0520f)],
        ["deuteranopia"] = [new(0.3673f, 0.8606f, -0.2280f), new(0.2801f, 0.6725f, 0.0474f), new(-0.0118f, 0.0429f, 0.9689f)],
        ["tritanopia"] = [new(1.2555f, -0.0767f, -0.1788f), new(-0.0784f, 0.9308f, 0.1476f), new(0.0047f, 0.6914f, 0.3039f)],
    };

    /// <summary>
    /// Each row adds up to about 1, so white gives about 1 for all three cones.
    /// </summary>
    private static readonly Vector3[] s_toCones =
        [new(0.4122f, 0.5363f, 0.0514f), new(0.2119f, 0.6807f, 0.1074f), new(0.0883f, 0.2817f, 0.6300f)];

    /// <summary>
    /// Applied to the cube roots of the cone values. The first row, lightness, adds up to 1 and the
    /// other two to 0, so greys differ in lightness alone.
    /// </summary>
    private static readonly Vector3[] s_toOklab =
        [new(0.2105f, 0.7936f, -0.0041f), new(1.9780f, -2.4286f, 0.4506f), new(0.0259f, 0.7828f, -0.8087f)];

    [Theory]
    [InlineData(Constant.ADDRESSABLE_ENTITY_COLOR_DATA, "full")]
    [InlineData(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA, "full")]
    [InlineData(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA, "protanopia")]
    [InlineData(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA, "deuteranopia")]
    [InlineData(Constant.ADDRESSABLE_COLOR_BLIND_ENTITY_COLOR_DATA, "tritanopia")]
    public void PassengersMatchTheirBusAndNoOther(string key, string sight)
    {
        using var run = new TestRun();
        var (cars, passengers) = Tables.Load<EntityColorDataScriptableObject>(key);
        // The hidden colour joins the list, since it must not be mistaken for a real one either.
        Color[] colors = [.. cars.colorsData.Select(item => item.bodyColor), cars.hiddenColorData.bodyColor];

        Assert.Equal(Constant.GetGameLogicColorTypes(), cars.colorsData.Select(item => item.colorType));
        Assert.Equal(
            cars.colorsData.Select(item => (item.colorType, item.bodyColor)),
            passengers.colorsData.Select(item => (item.colorType, item.bodyColor)));
        // Comparing a colour just with those before it takes each pair once and never a colour
        // with itself.
        Assert.Empty(
            from i in Enumerable.Range(0, colors.Length)
            from other in colors[..i]
            where Vector3.Distance(Seen(colors[i], sight), Seen(other, sight)) < LeastDistance
            select $"{colors[i].ToHex()} and {other.ToHex()}");
    }

    private static Vector3 Seen(Color color, string sight)
    {
        var light = Mix(s_sights[sight], new Vector3(Linear(color.R), Linear(color.G), Linear(color.B)));
        // The mixing can leave the range of a screen: pure green under protanopia gives a red of
        // 1.0526. It is clamped before the next step.
        var cones = Mix(s_toCones, Vector3.Clamp(light, Vector3.Zero, Vector3.One));
        return Mix(s_toOklab, new Vector3(MathF.Cbrt(cones.X), MathF.Cbrt(cones.Y), MathF.Cbrt(cones.Z)));
    }

    private static Vector3 Mix(Vector3[] rows, Vector3 input) =>
        new(Vector3.Dot(rows[0], input), Vector3.Dot(rows[1], input), Vector3.Dot(rows[2], input));

    /// <summary>
    /// The standard sRGB decoding, needed because light adds up linearly and stored channels do
    /// not: 0.5 becomes about 0.214.
    /// </summary>
    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
