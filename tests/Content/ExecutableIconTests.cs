using Playtest;
using SkiaSharp;

namespace Tests.Content;

/// <summary>The icon that the Windows executable carries, as an icon reader sees it.</summary>
public class ExecutableIconTests
{
    // Each size is drawn afresh, so it differs a little from the window's icon scaled down (by up to 8 of 255 on
    // average); a picture upside down or with its red and blue swapped differs by more than 20.
    [Theory]
    [InlineData(16), InlineData(24), InlineData(32), InlineData(48), InlineData(64), InlineData(128), InlineData(256)]
    public void Every_size_shows_the_windows_icon(int side)
    {
        using var codec = SKCodec.Create(Path.Combine(Repository.Root, "App", "Letterloom.ico"));
        Assert.NotNull(codec);
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var shown = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, shown.GetPixels()));

        using var windowIcon = SKBitmap.Decode(Path.Combine(Repository.Content, "Sprites", "AppIcon.png"));
        using var scaled = windowIcon.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var difference = shown.GetPixelSpan().ToArray().Zip(scaled.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b));
        Assert.InRange(difference.Average(), 0, 12);
    }
}
