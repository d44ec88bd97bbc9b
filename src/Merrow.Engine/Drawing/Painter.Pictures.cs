namespace Merrow.Engine.Drawing;

internal sealed partial class Painter
{
    /// <summary>Small pictures are rasterised finer than the screen, or they would blur between its pixels.</summary>
    private const float Oversampling = 1.5f;

    private const float LargestOversampled = 220;

    /// <summary>Sizes are rounded up to one of a few steps per doubling, so that similar uses share a raster.</summary>
    private const float StepsPerDoubling = 4;

    private const float SmallestRaster = 4;

    public void Draw(in Picture picture, Rect area, Ink ink)
    {
        if (picture.FillAmount <= 0 || area.IsEmpty)
            return;

        if (picture is { Sprite: { } sprite, Mode: ImageMode.KeepAspect })
        {
            var scales = area.Size / sprite.Size;
            area = Rect.Around(area.Centre, sprite.Size * Math.Min(scales.X, scales.Y));
        }

        if (picture.FillAmount >= 1)
            Cover(picture, area, ink);
        else if (picture.Direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
            CoverSector(picture, area, ink);
        else
            CoverStrip(picture, area, ink);
        _kept = null;
    }

    /// <summary>The sprite's place in the atlas, rasterised for being drawn at <paramref name="size"/>.</summary>
    public Rect TexelsOf(Sprite? sprite, Vector2 size)
    {
        if (sprite is null)
            return atlas.White;

        var pixels = size * Density;
        if (Math.Max(pixels.X, pixels.Y) <= LargestOversampled)
            pixels *= Oversampling;

        // A glow as large as the screen would otherwise take a good part of the atlas, for nothing that can be seen.
        if (sprite.IsSmooth)
            pixels = Vector2.Min(pixels, sprite.Size);
        return atlas.Place(sprite, Stepped(pixels.X), Stepped(pixels.Y));
    }

    private static int Stepped(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Max(pixels, SmallestRaster)) * StepsPerDoubling);
        return (int)Math.Min(MathF.Ceiling(float.Exp2(step / StepsPerDoubling)), Atlas.MaxPictureSide);
    }

    /// <summary>A part of a sprite's texels, in shares from its top left.</summary>
    private static Rect PartOf(Rect texels, Vector2 from, Vector2 to) => new(texels.PointAt(from), texels.PointAt(to));

    private void CoverStrip(in Picture picture, Rect area, Ink ink)
    {
        var direction = picture.Direction switch
        {
            FillDirection.FromLeft => Vector2.UnitX,
            FillDirection.FromRight => -Vector2.UnitX,
            FillDirection.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var behindFront = HalfPlane(-direction, area.Centre + direction * area.Size * (picture.FillAmount - 0.5f));
        _kept = (behindFront, behindFront);
        Cover(picture, area, ink);
    }

    /// <summary>A half turn at a time, as two half planes can hold no more.</summary>
    private void CoverSector(in Picture picture, Rect area, Ink ink)
    {
        var side = picture.Direction == FillDirection.Clockwise ? 1 : -1;
        for (float start = 0; start < picture.FillAmount; start += 0.5f)
        {
            var end = Math.Min(start + 0.5f, picture.FillAmount);
            _kept = (HalfPlane(Onwards(start), area.Centre), HalfPlane(-Onwards(end), area.Centre));
            Cover(picture, area, ink);
        }

        Vector2 Onwards(float turns) => new(side * float.CosPi(2 * turns), -float.SinPi(2 * turns));
    }

    private void Cover(in Picture picture, Rect area, Ink ink)
    {
        switch (picture)
        {
            case { Sprite: { } sprite, Mode: ImageMode.Tile }:
                Tile(sprite, sprite.Size * picture.Scale, area, ink);
                break;
            case { Sprite: { } sprite, Mode: ImageMode.Stretch } when sprite.Borders != default:
                Slice(sprite, picture.Scale, area, ink);
                break;
            default:
                Quad(area.Min, area.Max, TexelsOf(picture.Sprite, area.Size), ink);
                break;
        }
    }

    private void Tile(Sprite sprite, Vector2 tile, Rect area, Ink ink)
    {
        var texels = TexelsOf(sprite, tile);
        tile = Vector2.Max(tile, new Vector2(1 / Density));
        for (var y = area.Min.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = area.Min.X; x < area.Max.X; x += tile.X)
            {
                var min = new Vector2(x, y);
                var max = Vector2.Min(min + tile, area.Max);
                var shown = (max - min) / tile;
                Quad(min, max, PartOf(texels, new Vector2(0, 1 - shown.Y), new Vector2(shown.X, 1)), ink);
            }
        }
    }

    private void Slice(Sprite sprite, float scale, Rect area, Ink ink)
    {
        // Where the borders do not fit they all shrink alike, so that round corners stay round.
        var (left, top, right, bottom) = sprite.Borders;
        scale = Math.Min(scale, Math.Min(area.Width / (left + right), area.Height / (top + bottom)));

        // A side that is not sliced is stretched as a whole, and is rasterised for that.
        var size = sprite.Size * scale;
        size = new Vector2(left + right > 0 ? size.X : area.Width, top + bottom > 0 ? size.Y : area.Height);
        var texels = TexelsOf(sprite, size);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * scale, area.Min.Y + bottom * scale, area.Min.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / sprite.Size.Y, 1 - bottom / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = PartOf(texels, new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                Quad(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]), part, ink);
            }
        }
    }
}
