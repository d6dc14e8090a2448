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
    const uint EvenBytes = 0x00ff00ff;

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

    /// <summary>A translucent picture at full alpha: the destination is scaled by what the source leaves.</summary>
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
                var rest = Vector256.Create(256u) - (s >> 24);
                var scaled = Scaled(d, (rest | rest << 16).AsUInt16());
                (s.AsByte() + scaled.AsByte()).AsUInt32().CopyTo(destination[i..]);
            }
        }
        for (; i < source.Length; i++)
        {
            var s = source[i];
            destination[i] = ByteSum(s, Scaled(destination[i], 256 - (s >> 24)));
        }
    }

    /// <summary>
    /// A picture at an alpha: both parts are summed before they are rounded down. An opaque picture's alpha byte is
    /// taken as full, whatever it holds.
    /// </summary>
    static void FadeOver(ReadOnlySpan<uint> source, Span<uint> destination, byte alpha, bool opaque)
    {
        var sourceScale = alpha + 1u;
        var opaqueRest = Rest(255, sourceScale);
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (scale, evenBytes) = (Vector256.Create((ushort)sourceScale), Vector256.Create(EvenBytes));
            for (; i + Vector256<uint>.Count <= source.Length; i += Vector256<uint>.Count)
            {
                // Clear pixels of a translucent picture leave the destination as it is.
                var s = Vector256.Create(source.Slice(i, Vector256<uint>.Count));
                if (!opaque && s == Vector256<uint>.Zero)
                    continue;
                var d = Vector256.Create(destination.Slice(i, Vector256<uint>.Count));
                var restTwice = Vector256.Create((ushort)opaqueRest);
                if (!opaque)
                {
                    // The product fits in the lower half of each lane, where a narrow multiply is cheaper.
                    var left = Vector256.Create(0xffffu) - ((s >> 24).AsUInt16() * scale).AsUInt32();
                    var rest = (left + (left >> 8)) >> 8;
                    restTwice = (rest | rest << 16).AsUInt16();
                }
                var even = (s & evenBytes).AsUInt16() * scale + (d & evenBytes).AsUInt16() * restTwice;
                var odd = (s >> 8 & evenBytes).AsUInt16() * scale + (d >> 8 & evenBytes).AsUInt16() * restTwice;
                ((even >> 8).AsUInt32() | (odd.AsUInt32() & ~evenBytes)).CopyTo(destination[i..]);
            }
        }
        for (; i < source.Length; i++)
        {
            var s = source[i];
            var rest = opaque ? opaqueRest : Rest(s >> 24, sourceScale);
            var d = destination[i];
            var even = (s & EvenBytes) * sourceScale + (d & EvenBytes) * rest;
            var odd = (s >> 8 & EvenBytes) * sourceScale + (d >> 8 & EvenBytes) * rest;
            destination[i] = (even >> 8 & EvenBytes) | (odd & ~EvenBytes);
        }
    }

    /// <summary>What a pixel of this alpha, scaled by the paint's alpha, leaves of the destination, out of 256.</summary>
    static uint Rest(uint alpha, uint sourceScale)
    {
        var left = 0xffffu - alpha * sourceScale;
        return (left + (left >> 8)) >> 8;
    }

    /// <summary>Each channel times a scale out of 256, rounded down.</summary>
    static uint Scaled(uint pixel, uint scale) =>
        ((pixel & EvenBytes) * scale >> 8 & EvenBytes) | ((pixel >> 8 & EvenBytes) * scale & ~EvenBytes);

    static Vector256<uint> Scaled(Vector256<uint> pixels, Vector256<ushort> scale)
    {
        var evenBytes = Vector256.Create(EvenBytes);
        var even = (pixels & evenBytes).AsUInt16() * scale >> 8;
        var odd = (pixels >> 8 & evenBytes).AsUInt16() * scale;
        return even.AsUInt32() | (odd.AsUInt32() & ~evenBytes);
    }

    /// <summary>Adds channel by channel, each wrapping within its byte.</summary>
    static uint ByteSum(uint one, uint other) =>
        ((one & EvenBytes) + (other & EvenBytes) & EvenBytes) | ((one & ~EvenBytes) + (other & ~EvenBytes) & ~EvenBytes);
}
