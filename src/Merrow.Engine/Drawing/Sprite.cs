using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Merrow.Engine.Drawing;

/// <summary>
/// A vector picture, shared by all runs. Its native size is its <c>viewBox</c>, in canvas units; a <c>data-slice</c> attribute
/// on the root ("all", "x y" or "left top right bottom") gives its nine-slice borders, and <c>data-smooth="true"</c> marks a
/// picture of soft gradients alone. The rest is parsed only to be drawn.
/// </summary>
public sealed partial class Sprite : IRaster
{
    private static readonly ConcurrentDictionary<string, Sprite?> s_byKey = new();
    private static readonly ConcurrentDictionary<(string Svg, Borders? Borders), Sprite> s_byText = new();

    private readonly Lazy<SKPicture> _picture;

    private Sprite(string name, string svg, Borders? borders)
    {
        Name = name;
        var root = RootTag().Match(svg).Value;
        Size = (NumbersOf(root, "viewBox"), NumbersOf(root, "width"), NumbersOf(root, "height")) switch
        {
            ([_, _, > 0 and var width, > 0 and var height], _, _) => new Vector2(width, height),
            (_, [> 0 and var width], [> 0 and var height]) => new Vector2(width, height),
            _ => throw new FormatException($"The picture '{name}' has no viewBox."),
        };
        Borders = borders ?? NumbersOf(root, "data-slice") switch
        {
            [] => default,
            [var all] => new Borders(all),
            [var x, var y] => new Borders(x, y),
            [var left, var top, var right, var bottom] => new Borders(left, top, right, bottom),
            _ => throw new FormatException($"The data-slice of '{name}' must have one, two or four numbers."),
        };
        IsSmooth = Attribute().Matches(root).Any(found => found.Groups[1].Value == "data-smooth" && found.Groups[2].Value == "true");
        _picture = new Lazy<SKPicture>(() => Parse(svg));
    }

    public string Name { get; }

    /// <summary>The native size.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is nine-sliced.</summary>
    public Borders Borders { get; }

    /// <summary>
    /// Whether the picture has no edge anywhere, so that filtering enlarges it as well as rasterising it larger would.
    /// </summary>
    public bool IsSmooth { get; }

    /// <summary>The keys of all shipped pictures.</summary>
    public static IEnumerable<string> Keys => Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace(Path.DirectorySeparatorChar, '/'));

    private static string Folder => Path.Combine(RunOptions.ShippedContent, "art");

    /// <summary>The picture <c>content/art/&lt;key&gt;.svg</c>.</summary>
    public static Sprite Load(string key) => Find(key) ?? throw new FileNotFoundException($"There is no picture '{key}'.");

    /// <summary>Like <see cref="Load"/>, but null when there is no such picture.</summary>
    public static Sprite? Find(string key) => s_byKey.GetOrAdd(key, static key =>
    {
        if (!KeyShape().IsMatch(key))
            return null;

        var path = Path.Combine(Folder, $"{key}.svg");
        return File.Exists(path) ? new Sprite(key, File.ReadAllText(path), null) : null;
    });

    /// <summary>A picture from a whole SVG document. The same text gives the same sprite, so it is rasterised once.</summary>
    public static Sprite FromSvg(string name, string svg, Borders? borders = null) =>
        s_byText.GetOrAdd((svg, borders), static (source, name) => new Sprite(name, source.Svg, source.Borders), name);

    /// <summary>A picture of the given size from the SVG elements inside it.</summary>
    public static Sprite FromShapes(string name, float width, float height, string shapes, Borders? borders = null) =>
        FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""", borders);

    /// <summary>
    /// Parses every shipped picture. Parsing is most of what a picture's first appearance costs, so a host that draws does it
    /// on another thread from the launch on.
    /// </summary>
    public static void Preload()
    {
        foreach (var key in Keys)
            _ = Load(key)._picture.Value;
    }

    public override string ToString() => Name;

    unsafe void IRaster.Rasterise(Span<byte> pixels, int width, int height)
    {
        var picture = _picture.Value;
        fixed (byte* first = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
    }

    private SKPicture Parse(string svg)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(svg) ?? throw new FormatException($"The picture '{Name}' is not valid SVG.");

        // A recording of our own outlives the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static float[] NumbersOf(string tag, string name)
    {
        var value = Attribute().Matches(tag).FirstOrDefault(found => found.Groups[1].Value == name)?.Groups[2].Value ?? "";
        return [.. Number().Matches(value).Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))];
    }

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""([\w:-]+)\s*=\s*["']([^"']*)["']""")]
    private static partial Regex Attribute();

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    // Keys also come from tags in texts, and must not lead out of the art folder.
    [GeneratedRegex(@"^[\w-][\w .-]*(/[\w-][\w .-]*)*$")]
    private static partial Regex KeyShape();
}
