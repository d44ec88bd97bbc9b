namespace Runtime.Definition;

/// <summary>Where a tracked button stands.</summary>
public enum ButtonSourceType
{
    Other = 0,
    MainMenu = 1,
}
