namespace Engine;

/// <summary>
/// Hides whatever its object and the children draw outside a rectangle, and keeps the pointer from it.
/// </summary>
public class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>The rectangle that masks, when it is not the object's own.</summary>
    public Transform? Area { get; set; }

    private protected Transform Shape => Area ?? Transform;

    internal virtual bool Contains(Vector3 worldPoint) => Shape.Rect.Contains(Shape.ToLocal(worldPoint), CornerRadius);

    internal virtual int Begin(Painter painter)
    {
        painter.Place(Shape);
        return painter.Clip(Shape.Rect, CornerRadius);
    }

    internal virtual void End(Painter painter, int restorePoint) => painter.Restore(restorePoint);
}
