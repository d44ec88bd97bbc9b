using System.Runtime.InteropServices;

namespace Merrow.Engine.Drawing;

/// <summary>How a quad is coloured, in bytes: a premultiplied tint, then what the shader does with it.</summary>
/// <param name="Grey">How far the colours are drained.</param>
/// <param name="Flash">How far they turn white.</param>
/// <param name="Edge">For a letter, the value of its distance field at which it ends; 0 for a picture.</param>
[StructLayout(LayoutKind.Sequential, Size = 8)]
public readonly record struct Ink(byte R, byte G, byte B, byte A, byte Grey, byte Flash, byte Edge)
{
    public static Ink Of(Color color, float alpha = 1, bool isGrey = false, float flash = 0)
    {
        alpha *= color.A;
        var (red, green, blue) = (Byte(color.R * alpha), Byte(color.G * alpha), Byte(color.B * alpha));
        return new Ink(red, green, blue, Byte(alpha), Byte(isGrey ? 1 : 0), Byte(flash), 0);
    }

    /// <summary>The same ink adding its light to what lies behind, in place of covering it.</summary>
    internal Ink Additive => this with { A = 0 };

    /// <summary>The same ink for a letter that is swollen by <paramref name="ems"/>.</summary>
    internal Ink ForLetter(float ems = 0) => this with { Edge = Byte((Glyph.Reach - ems) / Glyph.Range) };

    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * byte.MaxValue + 0.5f);
}
