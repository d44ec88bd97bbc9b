/*
 * Draws a laid-out text as quads from the atlas: the shadow of all letters, then their outlines,
 * then the faces and small pictures. The layers use the same glyph fields and differ only in
 * offset and ink, whose Edge says where the letter ends. Each quad goes through Quad, and so
 * through the painter's current Transform and Clip.
 */
namespace Merrow.Engine.Drawing;

internal sealed partial class Painter
{
    /// <summary>Draws a text in layers, so that no outline covers a neighbouring letter.</summary>
    public void Draw(TextLayout text, Rect box, Color color, bool isGrey = false)
    {
        var letters = text.Arrange(box.Size);
        var style = text.Format.Style;
        float size = text.SizeIn(box.Size), alpha = Alpha * color.A;

        // The layers below fade sooner than the faces, which they would otherwise darken.
        if (style.Shadow != Vector2.Zero)
            DrawLayer(letters, box.Min + style.Shadow * size, size, Below(style.ShadowColor, alpha * alpha * alpha));
        if (style.Outline > 0)
            DrawLayer(letters, box.Min, size, Below(style.OutlineColor, alpha * alpha));

        // Ink.Of multiplies by the colour's own alpha, so it gets Alpha here; passing alpha would
        // count color.A twice.
        var face = Ink.Of(color, Alpha, isGrey).ForLetter();
        foreach (ref readonly var letter in letters)
        {
            if (letter.Sprite is { } sprite)
            {
                var extent = letter.SpriteSize * size;
                // Centres the picture on the height of capitals: with capitals 70 high and a
                // picture of 115, it starts 22.5 below the baseline.
                var min = box.Min + letter.Pen * size + new Vector2(0, style.Font.CapHeight * size - extent.Y) / 2;
                Quad(min, min + extent, TexelsOf(sprite, extent), Ink.Of(Color.White, alpha, isGrey));
            }
            else
            {
                DrawGlyph(letter, box.Min, size, letter.Color is { } own ? Ink.Of(own, alpha, isGrey).ForLetter() : face);
            }
        }

        Ink Below(Color layer, float opacity) => Ink.Of(layer, opacity, isGrey).ForLetter(style.Outline);
    }

    private void DrawLayer(ReadOnlySpan<Letter> letters, Vector2 origin, float size, Ink ink)
    {
        foreach (ref readonly var letter in letters)
            DrawGlyph(letter, origin, size, ink);
    }

    private void DrawGlyph(in Letter letter, Vector2 origin, float size, Ink ink)
    {
        if (letter.Glyph is not { IsBlank: false } glyph)
            return;

        // The quad reaches just past the inked edge, as every pixel it covers is shaded.
        const float SmoothingEms = 0.05f, HalfTexel = 0.5f;
        // For a plain letter about 0.25 - 0.05 = 0.2 em is cut from each side, or 12.8 texels;
        // from an outline of 0.2 em on, nothing is.
        var unused = Math.Max(ink.Edge * Glyph.Range / byte.MaxValue - SmoothingEms, 0);
        var trim = new Vector2(unused * Glyph.TexelsPerEm);
        var field = atlas.Place(glyph, glyph.FieldWidth, glyph.FieldHeight);
        var texels = new Rect(field.Min + trim, field.Max - trim);
        // Place returns the centres of the corner texels, so the quad shrinks by another half
        // texel to stay aligned with them.
        var inset = new Vector2(unused + HalfTexel / Glyph.TexelsPerEm);
        var pen = origin + letter.Pen * size;
        // Pen is in ems of the text's size, the field in ems of the scaled letter, so scaling must
        // follow the pen's placing.
        size *= letter.Scale;
        Quad(pen + (glyph.FieldMin + inset) * size, pen + (glyph.FieldMax - inset) * size, texels, ink);
    }
}
