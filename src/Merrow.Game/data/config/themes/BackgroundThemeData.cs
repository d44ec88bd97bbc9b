namespace Runtime.Config;

/// <summary>The scenery of a range of levels, both ends included.</summary>
public readonly record struct BackgroundThemeData(int usedStartLevel, int usedEndLevel, BackgroundThemeType backgroundThemeType)
{
    public string BackgroundThemePrefabKey => backgroundThemeType.ToString();

    /// <summary>Reads ranges written as "first-last-theme|first-last-theme", as far as the first that makes no sense.</summary>
    public static List<BackgroundThemeData> ParseRanges(string text)
    {
        var ranges = new List<BackgroundThemeData>();
        foreach (var item in text.Split('|'))
        {
            if (item.Split('-') is not [var firstText, var lastText, var themeText, ..]
                || !int.TryParse(firstText, out var first)
                || !int.TryParse(lastText, out var last)
                || !int.TryParse(themeText, out var theme))
            {
                break;
            }

            ranges.Add(new(first, last, (BackgroundThemeType)Math.Min(theme, (int)BackgroundThemeType.VietNamTheme)));
        }

        return ranges;
    }
}
