namespace Merrow.Engine.Drawing;

/// <summary>
/// The one texture that all flat things are drawn from, so that they never break a batch. Pictures get their place when first
/// drawn. When it is full it is emptied, and what is still in use comes back; it grows only if that alone crowds it.
/// </summary>
public sealed class Atlas
{
    /// <summary>The longest side of a picture, in texels.</summary>
    internal const int MaxPictureSide = 2040;

    private const int MaxSide = 8192;
    private const int ColumnWidth = 8;
    private const int Gutter = 1;
    private const int BytesPerTexel = 4;
    private const float CrowdedShare = 0.6f;

    private static readonly IRaster s_solid = new SolidWhite();

    private readonly Dictionary<Key, Rect> _places = [];
    private readonly List<(Key Picture, int X, int Y)> _pending = [];
    private int[] _skyline = [];
    private int _usedTexels;

    public Atlas(int side = 2048) => Clear(side, side);

    /// <summary>Receives premultiplied RGBA pixels, top row first, and the place they go to.</summary>
    public delegate void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether a picture found no room since the atlas was last emptied.</summary>
    internal bool HasOverflowed { get; private set; }

    internal bool IsCrowded => HasOverflowed || _usedTexels > CrowdedShare * Width * Height;

    /// <summary>A place that is plain white.</summary>
    internal Rect White { get; private set; }

    /// <summary>Rasterises the pictures placed since the last call, on all cores, and hands them over.</summary>
    public void Flush(Upload upload)
    {
        if (_pending.Count == 0)
            return;

        var pixels = RasterisePending();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (picture, x, y) = _pending[i];
            upload(x, y, picture.Width, picture.Height, pixels[i]);
        }

        _pending.Clear();
    }

    /// <summary>The centres of a picture's corner texels, y down, so that filtering never reads a neighbour.</summary>
    internal Rect Place(IRaster raster, int width, int height)
    {
        var key = new Key(raster, width, height);
        if (_places.TryGetValue(key, out var place))
            return place;

        if (!TryReserve(width + Gutter, height + Gutter, out int x, out int y))
        {
            HasOverflowed = true;
            return default;
        }

        _pending.Add((key, x, y));
        return _places[key] = new Rect(new Vector2(x + 0.5f, y + 0.5f), new Vector2(x + width - 0.5f, y + height - 0.5f));
    }

    internal void Clear() => Clear(Width, Height);

    /// <summary>Empties the atlas and doubles its area, if it can still grow.</summary>
    internal bool TryGrow()
    {
        if (Height >= MaxSide)
            return false;

        Clear(Width > Height ? Width : Width * 2, Width > Height ? Height * 2 : Height);
        return true;
    }

    private void Clear(int width, int height)
    {
        (Width, Height) = (width, height);
        _skyline = new int[width / ColumnWidth];
        _places.Clear();
        _pending.Clear();
        _usedTexels = 0;
        HasOverflowed = false;
        White = Place(s_solid, 2, 2);
    }

    /// <summary>Drops the picture where it comes to rest lowest.</summary>
    private bool TryReserve(int width, int height, out int x, out int y)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        (x, y) = (0, Height);
        for (var first = 0; first + columns <= _skyline.Length; first++)
        {
            int rest = 0;
            for (var column = first; column < first + columns && rest < y; column++)
                rest = Math.Max(rest, _skyline[column]);
            if (rest < y)
                (x, y) = (first * ColumnWidth, rest);
        }

        if (y + height > Height)
            return false;

        _skyline.AsSpan(x / ColumnWidth, columns).Fill(y + height);
        _usedTexels += width * height;
        return true;
    }

    private byte[][] RasterisePending()
    {
        var pixels = new byte[_pending.Count][];
        Parallel.For(0, pixels.Length, i =>
        {
            var (raster, width, height) = _pending[i].Picture;
            pixels[i] = new byte[width * height * BytesPerTexel];
            raster.Rasterise(pixels[i], width, height);
        });
        return pixels;
    }

    private readonly record struct Key(IRaster Raster, int Width, int Height);

    private sealed class SolidWhite : IRaster
    {
        public void Rasterise(Span<byte> pixels, int width, int height) => pixels.Fill(byte.MaxValue);
    }
}
