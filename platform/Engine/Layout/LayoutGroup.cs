namespace Engine;

/// <summary>Places the active children of its object every frame. Children keep their own sizes.</summary>
public abstract class LayoutGroup : Component
{
    readonly List<Transform> items = [];

    public Insets Padding { get; set; }

    /// <summary>The point of the rectangle that the children gather at; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle takes the width of its content.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected internal sealed override void OnLayout()
    {
        items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.Object.IsActive && child.Find<OutsideLayout>() == null)
                items.Add(child);
        }

        var content = Measure(items);
        var (wanted, size) = (content + Padding.Total, Transform.Size);
        Transform.Size = size = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        var corner = Transform.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (size - wanted) * Alignment;
        Arrange(items, new Rect(corner, content));
    }

    private protected static void Put(Transform item, Vector2 lowerLeft) =>
        item.LocalPosition = (lowerLeft + item.Size * item.Pivot).AsVector3();

    private protected abstract Vector2 Measure(List<Transform> children);

    private protected abstract void Arrange(List<Transform> children, Rect content);
}
