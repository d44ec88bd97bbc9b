/*
 * Parses a typed size within fixed limits, and scales a size to fit a room while keeping its
 * shape.
 */
using System.Globalization;

namespace Merrow.Desktop;

/// <summary>A width and height as people type them: 540x960.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 120;
    public const int Largest = 8192;

    public static bool TryParse(string text, out PixelSize size)
    {
        // Anything but two parts gives default, and a side that is not plain digits gives 0; both
        // then fail the range check below.
        size = text.Split('x', 'X') is [var width, var height] ? new PixelSize(Side(width), Side(height)) : default;
        return size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest };

        static int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
    }

    /// <summary>The largest size of this shape that fits into <paramref name="room"/>.</summary>
    public PixelSize FittedInto(PixelSize room)
    {
        // The tighter side decides: 1080x1920 in a room of 1920x1080 gets the scale 0.5625 and
        // becomes 608x1080. A size smaller than the room grows.
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new PixelSize(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
