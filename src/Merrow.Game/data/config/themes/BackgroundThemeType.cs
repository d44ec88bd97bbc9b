namespace Runtime.Config;

/// <summary>The sceneries. A name is also the key of the scenery's template, and remote values name them by number.</summary>
public enum BackgroundThemeType
{
    DefaultTheme = 0,
    StadiumTheme = 1,
    HaborTheme = 2,
    AirportTheme = 3,
    HalloweenTheme = 4,
    NewYearTheme = 5,
    ChristmasTheme = 6,
    IndiaTheme = 7,
    MexicoTheme = 8,
    BrazilTheme = 9,
    USATheme = 10,
    FranceTheme = 11,
    GermanTheme = 12,
    JapanTheme = 13,
    VietNamTheme = 14,
}
