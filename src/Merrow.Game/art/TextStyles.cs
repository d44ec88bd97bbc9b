namespace Runtime.Art;

/// <summary>The few ways in which the game writes.</summary>
public static class TextStyles
{
    /// <summary>Dark display letters, for paper.</summary>
    public static TextStyle Heading { get; } = new(Font.Title, Palette.Sepia);

    /// <summary>Dark running text, for paper.</summary>
    public static TextStyle Sentence { get; } = new(Font.Body, Palette.Sepia) { LineHeight = 1.2f };

    /// <summary>White display letters, outlined to suit the tone they stand on, or in ink.</summary>
    public static TextStyle Title(Tone? on = null) => new TextStyle(Font.Title, Color.White).Outlined(on?.Line ?? Palette.Ink);

    /// <summary>White running text, outlined to suit the tone it stands on, or in ink.</summary>
    public static TextStyle Note(Tone? on = null) =>
        new TextStyle(Font.Strong, Color.White) { LineHeight = 1.2f }.Outlined(on?.Line ?? Palette.Ink, drop: 0.05f);
}
