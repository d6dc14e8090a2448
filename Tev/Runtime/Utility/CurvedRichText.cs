/*
 * Rebuilds a label's flat glyphs, then turns and lifts each visible one along a curve. WarpText is
 * the way in for new text, for enabling and for changes reported by the label; it sets the height
 * scale that HeightAt reads, so BendGlyphs must run after it. Disabling rebuilds the label, which
 * drops the bend.
 */
using System.Numerics;
using Engine;

namespace Tev.Utility;

/// <summary>Bends the label on its object along a curve, character by character.</summary>
public sealed class CurvedRichText : Component
{
    const float TangentStep = 0.0001f;

    /// <summary>How much higher the curve rises with each character of the text.</summary>
    public float lengthFactor = 1;
    public Curve vertexCurve = new(new(0, 0, 0, 1), new(0.5f, 0.6f), new(1, 0, 1, 0));

    float yCurveScaling;
    /// <summary>
    /// Keeps a text change reported during WarpText from starting another WarpText.
    /// </summary>
    bool isForceUpdatingMesh;

    public Label text { get => field ??= Get<Label>(); set; }

    public void SetCurvedText(string content)
    {
        text.Text = content;
        WarpText();
    }

    public void WarpText()
    {
        isForceUpdatingMesh = true;
        try
        {
            yCurveScaling = lengthFactor * text.Text.Length;
            // Starts from flat glyphs; otherwise a second call would bend the bent ones further.
            text.Rebuild();
            BendGlyphs();
        }
        finally
        {
            isForceUpdatingMesh = false;
        }
    }

    protected override void OnEnable()
    {
        WarpText();
        Label.TextChanged += OnTextChanged;
    }

    protected override void OnDisable()
    {
        Label.TextChanged -= OnTextChanged;
        // Comes after unsubscribing, so a change reported by this rebuild cannot bend the text
        // again.
        text.Rebuild();
    }

    void OnTextChanged(Label changed)
    {
        // The event is shared by all labels, so others are filtered out.
        if (changed == text && !isForceUpdatingMesh)
            WarpText();
    }

    void BendGlyphs()
    {
        var (lowest, highest) = (float.PositiveInfinity, 0f);
        foreach (ref var glyph in text.Glyphs)
        {
            if (!glyph.IsVisible)
                continue;
            var lift = Bend(ref glyph, text.TextBounds);
            (lowest, highest) = (Math.Min(lowest, lift), Math.Max(highest, lift));
        }
        // Lifts from 2 to 6 move the label to y = -4. With no visible glyph, lowest is still
        // infinite and the position is kept.
        if (float.IsFinite(lowest))
            text.Transform.AnchoredPosition = new Vector2(0, lowest - highest);
    }

    /// <summary>Turns a glyph along the curve and lifts it onto it; answers the lift.</summary>
    float Bend(ref Glyph glyph, Rect bounds)
    {
        var foot = new Vector2((glyph.BottomLeft.X + glyph.TopRight.X) / 2, glyph.Baseline);
        var along = (foot.X - bounds.X) / bounds.Width;
        var lift = HeightAt(along);
        // The slope comes from two nearby heights, with the step scaled to the text's width so
        // that rise and run share a unit.
        var slope = MathF.Atan2(HeightAt(along + TangentStep) - lift, bounds.Width * TangentStep);
        var move = Matrix3x2.CreateRotation(slope, foot) * Matrix3x2.CreateTranslation(0, lift);
        glyph.MoveCorners(corner => Vector2.Transform(corner, move));
        return lift;
    }

    float HeightAt(float along) => vertexCurve.Evaluate(along) * yCurveScaling;
}
