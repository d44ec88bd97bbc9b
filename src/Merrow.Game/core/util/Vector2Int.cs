namespace Runtime.Tool.Json;

/// <summary>A pair of whole coordinates.</summary>
public readonly record struct Vector2Int(int X, int Y);
