/*
 * Handles rows and columns alike by splitting sizes into a part along the axis, which adds up, and
 * a part across it, where the largest child counts.
 */
namespace Engine;

/// <summary>Places children one after the other along an axis.</summary>
public abstract class StackLayout(Vector2 axis) : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Transform> children)
    {
        // Max keeps an empty list from adding a negative gap.
        var (along, across) = (Spacing * Math.Max(0, children.Count - 1) * axis, Vector2.Zero);
        foreach (var child in children)
            (along, across) = (along + child.Size * axis, Vector2.Max(across, child.Size * Across));
        return along + across;
    }

    private protected override void Arrange(List<Transform> children, Rect content)
    {
        var travelled = 0f;
        foreach (var child in children)
        {
            var room = content.Size - child.Size;
            // A column runs down from the top: heights 30 and 20 with spacing 10 make content 60
            // high and give offsets 30 and 0.
            var offset = axis.X > 0 ? travelled : room.Y - travelled;
            Put(child, content.Min + axis * offset + Across * room * Alignment);
            travelled += Vector2.Dot(child.Size, axis) + Spacing;
        }
    }

    Vector2 Across => Vector2.One - axis;
}
