namespace Engine;

/// <summary>
/// One character of a label as it is drawn: a box that stands on the baseline, whose corners may be moved.
/// </summary>
public struct Glyph
{
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    internal GlyphShape Shape;
    internal Color? Color;

    /// <summary>The size from a size tag, or 0 for the label's.</summary>
    internal float Size;

    public char Character { get; internal set; }

    public float Baseline { get; internal set; }

    public readonly bool IsVisible => !char.IsWhiteSpace(Character);

    public void MoveCorners(Func<Vector2, Vector2> move) =>
        (BottomLeft, TopLeft, TopRight, BottomRight) =
            (move(BottomLeft), move(TopLeft), move(TopRight), move(BottomRight));

    /// <summary>From the font's design space onto the box.</summary>
    internal readonly Matrix3x2 Placement
    {
        get
        {
            var right = (BottomRight - BottomLeft) / Math.Max(Shape.Advance, 0.01f);
            var down = (BottomLeft - TopLeft) / Font.DesignSize;
            return new Matrix3x2(right.X, right.Y, down.X, down.Y, BottomLeft.X, BottomLeft.Y);
        }
    }
}
