/*
 * Converts matrices, rectangles and colours through stateless extension methods.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Hands the engine's values to Skia.</summary>
static class SkiaBridge
{
    /// <summary>
    /// Skia multiplies column vectors, so the terms go in transposed.
    /// </summary>
    public static void SetMatrix(this SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColor ToSkia(this Color color)
    {
        // Clamping comes first: a channel of 1.2 would give 306, beyond a byte.
        var bytes = Vector4.Round(Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
