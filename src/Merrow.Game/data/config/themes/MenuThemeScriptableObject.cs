namespace Runtime.Config;

/// <summary>The keys of what a theme puts along the level road of the menu.</summary>
/// <param name="gateAssetAdressableName">The template that stands at the theme's first level.</param>
/// <param name="moduleAssetsAdressableName">The templates that stand at its other levels, in turn.</param>
/// <param name="overrideSkybox_Bg">The sprite of its sky.</param>
/// <param name="overrideSkybox_Cloud">The sprite of its clouds.</param>
/// <param name="VFX">The template of its weather.</param>
public sealed record MenuThemeScriptableObject(
    string gateAssetAdressableName,
    string[] moduleAssetsAdressableName,
    string overrideSkybox_Bg,
    string overrideSkybox_Cloud,
    string VFX)
{
    private int _startIndex;

    /// <summary>Steps forward or back through the modules, wrapping round, and remembers the place.</summary>
    public string GetModuleAssetAdressableName(int incrementer)
    {
        var count = moduleAssetsAdressableName.Length;
        _startIndex = (_startIndex + incrementer % count + count) % count;
        return moduleAssetsAdressableName[_startIndex];
    }
}
