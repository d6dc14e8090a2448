/*
 * Fits the label's width to the chosen arc on each update, and wraps every glyph corner around the
 * circle whenever glyphs are built.
 */
using System.Numerics;
using Engine;
using Tev.Extensions.Engine;

namespace Tev.Utility;

/// <summary>A label that runs clockwise around a circle whose top is the label's origin.</summary>
public sealed class CurvedText : Label
{
    const float Smallest = 0.001f;

    public float radius = 0.5f;
    public float wrapAngle = 360;
    public float scaleFactor = 100;

    public float Circumference => MathF.Tau * radius * scaleFactor;

    protected override void OnUpdate()
    {
        // Wrap divides by radius times scale, so both are kept above zero.
        if (radius <= 0)
            radius = Smallest;
        if (scaleFactor <= 0)
            scaleFactor = Smallest;
        Transform.SetSizeDeltaX(Circumference * wrapAngle / 360);
    }

    protected override void OnGlyphsBuilt(Span<Glyph> built)
    {
        foreach (ref var glyph in built)
            glyph.MoveCorners(Wrap);
    }

    Vector2 Wrap(Vector2 corner)
    {
        // With a reach of 50, the corner (0, 0) stays put and one at x = 25π, a quarter turn,
        // lands on (50, -50).
        var reach = radius * scaleFactor;
        var (sin, cos) = MathF.SinCos(corner.X / reach);
        return (new Vector2(sin, cos) * (corner.Y + reach)).AddY(-reach);
    }
}
