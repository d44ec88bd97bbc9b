namespace Runtime.Definition;

/// <summary>The buttons that analytics tells apart.</summary>
public enum ButtonType
{
    Other = 0,
    TapToPlay = 1,
    BuyCoin = 2,
}
