using Merrow.Engine.Storage;

namespace Runtime.Localization;

/// <summary>Chooses the language, and turns keys into its texts.</summary>
public static class LocalizationUtils
{
    /// <summary>The shipped languages, in the order in which the table of languages names them.</summary>
    public static IReadOnlyList<Locale> AvailableLocales =>
    [
        .. from name in Texts.Table(Locales.Fallback, LocalizeTable.LANGUAGE).Keys
           from code in Texts.Available
           where name.EndsWith($"({code})", StringComparison.Ordinal)
           select new Locale(code, name),
    ];

    private static Locales Texts => Run.Current.Locales;

    /// <summary>Selects the saved language; failing that the system's or English, which is then saved.</summary>
    public static void Initialize()
    {
        var locales = AvailableLocales;
        var savedName = DataManager.Local.SelectedLanguage;
        if (!string.IsNullOrEmpty(savedName)
            && locales.FirstOrDefault(locale => locale.LocaleName.Contains(savedName)) is { } saved)
        {
            Texts.Select(saved.Code);
            return;
        }

        var chosen = locales.FirstOrDefault(locale => locale.Code == Run.Current.Options.SystemLanguage)
            ?? locales.First(locale => locale.Code == Locales.Fallback);
        Texts.Select(chosen.Code);
        DataManager.Local.SetSelectedLanguage(chosen.LocaleName);
    }

    /// <summary>The text of a key. A key without one shows as itself, and is logged.</summary>
    public static string ToLocalized(string tableRef, string entryRef, params ReadOnlySpan<object?> arguments)
    {
        if (entryRef.Length == 0)
            return "";
        if (Texts.Find(tableRef, entryRef, arguments) is { } text)
            return text;

        Log.Warning($"There is no text \"{entryRef}\" in the table {tableRef}.");
        return entryRef;
    }

    public static string GetGeneralLocalized(string keyLocalize, params ReadOnlySpan<object?> arguments) =>
        ToLocalized(LocalizeTable.GENERAL, keyLocalize, arguments);

    public static string GetLanguageLocalized(string keyLocalize, params ReadOnlySpan<object?> arguments) =>
        ToLocalized(LocalizeTable.LANGUAGE, keyLocalize, arguments);

    public static string GetQuestLocalized(string keyLocalize, params ReadOnlySpan<object?> arguments) =>
        GetGeneralLocalized(keyLocalize, arguments);
}
