namespace Runtime.Art;

public static partial class Kit
{
    /// <summary>A title on a banner with folded tails.</summary>
    public static Plate Ribbon(this ISceneMember parent, string key, float width = 750, Tone? tone = null)
    {
        tone ??= Palette.Gold;
        var skin = Skins.Ribbon(tone);
        var back = parent.Surface(skin, width, skin.Size.Y);
        return back.With(back.Title(key, 80, width - 190, tone).At(0, skin.Size.Y * Skins.RibbonRise + 2));
    }

    /// <summary>A small banner for the top of an offer: "Sale", "Best value".</summary>
    public static Plate SaleRibbon(this ISceneMember parent, string key, float width = 300, Tone? tone = null)
    {
        const float scale = 0.52f;
        return parent.Ribbon(key, width / scale, tone ?? Palette.Red).Scaled(scale);
    }

    /// <summary>A word on a glossy pill that is not a button: "Level 12", "Day 3", "Free".</summary>
    public static Plate Pill(this ISceneMember parent, string key, float width, float height = 72, Tone? tone = null)
    {
        tone ??= Palette.Purple;
        var back = parent.Surface(Skins.Button(tone, height, 0.5f), width, height);
        return back.With(back.Title(key, height * 0.52f, width - height * 0.6f, tone).At(0, Skins.FaceRise(height)));
    }

    /// <summary>An amount in a dark groove, with its icon over the left end.</summary>
    public static Plate Counter(this ISceneMember parent, string icon, float width = 260, float height = 72)
    {
        var back = parent.Surface(Skins.Groove(Palette.Night, height), width, height);
        back.Picture(icon, height * 1.3f).At(Anchor.Left, height * 0.3f, 2);
        return back.With(back.Number("", height * 0.6f, on: Palette.Night).Fill(height, 0, height * 0.3f, 0));
    }

    /// <summary>A red dot with a count or a mark, on the parent's top right corner until it is placed elsewhere.</summary>
    public static Plate Badge(this ISceneMember parent, string text = "!", float size = 68, Tone? tone = null)
    {
        tone ??= Palette.Red;
        var back = parent.Picture(Skins.Disc(tone), size, size).At(Anchor.TopRight, -size * 0.2f, -size * 0.2f);
        return back.With(back.Number(text, size * 0.56f, size * 0.78f, tone).At(0, size * 0.06f));
    }

    /// <summary>A tilted seal for a discount, such as "-50%". Its text wraps.</summary>
    public static Plate Sticker(this ISceneMember parent, string text, float size = 190, Tone? tone = null)
    {
        tone ??= Palette.Red;
        var back = parent.Picture(Skins.Sticker(tone), size, size).Turned(12);
        return back.With(back.Number(text, size * 0.3f, on: tone).Sized(size * 0.7f, size * 0.56f).At(0, size * 0.02f).Wrapped());
    }

    /// <summary>A stopwatch and the time left. The frame key, if any, names a text with "{0}" for the time.</summary>
    public static TimeRemainElement Countdown(
        this ISceneMember parent, float width = 300, float height = 64, string frameKey = "")
    {
        var pill = parent.Counter(Icons.Clock, width, height).Named("Countdown");
        return pill.Object.Add(() => new TimeRemainElement(pill.Label, frameKey)
        {
            // The usual warning red is too dark to read in the groove.
            CustomColors = (Color.White.ToHex(), Palette.Gold.Light.ToHex()),
        });
    }

    /// <summary>A price, with the struck-out former price before it once that is set.</summary>
    public static PriceTag PriceTag(this ISceneMember parent, float width = 440, float size = 60) =>
        parent.Box("Price tag", width, size * LineBox).Add(() => new PriceTag(size));

    /// <summary>Draws a red stroke through a label's text, however long that becomes.</summary>
    public static Label StruckOut(this Label label)
    {
        label.Object.Add<StrikeThrough>();
        return label;
    }

    /// <summary>An icon with its amount, on a card of a tone, or bare without one.</summary>
    public static RewardTile RewardTile(
        this ISceneMember parent, string icon, string amount = "", float size = 190, Tone? tone = null) =>
        parent.Box("Reward", size, size * 1.1f).Add(() => new RewardTile(icon, amount, tone));

    /// <summary>A centred line of reward tiles, one for each icon, which closes up when some are hidden.</summary>
    public static RewardRow RewardRow(
        this ISceneMember parent, IEnumerable<string> icons, float width = 760, float size = 170, Tone? tone = null) =>
        parent.Box("Rewards", width, size * 1.1f).Add(() => new RewardRow(icons, size, tone));

    public static ProgressBar ProgressBar(this ISceneMember parent, float width, float height = 60, Tone? tone = null) =>
        parent.Box("Progress", width, height).Add(() => new ProgressBar(tone ?? Palette.Green));

    private static Plate With(this Image back, Label label) => back.Object.Add(() => new Plate(back, label));
}
