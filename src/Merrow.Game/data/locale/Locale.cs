namespace Runtime.Localization;

/// <summary>A language that the game is shipped in.</summary>
/// <param name="Code">Its folder in <c>content/locales</c>, such as "en".</param>
/// <param name="LocaleName">Such as "English (en)": what is saved, and its key in the table of languages.</param>
public sealed record Locale(string Code, string LocaleName)
{
    public override string ToString() => LocaleName;
}
