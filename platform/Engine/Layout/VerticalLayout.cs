namespace Engine;

/// <summary>Places children in a column, from the top.</summary>
public sealed class VerticalLayout() : StackLayout(Vector2.UnitY);
