using SkiaSharp;

namespace Engine;

/// <summary>A picture. Its pixels are decoded when first drawn, and can be released and decoded again.</summary>
/// <remarks>A damaged file is named in the log and shows nothing, so that the game can still be played.</remarks>
public sealed class Sprite
{
    readonly string file;
    readonly List<SKImage> halvings = [];

    internal Sprite(string file, SpriteBorder? border)
    {
        (this.file, Border, Name) = (file, border, Path.GetFileNameWithoutExtension(file));
        using var codec = SKCodec.Create(file);
        Size = codec == null ? Vector2.One : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public string Name { get; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size { get; }

    public SKImage Pixels => Halved(0);

    internal SpriteBorder? Border { get; }

    internal SpriteRasters Rasters { get; } = new();

    /// <summary>The mean of all pixels, alpha included.</summary>
    public Color AverageColor()
    {
        using var pixels = Pixels.PeekPixels();
        var sum = Vector4.Zero;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = Vector4.Zero;
            for (var x = 0; x < pixels.Width; x++)
                row += ToColor(pixels.GetPixelColor(x, y)).AsVector();
            sum += row / pixels.Width;
        }
        return Color.FromVector(sum / pixels.Height);
    }

    internal Color ColorAt(Vector2 fraction)
    {
        using var pixels = Pixels.PeekPixels();
        var point = Vector2.Clamp(fraction with { Y = 1 - fraction.Y } * Size, Vector2.Zero, Size - Vector2.One);
        return ToColor(pixels.GetPixelColor((int)point.X, (int)point.Y));
    }

    /// <summary>The smallest version of the picture that still has enough pixels for drawing it at a scale.</summary>
    internal SKImage ForScale(float scale)
    {
        var times = 0;
        for (; scale <= 0.55f && Math.Min(Size.X, Size.Y) >= 16 << times; scale *= 2)
            times++;
        return Halved(times);
    }

    internal void Release()
    {
        Rasters.Clear();
        halvings.ForEach(image => image.Dispose());
        halvings.Clear();
    }

    SKImage Halved(int times)
    {
        while (halvings.Count <= times)
        {
            using var bitmap = halvings.Count == 0 ? Decode() : Halve(halvings[^1]);
            bitmap.SetImmutable();
            halvings.Add(SKImage.FromBitmap(bitmap));
        }
        return halvings[times];
    }

    SKBitmap Decode()
    {
        using var codec = SKCodec.Create(file);
        var alpha = codec?.Info.IsOpaque == true ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKImageInfo.PlatformColorType, alpha);
        var bitmap = new SKBitmap(info);
        if (codec?.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Log.Error($"The picture '{file}' is damaged.");
            bitmap.Erase(info.IsOpaque ? SKColors.Black : SKColors.Transparent);
        }
        return bitmap;
    }

    static SKBitmap Halve(SKImage image)
    {
        var half = new SKBitmap(image.Info.WithSize(image.Width / 2, image.Height / 2));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return half;
    }

    static Color ToColor(SKColor color) => Color.Hex((uint)color).WithAlpha(color.Alpha / 255f);
}
