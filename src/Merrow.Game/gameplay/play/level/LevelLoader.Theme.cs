namespace Runtime.Gameplay.Manager;

// The scenery behind the queue, which stays from level to level while the theme does.
public sealed partial class LevelLoader
{
    private BackgroundThemeData _currentLoadedBackgroundThemeData;
    private SceneObject? _currentLoadedLevelBackgroundObject;

    private async Task RunLoadLevelBackgroundThemeAsync(CancellationToken cancellationToken)
    {
        var theme = DataManager.Config.GetCurrentBackgroundThemeData(_currentLevel);
        if (!Run.Current.Assets.Has(theme.BackgroundThemePrefabKey))
        {
            // The ranges are a remote value, and may name a theme that this build does not have.
            theme = theme with { backgroundThemeType = BackgroundThemeType.DefaultTheme };
        }

        if (_currentLoadedLevelBackgroundObject is { } shown)
        {
            if (theme.backgroundThemeType == _currentLoadedBackgroundThemeData.backgroundThemeType)
            {
                return;
            }

            // Forgotten at once, so that a level left during the wait does not take it for still shown.
            _currentLoadedLevelBackgroundObject = null;
            PoolManager.Instance.Return(shown);
            await Wait.NextFrame(cancellationToken);
        }

        _currentLoadedBackgroundThemeData = theme;
        _currentLoadedLevelBackgroundObject = await PoolManager.Instance.Get(theme.BackgroundThemePrefabKey, cancellationToken);
        SetUpLevelBackgroundThemeTransform(_currentLoadedLevelBackgroundObject, theme.backgroundThemeType);
    }

    private void SetUpLevelBackgroundThemeTransform(SceneObject background, BackgroundThemeType backgroundThemeType)
    {
        background.SetParent(_levelBackgroundThemeHolderTransform);
        background.LocalPosition = Vector3.Zero;
        background.LocalRotation = Quaternion.Identity;

        var props = _backgroundThemesPropData.Find(entry => entry.backgroundThemeType == backgroundThemeType);
        _defaultDecorObject.SetActive(props.hasDefaultDecorObject);
        _defaultPavementObject.SetActive(props.hasDefaultPavementObject);
    }
}
