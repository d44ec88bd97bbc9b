namespace Runtime.Definition;

/// <summary>One gain or spending of a resource, and whether the displays should animate it.</summary>
public readonly record struct ResourceEventData(ResourceType resourceType, int resourceNumber, bool isAdded, bool updateVisual);
