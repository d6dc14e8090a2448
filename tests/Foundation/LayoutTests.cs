/*
 * Tests the helpers that size grids, place items in circles, rows and columns, and anchor
 * rectangles, along with conversions of seconds and colours. The objects are children of the Stage
 * that comes from StageTest, and Items creates the equal squares that most cases arrange. Expected
 * positions follow from the item size of 40 and the given gaps, so changing the size in Items
 * changes the numbers throughout.
 */
using System.Numerics;
using Engine;
using Tests.Runtime;
using Tev.Extensions;
using Tev.Extensions.Engine;
using Tev.Serializable;
using Tev.Utility;

namespace Tests.Foundation;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// Ten columns with gaps of 10 leave (1000 - 90) / 10 = 91, five rows (600 - 40) / 5 = 112, and
    /// the smaller wins. The space is half of what is left over: 600 - 495 = 105 gives 52.5. With
    /// the limit of 80, 110 remain across and come out as -55, negative unlike the vertical half. A
    /// margin of 50 on each side gives (900 - 90) / 10 = 81.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 91, 0, 52.5f)]
    [InlineData(80f, 0, 80, -55, 80)]
    [InlineData(null, 50, 81, 0, 27.5f)]
    public void A_grid_takes_the_largest_cell_that_fits(
        float? limit, float margin, float cell, float freeX, float freeY)
    {
        var space = Vector2.Zero;
        var margins = new Margins(margin, margin, margin, margin);

        Assert.Equal(cell, new Rect(0, 0, 1000, 600).GetMaxPossibleSize(10, 5, ref space, 10, 10, limit, margins));
        Assert.Equal(new Vector2(freeX, freeY), space);
    }

    /// <summary>
    /// 0.35f lies slightly below 0.35, so multiplied in double precision it would truncate to 349;
    /// in single precision the product rounds to 350 first. Truncation still shows in 1234 and 909.
    /// </summary>
    [Fact]
    public void Seconds_are_truncated_in_single_precision() =>
        Assert.Equal([350, 60, 1234, -500, 909],
            new[] { 0.35f, 0.06f, 1.2345f, -0.5f, 0.7f * 1.3f }.Select(s => s.AsMilliseconds()));

    [Fact]
    public void Circles_run_clockwise_from_the_top_except_for_an_even_number_of_points()
    {
        var items = Items(Stage, 4);
        UIAlignment.DistributeCircular2D(new Vector3(10, 0, 3), 2, items.ToList());

        // Top, right, bottom, left around the centre, at radius 2 and with the centre's Z kept.
        Assert.All(items.Zip<Transform, Vector3>([new(10, 2, 3), new(12, 0, 3), new(10, -2, 3), new(8, 0, 3)]),
            pair => AssertNear(pair.Second, pair.First.Position));
        // A third of a turn clockwise from the top is (sin 120°, cos 120°) = (0.866, -0.5).
        AssertNear(new(0.866f, -0.5f, 0),
            UIAlignment.Get2DCircularDistributedPositions(Vector2.Zero, 1, 3)[1].AsVector3());
        // With four points it is the second that lies at the top, unlike the items above, where
        // the first does.
        AssertNear(Vector3.UnitY, UIAlignment.Get2DCircularDistributedPositions(Vector2.Zero, 1, 4)[1].AsVector3());
        AssertNear(new(0, 0, 270), Vector3.Zero.GetRotationAlongZAxis(Vector3.UnitY));
    }

    [Fact]
    public void Spreading_keeps_the_order_and_aligning_keeps_the_other_axis()
    {
        var items = Items(Stage, 3);
        (items[0].AnchoredPosition, items[1].AnchoredPosition, items[2].AnchoredPosition) =
            (new(30, 300), new(10, 0), new(20, 50));

        UIAlignment.DistrubuteVertically(items);
        UIAlignment.AlignLeft(items);

        // The outer two keep their heights of 300 and 0, and the one between them by height, third
        // in the list, goes to the middle at 150. Aligning then gives all the smallest X, 10.
        Assert.Equal([new(10, 300), new(10, 0), new Vector2(10, 150)], items.Select(item => item.AnchoredPosition));
    }

    [Fact]
    public void Items_flow_into_centred_rows()
    {
        var box = Stage.AddChild("Box").Sized(100, 200);
        var items = Items(box, 3);

        var measured = UIAlignment.GetDistributedPositions(box.Transform, 10, 5, out var lastRow);
        UIAlignment.DistributeChildren(box.Transform, 10, 5);

        Assert.Equal(1, lastRow);
        // Two squares and a gap take 90 of the 100 wide box, and a third would need 140, so it
        // goes alone to the centre of the next row, 40 + 5 lower.
        Assert.Equal([new(-25, -20), new(25, -20), new Vector2(0, -65)], measured);
        // Measured heights count down from the box's top edge, while the items are anchored at its
        // centre, half of 200 lower.
        Assert.Equal(measured.Select(place => place.AddY(100)), items.Select(item => item.AnchoredPosition));
    }

    /// <summary>
    /// Three squares and two gaps take 140 of 300. The first centre is then -150 + 20 on the left,
    /// -70 + 20 in the middle and 150 - 140 + 20 on the right.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, -130)]
    [InlineData(TextAlignment.Center, -50)]
    [InlineData(TextAlignment.Right, 30)]
    public void A_row_gathers_at_its_alignment(TextAlignment alignment, float firstX)
    {
        var row = Stage.AddChild("Row").Sized(300, 40);
        var items = Items(row, 3);

        UIAlignment.DistributeChildrenHorizontally(row.Transform, alignment, hSpace: 10);

        Assert.Equal([firstX, firstX + 50, firstX + 100], items.Select(item => item.AnchoredPosition.X));
    }

    [Fact]
    public void Presets_anchor_a_rectangle_and_its_bounds_follow_its_scale()
    {
        var box = Stage.AddChild("Box").Sized(0, 100).Scaled(0.5f).Transform;

        box.SetAnchor(AnchorPresets.HorStretchBottom);
        box.SetAnchor(AnchorPresets.BottomStretch, 0, 60);
        box.SetPivot(PivotPresets.BottomCenter);

        // At half scale the box is 50 high, and the bounds hold half sizes, hence 25. With the
        // pivot on its bottom edge, the centre lies those 25 above it.
        Assert.Equal(new Bounds(new(0, -875, 0), new(270, 25, 0)), box.GetWorldSpaceBounds());
    }

    [Fact]
    public void Blackening_and_whitening_move_the_alpha_too()
    {
        // Halfway to opaque black: red falls from 1 to 0.5, which is 80, and alpha rises from 0.5
        // to 0.75, which is BF.
        Assert.Equal("#800000BF", new Color(1, 0, 0, 0.5f).Blacken(0.5f).ToHex(sharp: true, includeAlpha: true));
        // A share above 1 counts as 1, so 7 gives plain white.
        Assert.Equal("FFFFFF", Color.Clear.Whiten(7).ToHex(sharp: false));
    }

    static Transform[] Items(SceneObject parent, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => parent.AddChild("Item").Sized(40).Transform)];
}
