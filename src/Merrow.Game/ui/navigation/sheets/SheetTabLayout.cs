namespace Runtime.UI;

/// <summary>Marks the content that one <see cref="SheetTab"/> shows.</summary>
public sealed class SheetTabLayout : Behaviour;
