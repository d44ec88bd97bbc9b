namespace Runtime.Gameplay.Manager;

/// <summary>Which of the stage's default props a theme keeps.</summary>
public readonly record struct BackgroundThemePropData(
    BackgroundThemeType backgroundThemeType,
    bool hasDefaultPavementObject,
    bool hasDefaultDecorObject);
