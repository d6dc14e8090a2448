namespace Engine;

/// <summary>Places children in a row, from the left.</summary>
public sealed class HorizontalLayout() : StackLayout(Vector2.UnitX);
