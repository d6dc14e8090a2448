/*
 * Computes positions for groups of rectangles and, in most methods, writes them back to the items.
 * Lining up and spreading go through Align and Spread, which take their bounds from where the
 * items already stand along one Axis. Rows are worked out by Flow or
 * GetHorizontallyDistributedXOfChilds, which only return places for Apply to write, and circles
 * come from Clockwise. No state is kept between calls, and an empty group changes nothing.
 */
using System.Numerics;
using Engine;
using Tev.Extensions.Engine;

namespace Tev.Utility;

/// <summary>Lines rectangles up, spreads them evenly, flows them into rows and sets them on circles.</summary>
public static class UIAlignment
{
    /// <summary>Sets objects around a world point, clockwise from the top.</summary>
    public static void DistributeCircular2D<T>(Vector3 point, float radius, List<T> objects) where T : Component
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Transform.Position = point + Clockwise(i, objects.Count, radius).AsVector3();
    }

    /// <summary>Sets the first object a radius above its anchor, and the others as far from the container.</summary>
    public static void DistributeCircular2D(Transform container, float radius, Transform[] objects)
    {
        if (objects is not [var first, ..])
            return;
        // The radius is in anchored units, while the other objects are placed by world position.
        // Measuring how far the first one lands from the container turns the radius into a world
        // distance.
        first.SetAnchoredXY(0, radius);
        var distance = Vector3.Distance(first.Position, container.Position);
        // Index 0 is the top, which the first object already holds.
        for (var i = 1; i < objects.Length; i++)
            objects[i].Position = container.Position + Clockwise(i, objects.Length, distance).AsVector3();
    }

    /// <summary>An odd amount runs clockwise from the top, an even one counter-clockwise from the right.</summary>
    public static Vector2[] Get2DCircularDistributedPositions(Vector2 point, float radius, int amount) =>
        [.. Circle(radius, amount).Select(offset => point + (amount % 2 == 1 ? offset : new(offset.Y, offset.X)))];

    /// <summary>Offsets from a container's centre, clockwise from the top.</summary>
    public static Vector2[] Get2DCircularDistributedPositions(Transform container, float radius, int amount) =>
        [.. Circle(radius, amount)];

    public static void AlignLeft(Transform[] items) => Align(items, Axis.X, share: 0);

    public static void AlignHorizontalCenter(Transform[] items) => Align(items, Axis.X, share: 0.5f);

    public static void AlignRight(Transform[] items) => Align(items, Axis.X, share: 1);

    public static void AlignBottom(Transform[] items) => Align(items, Axis.Y, share: 0);

    public static void AlignVerticalCenter(Transform[] items) => Align(items, Axis.Y, share: 0.5f);

    public static void AlignTop(Transform[] items) => Align(items, Axis.Y, share: 1);

    public static void DistrubuteHorizontally(Transform[] items) => Spread(items, Axis.X);

    public static void DistrubuteVertically(Transform[] items) => Spread(items, Axis.Y);

    /// <summary>Spreads the children from the left edge to the right one.</summary>
    public static void DistributeChildrenHorizontally(Transform rt)
    {
        if (rt.Children is not [var first, ..])
            return;
        // The outer two are set before the spread, which takes its ends from the lowest and
        // highest positions. The first child's scale stands for both.
        var (last, scale) = (rt.Children[^1], first.LocalScale.X);
        first.SetAnchoredX(rt.Rect.X + RightOfPivot(first, scale));
        last.SetAnchoredX(rt.Rect.Max.X - RightOfPivot(last, scale));
        DistrubuteHorizontally([.. rt.Children]);
    }

    public static void DistributeChildrenHorizontally(
        Transform parent, TextAlignment alignment, float hSpace, float? y = null) =>
        Apply(parent.Children, GetHorizontallyDistributedXOfChilds(parent, alignment, hSpace, y));

    /// <summary>The places of the children in one row, all taken to be as wide as the first.</summary>
    public static Vector2[] GetHorizontallyDistributedXOfChilds(
        Transform parent, TextAlignment alignment, float hSpace, float? y = null)
    {
        if (parent.Children is not [var first, ..])
            return [];
        var scale = first.LocalScale.X;
        // With a parent from -150 to 150, a gap of 10 and three unscaled children 50 wide with
        // middle pivots, the places are -125, -65 and -5.
        var start = parent.Rect.X + RightOfPivot(first, scale);
        var places = parent.Children.Select((child, i) => new Vector2(
            start + i * (hSpace + child.LocalScale.X * first.Size.X), y ?? child.AnchoredPosition.Y)).ToArray();

        // The room left between the last child and the right edge: 130 for those three, so
        // centring adds 65 and gives -60, 0 and 60. It is negative when the row is too long, and
        // centring then overhangs both sides equally.
        var free = parent.Rect.Max.X - places[^1].X - RightOfPivot(parent.Children[^1], scale);
        var shift = alignment switch { TextAlignment.Right => free, TextAlignment.Center => free / 2, _ => 0 };
        return [.. places.Select(place => place.AddX(shift))];
    }

    public static Vector3[] GetHorizontallyDistributedXOfChildsInWorld(
        Transform parent, TextAlignment alignment, Camera cam, float hSpace) =>
    [
        .. GetHorizontallyDistributedXOfChilds(parent, alignment, hSpace)
            .Select(place => cam.ScreenToWorld(place).SetZ(parent.Position.Z)),
    ];

    /// <summary>Flows items into centred rows, like the words of a text.</summary>
    public static void Distribute(Transform container, float hspace, float vspace, params Transform[] items)
    {
        if (items is [var first, ..])
            Apply(items, Flow(container.Size, new Vector2(hspace, vspace), items, first.LocalScale.X, out _));
    }

    public static void DistributeChildren(Transform parent, float hspace, float vspace) =>
        Distribute(parent, hspace, vspace, [.. parent.Children]);

    /// <summary>Where the children would flow, measured down from the top, and the index of the last row.</summary>
    public static Vector2[] GetDistributedPositions(
        Transform container, float hspace, float vspace, out int rows, float scale = 1) =>
        Flow(container.Size.SetY(0), new Vector2(hspace, vspace), container.Children, scale, out rows);

    /// <summary>
    /// Fills rows from the left and moves each one to the middle once its width is known. An item
    /// steps down by its own height per row, and one item's pivot stands for its whole row, so the
    /// items are expected to share height and pivot.
    /// </summary>
    static Vector2[] Flow(Vector2 area, Vector2 gap, IReadOnlyList<Transform> items, float scale, out int row)
    {
        var places = new Vector2[items.Count];
        var (x, rowStart) = (0f, 0);
        row = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var (size, pivot) = (items[i].Size * scale, items[i].Pivot);
            // x already holds a gap after each earlier item, and one more is counted at the left.
            // With items 20 wide and gaps of 10, a second item needs 30 + 10 + 20 = 60.
            if (x + gap.X + size.X > area.X)
            {
                CloseRow(end: i, pivot);
                row++;
            }
            places[i] = new Vector2(x + gap.X + size.X * (1 - pivot.X), -(size.Y + gap.Y) * row - size.Y * pivot.Y);
            x += size.X + gap.X;
        }
        if (items.Count > 0)
            CloseRow(items.Count, items[0].Pivot);
        return places;

        void CloseRow(int end, Vector2 pivot)
        {
            // The row spans from gap.X to x. In an area 100 wide, two such items have x = 60 and
            // middles at 20 and 50; with middle pivots the shift is 15 - 50 = -35, which leaves
            // them at -15 and 15.
            var shift = new Vector2((area.X - x - gap.X) / 2 - area.X * pivot.X, area.Y * pivot.Y);
            for (; rowStart < end; rowStart++)
                places[rowStart] += shift;
            x = 0;
        }
    }

    static void Align(Transform[] items, Axis axis, float share)
    {
        if (items.Length == 0)
            return;
        // The line runs through pivots, not edges, and a share of 0.5 is midway between the
        // extremes: 10, 40 and 100 give 55, not their mean.
        var line = float.Lerp(items.Min(axis.Get), items.Max(axis.Get), share);
        foreach (var item in items)
            axis.Set(item, line);
    }

    static void Spread(Transform[] items, Axis axis)
    {
        // A single item would make the step divide by zero.
        if (items.Length < 2)
            return;
        var start = items.Min(axis.Get);
        var step = (items.Max(axis.Get) - start) / (items.Length - 1);
        // Sorting reads every position before the first is set, so the writes cannot upset the
        // order. Items at 0, 10 and 100 end at 0, 50 and 100.
        foreach (var (i, item) in items.OrderBy(axis.Get).Index())
            axis.Set(item, start + step * i);
    }

    static void Apply(IReadOnlyList<Transform> items, Vector2[] places)
    {
        foreach (var (item, place) in items.Zip(places))
            item.AnchoredPosition = place;
    }

    static float RightOfPivot(Transform item, float scale) => item.Size.X * scale * (1 - item.Pivot.X);

    static IEnumerable<Vector2> Circle(float radius, int amount) =>
        Enumerable.Range(0, amount).Select(i => Clockwise(i, amount, radius));

    static Vector2 Clockwise(int index, int amount, float radius)
    {
        // Sine goes to X and cosine to Y, so index 0 points up and index 1 of 4 points right.
        var (sin, cos) = MathF.SinCos(MathF.Tau / amount * index);
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>
    /// Pairs reading a coordinate with writing it, so that one Align and one Spread serve both
    /// directions.
    /// </summary>
    sealed record Axis(Func<Transform, float> Get, Action<Transform, float> Set)
    {
        public static readonly Axis X = new(item => item.AnchoredPosition.X, (item, x) => item.SetAnchoredX(x));
        public static readonly Axis Y = new(item => item.AnchoredPosition.Y, (item, y) => item.SetAnchoredY(y));
    }
}
