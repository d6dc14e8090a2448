using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Premultiplied pixels laid over others: the one blend of drawing in software.</summary>
/// <remarks>
/// Each channel comes out as the source's times its share plus the destination's times the rest, both out of 256,
/// summed and then rounded down. A pixel laid whole has a share of 256 and leaves 256 less its opacity, so that an
/// opaque one replaces what is under it and a clear one leaves it as it is; then the source's part is exact, and only
/// the destination's is rounded. A pixel laid at a lesser share, the paint's alpha plus one, leaves what Skia leaves,
/// to the last bit. Eight pixels at a time are multiplied in 16-bit lanes, their even bytes apart from their odd ones;
/// one or two pixels are widened, each channel in a lane of its own.
/// </remarks>
public static class Premultiplied
{
    const uint EvenBytes = 0x00ff00ff;

    /// <summary>Eight pixels laid whole over eight others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> destination)
    {
        var (even, odd) = Products(destination, Spread(Vector256.Create(256u) - (source >> 24)));
        return (source.AsByte() + HighBytes(even, odd).AsByte()).AsUInt32();
    }

    /// <summary>Eight pixels laid at a share of 256 over eight others, which keep the rest of themselves.</summary>
    /// <remarks>For a translucent picture the rest is what its pixels leave: see <see cref="Leaves"/>.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Mix(
        Vector256<uint> source, Vector256<ushort> share, Vector256<uint> destination, Vector256<ushort> rest)
    {
        var (sourceEven, sourceOdd) = Products(source, share);
        var (even, odd) = Products(destination, rest);
        return HighBytes(sourceEven + even, sourceOdd + odd);
    }

    /// <summary>What eight pixels laid at a share of 256 leave of what is under them, out of 256.</summary>
    /// <remarks>256 less the opacity over 255 times the share, rounded as Skia rounds it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Leaves(Vector256<uint> source, Vector256<ushort> share)
    {
        // The opacity fills the lower half of each lane, where a narrow multiply is cheaper.
        var left = Vector256.Create(0xffffu) - ((source >> 24).AsUInt16() * share).AsUInt32();
        return Spread((left + (left >> 8)) >> 8);
    }

    /// <summary>One pixel laid whole over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Over(uint source, uint destination)
    {
        var opacity = source >> 24;
        if (opacity == 0)
            return destination;
        if (opacity == 255)
            return source;
        return source + (uint)Narrow(Kept(Widen(destination), Vector128.Create((ushort)(256 - opacity))));
    }

    /// <summary>Two widened pixels laid whole over two others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<ushort> Over(Vector128<ushort> source, Vector128<ushort> destination)
    {
        var opacities = Vector128.Shuffle(source, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        return source + Kept(destination, Vector128.Create((ushort)256) - opacities);
    }

    /// <summary>Two pixels, each channel in a lane of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

    /// <summary>Two widened pixels back in their bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Narrow(Vector128<ushort> pair) => Vector128.Narrow(pair, pair).AsUInt64().ToScalar();

    /// <summary>What widened pixels keep of themselves, out of 256, rounded down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Kept(Vector128<ushort> pixels, Vector128<ushort> rest) => pixels * rest >> 8;

    /// <summary>Each channel times a scale out of 256, in 16-bit lanes: the even channels, and the odd ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ushort> Even, Vector256<ushort> Odd) Products(Vector256<uint> pixels, Vector256<ushort> scale)
    {
        return ((pixels & Vector256.Create(EvenBytes)).AsUInt16() * scale, (pixels.AsUInt16() >> 8) * scale);
    }

    /// <summary>The pixels whose channels are the products rounded down: the high byte of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> HighBytes(Vector256<ushort> even, Vector256<ushort> odd) =>
        (even >> 8).AsUInt32() | (odd.AsUInt32() & ~Vector256.Create(EvenBytes));

    /// <summary>A factor for each pixel, in both of its lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Spread(Vector256<uint> factor) => (factor | factor << 16).AsUInt16();
}
