using System.Runtime.InteropServices;

namespace Merrow.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Color">Red, green, blue and alpha, a byte each from the lowest.</param>
/// <param name="Finish">Tint, gloss and glow, a byte each from the lowest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish)
{
    public Vertex(Vector3 position, Vector3 normal, Paint paint)
        : this(
            position,
            normal,
            Pack(paint.Color.R, paint.Color.G, paint.Color.B, paint.Color.A),
            Pack(paint.Tint, paint.Gloss, paint.Glow, 0))
    {
    }

    public bool IsTranslucent => Color >> 24 < byte.MaxValue;

    public bool IsGlossy => Channel(Finish, 1) > 0;

    /// <summary>The vertex with a renderer's colour worked into its own.</summary>
    internal Vertex Dyed(Color dye)
    {
        var (color, tint) = (Color, Channel(Finish, 0));
        var dyed = Pack(Mix(0, dye.R), Mix(1, dye.G), Mix(2, dye.B), Channel(color, 3));
        return this with { Color = dyed, Finish = Finish & ~0xFFu };

        float Mix(int channel, float by) => Channel(color, channel) * float.Lerp(1, by, tint);
    }

    private static float Channel(uint packed, int index) => (packed >> 8 * index & 0xFF) / (float)byte.MaxValue;

    private static uint Pack(float a, float b, float c, float d) => Byte(a) | Byte(b) << 8 | Byte(c) << 16 | Byte(d) << 24;

    private static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
