namespace Runtime.Utilities;

/// <summary>Marks an element that, on its own, does not keep a touch from the board.</summary>
public sealed class IgnorePointer : Behaviour;
