namespace Engine;

/// <summary>
/// Says how much of the world the screen shows, and what lies behind it. It looks at the world's origin.
/// </summary>
public sealed class Camera : Component
{
    static readonly RunLocal<Camera?> main = new();

    public static Camera? Main => main.Value is { IsDestroyed: false } camera ? camera : null;

    /// <summary>Half the visible height in world units. By default a world unit is a layout unit.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2f;

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The wallpaper, which a wide window continues beside the screen.</summary>
    public Image? Backdrop { get; set; }

    /// <summary>The layout units that one world unit covers in the current scene.</summary>
    public static float Zoom => Main is { } camera ? Screen.Height / 2f / camera.HalfHeight : 1;

    public Vector3 ScreenToWorld(Vector2 point) =>
        ((point - Screen.Size / 2) * (2 * HalfHeight / Screen.Height)).AsVector3();

    protected internal override void OnAttach() => main.Value = this;
}
