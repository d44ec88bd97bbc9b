namespace Runtime.Art;

/// <summary>
/// The interface kit. Each method adds one finished piece as the last child of an element, or of a behaviour's element, and
/// returns it for placing: <c>dialog.Body.Picture(Icons.Gift, 320).At(0, 90).Bobbing()</c>. Only controls take hits.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle that holds other pieces.</summary>
    public static Element Box(this ISceneMember parent, string name, float width = 100, float height = 100) =>
        parent.AsElement().Child(name).Sized(width, height);

    /// <summary>A picture by sprite key, as large as fits a square.</summary>
    public static Image Picture(this ISceneMember parent, string key, float size) => parent.Picture(key, size, size);

    /// <summary>A picture by sprite key, as large as fits a rectangle.</summary>
    public static Image Picture(this ISceneMember parent, string key, float width, float height) =>
        parent.Picture(Sprite.Load(key), width, height);

    public static Image Picture(this ISceneMember parent, Sprite sprite, float width, float height) =>
        parent.Image(sprite).Sized(width, height);

    /// <summary>One of the <see cref="Skins"/>, stretched to a size.</summary>
    public static Image Surface(this ISceneMember parent, Sprite skin, float width = 100, float height = 100) =>
        parent.Image(skin).Stretched().Sized(width, height);

    /// <summary>A hollow that groups things; cream unless it lies on another tone.</summary>
    public static Image Inset(this ISceneMember parent, float width, float height, Tone? on = null) =>
        parent.Surface(Skins.Inset(on ?? Palette.Cream), width, height);

    /// <summary>A raised tile.</summary>
    public static Image Card(this ISceneMember parent, float width, float height, Tone? tone = null) =>
        parent.Surface(Skins.Card(tone ?? Palette.Cream), width, height);

    /// <summary>A flat rounded patch of colour.</summary>
    public static Image Patch(this ISceneMember parent, float width, float height, Color color, float radius = 24) =>
        parent.Surface(Skins.Rounded(Math.Min(radius, Math.Min(width, height) / 2)), width, height).Tinted(color);

    /// <summary>A page's background, over the whole parent. It stops the pointer.</summary>
    public static Image Wash(this ISceneMember parent, Tone tone)
    {
        var wash = parent.Surface(Skins.Wash(tone)).Fill().TakingHits();
        wash.Image("patterns/traffic").Tiled().Fill().Tinted(tone.Shade).Faded(0.16f);
        return wash;
    }

    /// <summary>A framed view of a sunny street, for a dialog's picture to stand in. The road is its lowest fifth.</summary>
    public static Image Street(this ISceneMember parent, float width = 790, float height = 460, Tone? sky = null) =>
        parent.Surface(Skins.Street(sky ?? Palette.Blue, width, height), width, height);

    /// <summary>A dimming layer over the whole parent. It stops the pointer.</summary>
    public static Image Backdrop(this ISceneMember parent, float alpha = 0.8f) =>
        parent.Image(Palette.Backdrop, "Backdrop").Faded(alpha).TakingHits();

    /// <summary>A holder that keeps its shown children side by side in its middle, and shrinks them to fit.</summary>
    public static CentredLine Line(this ISceneMember parent, float width, float height, float gap = 16) =>
        parent.Box("Line", width, height).Add(() => new CentredLine(gap));

    /// <summary>
    /// A framed sheet of paper under a title ribbon, with a close button. <paramref name="footer"/> is the height of the strip
    /// of frame left under the paper for the main buttons; 0 for none. Up to 1600 high, it clears the ad banner on every screen.
    /// </summary>
    public static Dialog Dialog(
        this ISceneMember parent, string titleKey, float height, Tone? tone = null, float footer = 210, float width = 920) =>
        parent.Box("Dialog", width, height).Add(() => new Dialog(titleKey, tone ?? Palette.Blue, footer));
}
