namespace Engine;

/// <summary>Marks a child that its parent's layout leaves where it is, such as a background.</summary>
public sealed class OutsideLayout : Component;
