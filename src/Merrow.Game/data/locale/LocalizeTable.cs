namespace Runtime.Localization;

/// <summary>The names of the text tables in <c>content/locales</c>.</summary>
public static class LocalizeTable
{
    /// <summary>Every text of the interface.</summary>
    public const string GENERAL = "General";

    /// <summary>The names of the languages.</summary>
    public const string LANGUAGE = "Language";
}
