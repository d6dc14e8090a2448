namespace Engine;

/// <summary>Where the pointer is on the screen, what lies under it, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, SceneObject? Hit, Vector2 Delta = default);
