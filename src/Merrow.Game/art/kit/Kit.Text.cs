namespace Runtime.Art;

// A key names an entry of the General table, and the label follows the language. An empty key leaves it for code to fill.
// Every label shrinks to fit its box, which Sized changes.
public static partial class Kit
{
    private const float LineBox = 1.4f;

    /// <summary>One line of white outlined display letters.</summary>
    public static Label Title(this ISceneMember parent, string key, float size = 64, float width = 760, Tone? on = null) =>
        parent.Number("", size, width, on).Localized(key);

    /// <summary>Like <see cref="Title"/>, for a text that is not translated: an amount, a price, a time.</summary>
    public static Label Number(this ISceneMember parent, string text = "", float size = 56, float width = 300, Tone? on = null) =>
        parent.Label(text, TextStyles.Title(on), size).Sized(width, size * LineBox);

    /// <summary>One line of dark display letters, for paper.</summary>
    public static Label Heading(this ISceneMember parent, string key, float size = 56, float width = 720) =>
        parent.Label("", TextStyles.Heading, size).Sized(width, size * LineBox).Localized(key);

    /// <summary>Dark wrapping text, for paper.</summary>
    public static Label Sentence(this ISceneMember parent, string key, float width = 720, float height = 170, float size = 46) =>
        parent.Label("", TextStyles.Sentence, size).Sized(width, height).Wrapped().Localized(key);

    /// <summary>White outlined wrapping text, for colour and for the dimmed game.</summary>
    public static Label Note(
        this ISceneMember parent, string key, float width = 720, float height = 170, float size = 46, Tone? on = null) =>
        parent.Label("", TextStyles.Note(on), size).Sized(width, height).Wrapped().Localized(key);

    /// <summary>Shows the text of a key with its placeholders filled, now and after every change of language.</summary>
    public static Label Localized(this Label label, string key, params object?[] arguments)
    {
        if (key.Length > 0)
            label.Object.GetOrAdd<LocalizedLabel>().Show(key, arguments);
        return label;
    }
}
