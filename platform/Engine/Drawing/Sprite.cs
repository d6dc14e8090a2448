using SkiaSharp;

namespace Engine;

/// <summary>A picture. Its pixels are decoded when first drawn, and can be released and decoded again.</summary>
/// <remarks>A damaged file is named in the log and shows nothing, so that the game can still be played.</remarks>
public sealed class Sprite
{
    readonly string file;
    // By the number of times halved; a photograph may be decoded straight at a fraction, so some may be missing.
    readonly List<SKImage?> halvings = [];

    internal Sprite(string file, SpriteBorder? border)
    {
        (this.file, Border, Name) = (file, border, Path.GetFileNameWithoutExtension(file));
        using var codec = SKCodec.Create(file);
        Size = codec == null ? Vector2.One : new Vector2(codec.Info.Width, codec.Info.Height);
        Info = new SKImageInfo((int)Size.X, (int)Size.Y, SKImageInfo.PlatformColorType,
            codec?.Info.IsOpaque == true ? SKAlphaType.Opaque : SKAlphaType.Premul);
    }

    public string Name { get; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size { get; }

    public SKImage Pixels => Halved(0);

    /// <summary>The size and the kind of the pixels, known before they are decoded.</summary>
    internal SKImageInfo Info { get; }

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

    /// <summary>Decodes the picture now, and halves it as drawing it at a scale will need.</summary>
    public void Prepare(float scale = 1) => ForScale(scale);

    internal void Release()
    {
        Rasters.Clear();
        halvings.ForEach(image => image?.Dispose());
        halvings.Clear();
    }

    SKImage Halved(int times)
    {
        while (halvings.Count <= times)
            halvings.Add(null);
        if (halvings[times] is { } known)
            return known;

        var finer = times - 1;
        while (finer >= 0 && halvings[finer] == null)
            finer--;
        if (finer < 0 && (times == 0 ? Decode() : DecodeReduced(times)) is { } decoded)
            return Keep(times, decoded);
        // Each step on the way is kept too, all of them together a third of the pixels of the one they come from: a
        // picture that grows from nothing asks for every one of them in turn.
        var step = Math.Max(finer, 0);
        var image = Halved(step);
        while (step < times)
            image = Keep(++step, Halve(image));
        return image;
    }

    SKImage Keep(int times, SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return halvings[times] = SKImage.FromBitmap(bitmap);
        }
    }

    /// <summary>The picture decoded at once at its size halved so often, where its file allows that.</summary>
    SKBitmap? DecodeReduced(int times)
    {
        using var codec = SKCodec.Create(file);
        var size = new SKSizeI((int)Size.X >> times, (int)Size.Y >> times);
        if (codec == null || codec.GetScaledDimensions(1f / (1 << times)) != size)
            return null;
        var bitmap = new SKBitmap(Info.WithSize(size.Width, size.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    SKBitmap Decode()
    {
        using var codec = SKCodec.Create(file);
        var info = Info;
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
