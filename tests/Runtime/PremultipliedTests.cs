using System.Runtime.Intrinsics;
using Engine;

namespace Tests.Runtime;

public class PremultipliedTests
{
    // Premultiplied, alpha in the top byte: clear, opaque, and every kind between, with channels at their limits.
    static readonly uint[] Sources =
    [
        0x00000000, 0xff000000, 0xffffffff, 0xff3366cc, 0xfe7f00fe, 0x80402010, 0x80808080, 0x7f7f007f, 0x40400040,
        0x01010000, 0x01000001, 0x10080402,
    ];

    static readonly uint[] Destinations = [0x00000000, 0xffffffff, 0xff102030, 0x80808080, 0x7f00107f, 0x01000001];

    // Every source over every destination, eight to a vector.
    static readonly uint[] Over = [.. Sources.SelectMany(source => Destinations.Select(_ => source))];
    static readonly uint[] Under = [.. Sources.SelectMany(_ => Destinations)];

    [Fact]
    public void A_pixel_laid_whole_is_the_source_plus_what_it_leaves_of_the_destination()
    {
        foreach (var (source, destination) in Over.Zip(Under))
        {
            Assert.Equal(Expected(source, destination, 256), Premultiplied.Over(source, destination));
            var pair = Premultiplied.Over(Premultiplied.Widen(source | (ulong)destination << 32),
                Premultiplied.Widen(destination | (ulong)source << 32));
            Assert.Equal(
                Expected(source, destination, 256) | (ulong)Expected(destination, source, 256) << 32,
                Premultiplied.Narrow(pair));
        }

        // Each lane of eight its own: a mistake that mixes up pixels or channels shows.
        for (var i = 0; i < Over.Length; i += 8)
        {
            var laid = Premultiplied.Over(Vector256.Create(Over.AsSpan(i)), Vector256.Create(Under.AsSpan(i)));
            for (var lane = 0; lane < 8; lane++)
                Assert.Equal(Expected(Over[i + lane], Under[i + lane], 256), laid[lane]);
        }
    }

    // A share is the paint's alpha plus one; 256 is the picture at full alpha.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(128)]
    [InlineData(129)]
    [InlineData(255)]
    [InlineData(256)]
    public void A_pixel_laid_at_a_share_is_both_parts_summed_and_rounded_down(int share)
    {
        var shares = Vector256.Create((ushort)share);
        for (var i = 0; i < Over.Length; i += 8)
        {
            var source = Vector256.Create(Over.AsSpan(i));
            var destination = Vector256.Create(Under.AsSpan(i));
            var laid = Premultiplied.Mix(source, shares, destination, Premultiplied.Leaves(source, shares));
            for (var lane = 0; lane < 8; lane++)
                Assert.Equal(Expected(Over[i + lane], Under[i + lane], (uint)share), laid[lane]);
        }
    }

    /// <summary>
    /// Each channel of the source times the share, plus the destination's times what the source leaves of it: 256
    /// less its opacity times the share over 255, as Skia rounds it. The sum is rounded down once.
    /// </summary>
    static uint Expected(uint source, uint destination, uint share)
    {
        var rest = (0xffff - (source >> 24) * share) * 257 / 65536;
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= ((source >> shift & 255) * share + (destination >> shift & 255) * rest) / 256 << shift;
        return result;
    }
}
