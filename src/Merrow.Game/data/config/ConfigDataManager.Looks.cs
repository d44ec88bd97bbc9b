namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    private readonly Dictionary<string, MenuThemeScriptableObject> _menuThemeDictionary = [];

    // The first range is the default, whatever levels it names; the others are exceptions to it.
    private List<BackgroundThemeData> _backgroundThemesData = [];

    /// <summary>Switches to the palette that the colour-blind setting asks for.</summary>
    public void UpdateEntityColorInfo() =>
        EntityColorsInfo = DataManager.Local.IsColorBlindEnabled ? ColorBlindEntityColorsInfo : NormalEntityColorsInfo;

    public CarEntityColorItemData GetCarEntityColorItemData(EntityColorType colorType, bool isHidden) => isHidden
        ? EntityColorsInfo.carEntityColorData.hiddenColorData
        : EntityColorsInfo.carEntityColorData.colorsData.First(item => item.colorType == colorType);

    public PassengerEntityColorItemData GetPassengerEntityColorItemData(EntityColorType colorType, bool isHidden) => isHidden
        ? EntityColorsInfo.passengerEntityColorData.hiddenColorData
        : EntityColorsInfo.passengerEntityColorData.colorsData.First(item => item.colorType == colorType);

    public BackgroundThemeData GetCurrentBackgroundThemeData(int level) => _backgroundThemesData is [var fallback, .. var special]
        ? special.FirstOrDefault(range => range.usedStartLevel <= level && level <= range.usedEndLevel, fallback)
        : new BackgroundThemeData(1, GetMaxLevelCount(), BackgroundThemeType.DefaultTheme);

    public bool IsFirstThemeLevel(int level) => _backgroundThemesData.Skip(1).Any(range => range.usedStartLevel == level);

    /// <summary>The decor for a node of the level road: the theme's gate, or else its next module.</summary>
    public string GetThemePrefabId(string themeName, bool isFirstThemeLevel, int incrementer) => isFirstThemeLevel
        ? MenuTheme(themeName).gateAssetAdressableName
        : MenuTheme(themeName).GetModuleAssetAdressableName(incrementer);

    /// <summary>The sprite keys of a theme's sky.</summary>
    public (string Background, string Cloud) GetThemeSkyboxTextures(string themeName) =>
        (MenuTheme(themeName).overrideSkybox_Bg, MenuTheme(themeName).overrideSkybox_Cloud);

    public string GetThemeVFXId(string themeName) => MenuTheme(themeName).VFX;

    private MenuThemeScriptableObject MenuTheme(string themeName) =>
        _menuThemeDictionary.GetValueOrDefault(themeName) ?? _menuThemeDictionary[nameof(BackgroundThemeType.DefaultTheme)];
}
