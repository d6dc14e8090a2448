using SkiaSharp;

namespace Engine;

/// <summary>One character of a font at the design size, with its origin on the baseline and y pointing down.</summary>
sealed record GlyphShape(SKTextBlob Blob, SKPath Outline, float Advance, bool IsMissing)
{
    /// <summary>The rectangle that holds the outline.</summary>
    public SKRect Bounds { get; } = Outline.Bounds;
}
