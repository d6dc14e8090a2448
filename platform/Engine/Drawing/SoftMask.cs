namespace Engine;

/// <summary>A mask with the shape and the soft edges of a sprite, which is sliced when it has a border.</summary>
public sealed class SoftMask : Mask
{
    /// <summary>Without a sprite the mask is its rectangle, with smooth round corners.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The pointer passes where the sprite is less opaque than this.</summary>
    public float PointerThreshold { get; set; }

    internal override bool Contains(Vector3 worldPoint)
    {
        if (!base.Contains(worldPoint))
            return false;
        return Sprite == null || PointerThreshold <= 0
            || Sprite.ColorAt((Shape.ToLocal(worldPoint) - Shape.Rect.Min) / Shape.Size).A >= PointerThreshold;
    }

    internal override int Begin(Painter painter)
    {
        var restorePoint = base.Begin(painter);
        if (Sprite != null)
            painter.BeginLayer();
        return restorePoint;
    }

    internal override void End(Painter painter, int restorePoint)
    {
        if (Sprite != null)
        {
            painter.Place(Shape);
            painter.CutLayer(Sprite, Shape.Rect, Shape.IsAtRest);
        }
        base.End(painter, restorePoint);
    }
}
