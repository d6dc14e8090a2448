namespace Engine;

/// <summary>The root of something that is drawn and touched. Canvases are drawn from the lowest order up.</summary>
public sealed class Canvas : Component
{
    static readonly RunLocal<List<Canvas>> live = new(() => []);

    public CanvasMode Mode { get; set; }

    /// <summary>Set it before the canvas is enabled. Of two with one order, the later enabled is on top.</summary>
    public int Order { get; set; }

    /// <summary>While a modal canvas is enabled, the game's polling sees neither presses nor the back key.</summary>
    public bool IsModal { get; set; }

    internal static List<Canvas> BackToFront => live.Value;

    /// <summary>Makes a canvas that fills the screen, at the top of the scene.</summary>
    public static SceneObject Create(string name, CanvasMode mode, int order = 0) =>
        new SceneObject(name).Add(new Canvas { Mode = mode, Order = order }).Object;

    /// <summary>Brings every layout and text up to date now instead of at the end of the frame.</summary>
    public static void ForceLayout() => LayOut(World.Current.Roots);

    /// <summary>Where a world point of something on this canvas is on the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), Projection);

    internal Matrix3x2 Projection
    {
        get
        {
            if (Mode == CanvasMode.Layer && Transform.Parent?.Object.FindInParents<Canvas>() is { } outer)
                return outer.Projection;
            var zoom = Mode == CanvasMode.Overlay ? 1 : Camera.Zoom;
            return Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    protected internal override void OnAttach() => OnLayout();

    protected override void OnEnable() =>
        live.Value.Insert(live.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => live.Value.Remove(this);

    protected internal override void OnLayout()
    {
        if (Mode == CanvasMode.Layer)
            return;
        Transform.SizeDelta = Screen.Size;
        Transform.SetScale(Mode == CanvasMode.Overlay ? 1 : 1 / Camera.Zoom);
    }

    // By index, because a step of the layout may add objects and components.
    internal static void LayOut(List<Transform> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i].Object;
            if (!node.IsActive)
                continue;
            LayOut(node.Transform.ChildList);
            for (var j = 0; j < node.Components.Count; j++)
            {
                if (node.Components[j] is { Enabled: true, IsDestroyed: false } component)
                    Log.Guard(static each => each.OnLayout(), component);
            }
        }
    }
}
