namespace Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);
