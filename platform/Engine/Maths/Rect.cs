/*
 * Describes a rectangle with y pointing up, and tests points against it with square or rounded
 * corners.
 */
namespace Engine;

/// <summary>A rectangle, given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Left and lower edges count, right and upper ones don't, so rectangles side by side never
    /// share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Whether the point lies inside once the corners are rounded off.</summary>
    public bool Contains(Vector2 point, float cornerRadius)
    {
        var radius = LimitRadius(cornerRadius);
        // Offset from the nearest arc's centre: in a 100 by 100 rectangle with radius 20, a point
        // 45 off centre both ways gives (15, 15), length 21.2, so it is outside.
        var beyond = Vector2.Abs(point - Center) - Size / 2 + new Vector2(radius);
        return Contains(point) && Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }

    public Rect Inset(float margin) => Around(Center, Size - new Vector2(2 * margin));

    /// <summary>
    /// Beyond half the shorter side the arcs would overlap; a negative size or radius gives 0.
    /// </summary>
    internal float LimitRadius(float radius) => Math.Max(0, Math.Min(radius, Math.Min(Width, Height) / 2));
}
