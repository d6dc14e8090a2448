namespace Engine;

/// <summary>A sprite multiplied by a colour or, without a sprite, a flat shape with round corners.</summary>
public class Image : Graphic
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 10_000;

    /// <summary>Stretched over the rectangle, or sliced in nine when it has a border.</summary>
    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Rounds the flat shape, and the area that catches the pointer.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, only a line of this width is drawn inside the flat shape's edge.</summary>
    public float Outline { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    internal override bool Contains(Vector2 point) =>
        Transform.Rect.Inset(-PointerMargin).Contains(point, CornerRadius);

    internal override void Draw(Painter painter)
    {
        var rect = Transform.Rect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (PreserveAspect && Sprite is { Size: var size })
            rect = Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

        if (FillAmount >= 1)
            DrawWhole(painter, rect);
        else if (FillMode == FillMode.Clockwise)
            painter.DrawArc(rect, Outline, FillAmount, Color);
        else
            DrawFilledPart(painter, rect);
    }

    void DrawFilledPart(Painter painter, Rect rect)
    {
        var restorePoint = painter.Clip(rect with { Width = rect.Width * FillAmount });
        DrawWhole(painter, rect);
        painter.Restore(restorePoint);
    }

    void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite == null)
            painter.DrawShape(rect, CornerRadius, Outline, Color);
        else
            painter.DrawSprite(Sprite, rect, Color, Stillness);
    }
}
