using System.Runtime.InteropServices;

namespace Merrow.Engine.Drawing;

/// <summary>One corner of a flat quad, laid out as the graphics card reads it.</summary>
/// <param name="Texel">The place in the atlas, in texels.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Texel, Ink Ink)
{
    /// <summary>How many texels of the atlas the values 0 to 1 of a letter's distance field span.</summary>
    public const float FieldTexels = Glyph.Range * Glyph.TexelsPerEm;
}
