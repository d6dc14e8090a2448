using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine;

/// <summary>Turns and tints a picture on a pad of its own, which Skia then has only to copy.</summary>
/// <remarks>
/// Skia's software route for a turned picture works in floating point and is five times slower, which shows when fifty
/// tiles tumble at once. A graphics card needs none of this.
/// </remarks>
sealed class SoftwareTurner : IDisposable
{
    const int FractionBits = 16;
    const int PadStep = 256;

    readonly SKPixmap source = new();
    readonly SKPaint paint = new();
    SKBitmap? padPixels;
    SKImage? pad;

    public void Draw(SKCanvas canvas, SKImage image, Matrix3x2 toDevice, SKColor tint)
    {
        var area = SKRectI.Intersect(Cover(image, toDevice), canvas.DeviceClipBounds);
        if (area.IsEmpty || !Matrix3x2.Invert(toDevice, out var toImage) || !image.PeekPixels(source))
            return;
        MakeRoom(area.Size);

        var pixels = MemoryMarshal.Cast<byte, uint>(padPixels!.GetPixelSpan());
        var centre = new Vector2(0.5f);
        for (var row = 0; row < area.Height; row++)
        {
            var start = Vector2.Transform(new Vector2(area.Left, area.Top + row) + centre, toImage) - centre;
            SampleRow(pixels.Slice(row * padPixels.Width, area.Width), start, toImage.X, Factors(tint));
        }

        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        canvas.ResetMatrix();
        canvas.DrawImage(pad, SKRect.Create(area.Size), area, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        source.Dispose();
        paint.Dispose();
        pad?.Dispose();
        padPixels?.Dispose();
    }

    static SKRectI Cover(SKImage image, Matrix3x2 toDevice)
    {
        var half = new Vector2(image.Width, image.Height) / 2;
        var reach = Vector2.Abs(toDevice.X * half.X) + Vector2.Abs(toDevice.Y * half.Y);
        return SKRectI.Ceiling(
            Rect.Around(Vector2.Transform(half, toDevice), 2 * reach).Inset(-1).ToSkia(), outwards: true);
    }

    /// <summary>The tint as 256ths, in the order of a pixel's channels.</summary>
    static Vector128<ushort> Factors(SKColor tint)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? (tint.Blue, tint.Red)
            : (tint.Red, tint.Blue);
        return Vector128.Create(first, tint.Green, third, 255, 0, 0, 0, (ushort)0) + Vector128<ushort>.One;
    }

    /// <summary>A pixel and its right neighbour. Beyond the picture all is clear, which smooths its edges.</summary>
    static ulong Pair(ReadOnlySpan<uint> line, int x) =>
        (x >= 0 ? line[x] : 0) | (x + 1 < line.Length ? (ulong)line[x + 1] << 32 : 0);

    static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

    /// <summary>Blends by the top eight bits of a coordinate's fraction.</summary>
    static Vector128<ushort> Blend(Vector128<ushort> from, Vector128<ushort> to, int coordinate)
    {
        var share = (byte)(coordinate >> (FractionBits - 8));
        return (from * (ushort)(256 - share) + to * share) >> 8;
    }

    void SampleRow(Span<uint> row, Vector2 start, Vector2 step, Vector128<ushort> tint)
    {
        const int one = 1 << FractionBits;
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var (width, height, stride) = (source.Width, source.Height, source.RowBytes / sizeof(uint));
        var (u, v, uStep, vStep) =
            ((int)(start.X * one), (int)(start.Y * one), (int)(step.X * one), (int)(step.Y * one));

        row.Clear();
        for (var i = 0; i < row.Length; i++, u += uStep, v += vStep)
        {
            var (x, y) = (u >> FractionBits, v >> FractionBits);
            if (x < -1 || x >= width || y < -1 || y >= height)
                continue;
            var upper = y >= 0 ? Pair(pixels.Slice(y * stride, width), x) : 0;
            var lower = y + 1 < height ? Pair(pixels.Slice((y + 1) * stride, width), x) : 0;
            if ((upper | lower) == 0)
                continue;

            var left = Blend(Widen(upper), Widen(lower), v);
            var right = Vector128.Shuffle(left.AsUInt64(), Vector128<ulong>.One).AsUInt16();
            var pixel = Blend(left, right, u) * tint >> 8;
            row[i] = Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
        }
    }

    void MakeRoom(SKSizeI size)
    {
        var side = Math.Max(size.Width, size.Height);
        if (padPixels?.Width >= side)
            return;
        pad?.Dispose();
        padPixels?.Dispose();
        side += PadStep - side % PadStep;
        padPixels = new SKBitmap(side, side);
        pad = SKImage.FromPixels(padPixels.Info, padPixels.GetPixels());
    }
}
