namespace Runtime.Utilities;

/// <summary>Marks the area in which the level road can be dragged.</summary>
public sealed class RoadPathScrollingPointer : Behaviour;
