using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Copies a finished picture at whole pixels straight into a canvas's pixels, faded by an alpha, as Skia would to the
/// last bit, but eight pixels at a time where Skia blends a faded picture one at a time.
/// </summary>
/// <remarks>
/// Premultiplied pixels with their alpha in the top byte, as both of the platform's colour types have it. A pixel
/// comes out the same whatever the clip, so a part of the screen redrawn alone matches the whole screen drawn.
/// </remarks>
public static class PixelCopier
{
    /// <summary>Draws <paramref name="picture"/> with its top-left corner at a pixel, inside a rectangle.</summary>
    public static void Draw(SKPixmap target, SKRectI clip, SKPixmap picture, SKPointI corner, byte alpha)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(corner.X, corner.Y, picture.Width, picture.Height));
        area.Intersect(SKRectI.Create(target.Width, target.Height));
        if (area.IsEmpty || alpha == 0)
            return;
        var into = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (intoStride, fromStride) = (target.RowBytes / sizeof(uint), picture.RowBytes / sizeof(uint));
        var opaque = picture.AlphaType == SKAlphaType.Opaque;
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var source = from.Slice((row - corner.Y) * fromStride + area.Left - corner.X, area.Width);
            var destination = into.Slice(row * intoStride + area.Left, area.Width);
            if (opaque && alpha == 255)
                source.CopyTo(destination);
            else if (alpha == 255)
                Over(source, destination);
            else
                FadeOver(source, destination, alpha, opaque);
        }
    }

    /// <summary>A translucent picture at full alpha: the destination keeps what the source leaves of it.</summary>
    internal static void Over(ReadOnlySpan<uint> source, Span<uint> destination)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + Vector256<uint>.Count <= source.Length; i += Vector256<uint>.Count)
            {
                // Clear pixels leave the destination as it is, and opaque ones replace it: a picture's margins and
                // its solid middle cost only the reading.
                var s = Vector256.Create(source.Slice(i, Vector256<uint>.Count));
                if (s == Vector256<uint>.Zero)
                    continue;
                if ((s | Vector256.Create(0x00ffffffu)) == Vector256<uint>.AllBitsSet)
                {
                    s.CopyTo(destination[i..]);
                    continue;
                }
                var d = Vector256.Create(destination.Slice(i, Vector256<uint>.Count));
                Premultiplied.Over(s, d).CopyTo(destination[i..]);
            }
        }
        for (; i < source.Length; i++)
            destination[i] = Premultiplied.Over(source[i], destination[i]);
    }

    /// <summary>A picture at an alpha. An opaque picture's alpha byte is taken as full, whatever it holds.</summary>
    static void FadeOver(ReadOnlySpan<uint> source, Span<uint> destination, byte alpha, bool opaque)
    {
        var share = Vector256.Create((ushort)(alpha + 1));
        var opaqueRest = Premultiplied.Leaves(Vector256.Create(0xff000000u), share);
        var i = 0;
        for (; i + Vector256<uint>.Count <= source.Length; i += Vector256<uint>.Count)
        {
            // Clear pixels of a translucent picture leave the destination as it is.
            var s = Vector256.Create(source.Slice(i, Vector256<uint>.Count));
            if (!opaque && s == Vector256<uint>.Zero)
                continue;
            var d = Vector256.Create(destination.Slice(i, Vector256<uint>.Count));
            var rest = opaque ? opaqueRest : Premultiplied.Leaves(s, share);
            Premultiplied.Mix(s, share, d, rest).CopyTo(destination[i..]);
        }

        // The few pixels left, one by one in the first lane.
        for (; i < source.Length; i++)
        {
            var (s, d) = (Vector256.CreateScalarUnsafe(source[i]), Vector256.CreateScalarUnsafe(destination[i]));
            var rest = opaque ? opaqueRest : Premultiplied.Leaves(s, share);
            destination[i] = Premultiplied.Mix(s, share, d, rest).ToScalar();
        }
    }
}
