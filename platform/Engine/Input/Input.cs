namespace Engine;

/// <summary>What the player did in this frame, for components that ask instead of being told.</summary>
public static class Input
{
    /// <summary>The screen point at which a press began in this frame, if one did.</summary>
    public static Vector2? PressBegan => Runtime.Current.Input.PressThisFrame;

    public static bool BackPressed => Runtime.Current.Input.BackThisFrame;
}
