namespace Runtime.Art;

/// <summary>Every colour of the interface. The icons in <c>content/art</c> are drawn in the same ones.</summary>
public static class Palette
{
    /// <summary>Go: the main action.</summary>
    public static Tone Green { get; } = ToneOf(nameof(Green), 0xB2F562, 0x5ED12E, 0x2FA32A, 0x17622A);

    /// <summary>Watch an ad; a prize; the highlighted one of several.</summary>
    public static Tone Gold { get; } = ToneOf(nameof(Gold), 0xFFEE7A, 0xFFC526, 0xF29411, 0xA85408);

    /// <summary>The neutral action, and the usual dialog.</summary>
    public static Tone Blue { get; } = ToneOf(nameof(Blue), 0x7CD0FF, 0x2F9BFF, 0x1C6DE0, 0x143E94);

    /// <summary>Close, give up, danger.</summary>
    public static Tone Red { get; } = ToneOf(nameof(Red), 0xFF8A7A, 0xF7453F, 0xCC2440, 0x7D1233);

    public static Tone Purple { get; } = ToneOf(nameof(Purple), 0xC9A0FF, 0x9A5CF5, 0x7239D6, 0x40208C);

    public static Tone Orange { get; } = ToneOf(nameof(Orange), 0xFFBE55, 0xFF8F1F, 0xE5630F, 0x8F3508);

    public static Tone Pink { get; } = ToneOf(nameof(Pink), 0xFFB3DC, 0xFF74B8, 0xE04897, 0x8E1F66);

    public static Tone Teal { get; } = ToneOf(nameof(Teal), 0x86F5E4, 0x22CFC6, 0x0F9DAD, 0x0A5A74);

    public static Tone Wood { get; } = ToneOf(nameof(Wood), 0xE8A560, 0xC4763A, 0x98502A, 0x5C2C1C);

    /// <summary>Paper: what sentences are written on.</summary>
    public static Tone Cream { get; } = ToneOf(nameof(Cream), 0xFFFDF3, 0xFFF0D0, 0xF0CF9C, 0x96602F);

    /// <summary>Disabled, locked or used up.</summary>
    public static Tone Grey { get; } = ToneOf(nameof(Grey), 0xD5DAEA, 0xAAB2CC, 0x838BAB, 0x4A5075);

    /// <summary>Dark plates under light text.</summary>
    public static Tone Night { get; } = ToneOf(nameof(Night), 0x5C55A0, 0x413A7D, 0x2F295F, 0x1D1740);

    /// <summary>The outline of icons and of text that stands on no particular colour.</summary>
    public static Color Ink { get; } = Color.Rgb(0x2E2252);

    /// <summary>Sentences on cream.</summary>
    public static Color Sepia { get; } = Color.Rgb(0x7A4524);

    /// <summary>Rays and glows behind a prize.</summary>
    public static Color Sunlight { get; } = Color.Rgb(0xFFD54A);

    /// <summary>What dims the game behind a dialog, once it is faded.</summary>
    public static Color Backdrop { get; } = Color.Rgb(0x120C2E);

    public static IReadOnlyList<Color> Confetti { get; } = [Red.Base, Gold.Base, Green.Base, Blue.Base, Pink.Base, Purple.Light];

    private static Tone ToneOf(string name, uint light, uint main, uint shade, uint line) =>
        new(name, Color.Rgb(light), Color.Rgb(main), Color.Rgb(shade), Color.Rgb(line));
}
