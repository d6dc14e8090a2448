namespace Engine;

/// <summary>The engine's screen: always the same size, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    static readonly RunLocal<int?> targetFrameRate = new();
    static readonly RunLocal<bool> verticalSync = new(() => true);
    static readonly RunLocal<bool> keepAwake = new();

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers; in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Dpi => Runtime.Current.Host.Dpi;

    public static float RefreshRate => Runtime.Current.Host.RefreshRate;

    /// <summary>Frames a second that the game asks of its host; none leaves it to the display.</summary>
    public static int? TargetFrameRate
    {
        get => targetFrameRate.Value;
        set => targetFrameRate.Value = value;
    }

    /// <summary>A wish that only a phone would heed: a window always keeps step with its display.</summary>
    public static bool VerticalSync
    {
        get => verticalSync.Value;
        set => verticalSync.Value = value;
    }

    public static bool KeepAwake
    {
        get => keepAwake.Value;
        set => keepAwake.Value = value;
    }
}
