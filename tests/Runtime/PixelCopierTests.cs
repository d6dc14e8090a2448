using System.Runtime.InteropServices;
using Engine;
using SkiaSharp;

namespace Tests.Runtime;

public class PixelCopierTests
{
    static readonly SKRectI Screen = SKRectI.Create(120, 70);

    // Odd widths leave pixels after the last whole vector; the corners put the picture inside, across every edge of
    // the clip, and wholly outside it.
    [Theory]
    [InlineData(false, 0, 5, 7)]
    [InlineData(false, 1, -13, -3)]
    [InlineData(false, 128, 90, 50)]
    [InlineData(false, 254, 33, -20)]
    [InlineData(false, 255, -13, 45)]
    [InlineData(false, 77, 118, 68)]
    [InlineData(true, 0, 90, 50)]
    [InlineData(true, 1, 33, -20)]
    [InlineData(true, 128, 5, 7)]
    [InlineData(true, 254, -13, -3)]
    [InlineData(true, 255, 90, 50)]
    [InlineData(true, 255, 200, 10)]
    [InlineData(false, 255, 5, 7, 8)]
    [InlineData(false, 255, -3, 11, 13)]
    [InlineData(false, 140, 9, -4, 8)]
    public void A_copy_blends_as_skia_draws_it_whatever_the_clip(bool opaque, byte alpha, int x, int y, int run = 1)
    {
        var random = new Random(alpha * 1000 + x);
        using var picture = RandomPixels(random, 47, 31, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul, run);
        using var screen = RandomPixels(random, Screen.Width, Screen.Height, SKAlphaType.Premul);
        var clip = SKRectI.Create(3, 2, 110, 60);

        using var expected = screen.Copy();
        using (var canvas = new SKCanvas(expected))
        using (var image = SKImage.FromBitmap(picture))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        {
            canvas.ClipRect(clip);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        }
        using var drawn = Copied(screen, clip);
        Assert.InRange(LargestDifference(drawn, expected, Screen), 0, 1);

        // A part of the screen redrawn alone comes out as in the whole screen's draw, and nothing outside it changes.
        using var whole = Copied(screen, Screen);
        var part = SKRectI.Create(7, 5, 61, 37);
        using var partly = Copied(screen, part);
        Assert.Equal(0, LargestDifference(partly, whole, part));
        using var outside = partly.Copy();
        using (var canvas = new SKCanvas(outside))
        using (var before = SKImage.FromBitmap(screen))
        using (var replacing = new SKPaint { BlendMode = SKBlendMode.Src })
            canvas.DrawImage(before, part, part, SKSamplingOptions.Default, replacing);
        Assert.Equal(0, LargestDifference(outside, screen, Screen));

        SKBitmap Copied(SKBitmap onto, SKRectI within)
        {
            var result = onto.Copy();
            using var target = result.PeekPixels();
            using var source = picture.PeekPixels();
            PixelCopier.Draw(target, within, source, new SKPointI(x, y), alpha);
            return result;
        }
    }

    /// <param name="run">How many pixels in a row are alike: clear, solid, or of any alpha.</param>
    static SKBitmap RandomPixels(Random random, int width, int height, SKAlphaType alphaType, int run = 1)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alphaType));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kind = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            // Clear and solid pixels are common in pictures, and each takes its own turn in a blend.
            kind = alphaType != SKAlphaType.Opaque && i % run == 0 ? random.Next(4) : kind;
            var alpha = alphaType == SKAlphaType.Opaque ? 255 : kind switch
            {
                0 => 0,
                1 => 255,
                _ => random.Next(256),
            };
            pixels[i] = (uint)alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
            uint Channel() => (uint)random.Next(alpha + 1);
        }
        return bitmap;
    }

    static int LargestDifference(SKBitmap one, SKBitmap other, SKRectI area)
    {
        // As stored, premultiplied: reading a pixel as a colour would magnify the rounding of a faint one.
        var ones = Pixels(one);
        var others = Pixels(other);
        var largest = 0;
        for (var row = area.Top; row < area.Bottom; row++)
        {
            for (var column = area.Left; column < area.Right; column++)
            {
                var (a, b) = (ones[row * one.Width + column], others[row * other.Width + column]);
                for (var shift = 0; shift < 32; shift += 8)
                    largest = Math.Max(largest, Math.Abs((int)(a >> shift & 255) - (int)(b >> shift & 255)));
            }
        }
        return largest;
    }

    static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
