namespace Runtime.SceneLoading;

/// <summary>The picture of a loading screen, and for new players the tip that goes with it.</summary>
public readonly record struct LoadingBackgroundData(
    string backgroundSprite, string backgroundTitleLocalizedKey = "", string tipLocalizedKey = "", Color tipTextColor = default);
