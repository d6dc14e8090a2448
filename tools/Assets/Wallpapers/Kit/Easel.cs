using SkiaSharp;

namespace Assets.Wallpapers.Kit;

/// <summary>One picture being painted, in pixels with y pointing down, and the dice that vary its strokes.</summary>
sealed class Easel : IDisposable
{
    public const int Width = 1080, Height = 1920;

    // Half floats keep dozens of thin washes from rounding into bands.
    static readonly SKImageInfo Format = new(Width, Height, SKColorType.RgbaF16, SKAlphaType.Premul);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Random dice;
    SKSurface surface = SKSurface.Create(Format);

    /// <summary>The same name always throws the same dice, and so paints the same picture.</summary>
    public Easel(string name) => dice = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>Where the light comes from: -1 is the left, 1 the right.</summary>
    public int LightSide { get; set; } = -1;

    SKCanvas Canvas => surface.Canvas;

    public double Between(double low, double high) => double.Lerp(low, high, dice.NextDouble());

    public double Spread(double reach) => Between(-reach, reach);

    public T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    public Noise NewNoise() => new(dice.Next());

    /// <summary>Random spots in a band, from the top down, each with its depth in the band (0 to 1).</summary>
    public IEnumerable<(double X, double Y, double Near)> Scatter(int count, double top, double bottom) =>
        Enumerable.Range(0, count).Select(i => (i + dice.NextDouble()) / count)
            .Select(near => (Between(-20, Width + 20), double.Lerp(top, bottom, near), near));

    public void Fill(SKPath shape, Ink ink, double blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = ink.Skia };
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur);
        Canvas.DrawPath(shape, paint);
    }

    public void Fill(string svg, Ink ink, double blur = 0) => Fill(Shape.Of(svg), ink, blur);

    /// <summary>Fills a shape with colours that change from one height to another.</summary>
    public void Wash(SKPath shape, double top, double bottom, params Ink[] ramp) =>
        Wash(shape, (0, top), (0, bottom), ramp);

    public void Wash(SKPath shape, (double X, double Y) from, (double X, double Y) to, params Ink[] ramp)
    {
        var stops = Enumerable.Range(0, 33).Select(i => Ink.Along(ramp, i / 32.0).Skia).ToArray();
        using var shader = SKShader.CreateLinearGradient(
            new((float)from.X, (float)from.Y), new((float)to.X, (float)to.Y), stops, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(shape, paint);
    }

    public void Stroke(SKPath path, Ink ink, double width, double blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = ink.Skia, IsStroke = true };
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = ((float)width, SKStrokeCap.Round, SKStrokeJoin.Round);
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur);
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(string svg, Ink ink, double width) => Stroke(Shape.Of(svg), ink, width);

    /// <summary>Paints each run of the path data as a stroke that thins from its root to its tip.</summary>
    public void Limbs(string svg, Ink ink, double root, double tip)
    {
        foreach (var limb in svg.Split('M', StringSplitOptions.RemoveEmptyEntries))
            Fill(Shape.Taper(Shape.Of("M" + limb), root, tip), ink);
    }

    public void Disc(double x, double y, double radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(double x, double y, double across, double down, Ink ink, double degrees = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = ink.Skia };
        using (At(x, y, degrees: degrees))
            Canvas.DrawOval(0, 0, (float)across, (float)down, paint);
    }

    /// <summary>Adds light that dies away from a point; <paramref name="squash"/> below 1 flattens it.</summary>
    public void Glow(double x, double y, double radius, Ink ink, double squash = 1)
    {
        var stops = Enumerable.Range(0, 25).Select(i => ink.Fade(Math.Pow(1 - i / 24.0, 2.4)).Skia).ToArray();
        using var shader = SKShader.CreateRadialGradient(default, 1, stops, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        using (At(x, y, radius))
        {
            Canvas.Scale(1, (float)squash);
            Canvas.DrawCircle(0, 0, 1, paint);
        }
    }

    /// <summary>Tints the band where the tiles lie, so that no cloud or snow there is as pale as a tile.</summary>
    public void Deepen(Ink tint)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Multiply };
        for (var y = 0; y < Height; y++)
        {
            paint.ColorF = tint.Fade(Curve.Step(100, 700, y) * Curve.Step(1260, 920, y)).Skia;
            Canvas.DrawRect(0, y, Width, 1, paint);
        }
    }

    /// <summary>Paints a band of the picture point by point, for whatever has no outline.</summary>
    public void Airbrush(double top, double bottom, Func<double, double, Ink> inkAt)
    {
        int first = (int)Math.Max(0, top), rows = (int)Math.Min(Height, bottom) - first;
        var pixels = new byte[Width * rows * 4];
        for (var i = 0; i < Width * rows; i++)
        {
            var ink = inkAt(i % Width, first + i / Width);
            if (ink.A <= 0)
                continue;
            (pixels[i * 4], pixels[i * 4 + 1]) = (Ink.Level(ink.R), Ink.Level(ink.G));
            (pixels[i * 4 + 2], pixels[i * 4 + 3]) = (Ink.Level(ink.B), Ink.Level(ink.A));
        }
        using var image = SKImage.FromPixelCopy(new(Width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        Canvas.DrawImage(image, 0, first, Smooth);
    }

    /// <summary>Moves the origin until the result is disposed; a negative scale faces the other way.</summary>
    public IDisposable At(double x, double y, double scale = 1, double degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate((float)x, (float)y);
        Canvas.RotateDegrees((float)degrees);
        Canvas.Scale((float)scale, (float)Math.Abs(scale));
        return scope;
    }

    /// <summary>Keeps the paint inside a shape until the result is disposed.</summary>
    public IDisposable Inside(SKPath shape) => Clip(shape, SKClipOperation.Intersect);

    public IDisposable Outside(SKPath shape) => Clip(shape, SKClipOperation.Difference);

    /// <summary>Paints on a clear sheet instead of the picture, and returns the sheet.</summary>
    public SKImage OnSheet(Action paint)
    {
        var picture = surface;
        using var sheet = surface = SKSurface.Create(Format);
        paint();
        surface = picture;
        return sheet.Snapshot();
    }

    /// <summary>Lays one row of a sheet on another row of the picture.</summary>
    public void CopyRow(SKImage sheet, double from, int to, double shift = 0, double opacity = 1)
    {
        using var paint = new SKPaint { ColorF = Ink.White.Fade(opacity).Skia };
        var margin = (float)Math.Abs(shift);
        var source = SKRect.Create(0, (float)Math.Clamp(from, 0, Height - 1), Width, 1);
        var target = SKRect.Create((float)shift - margin, to, Width + 2 * margin, 1);
        Canvas.DrawImage(sheet, source, target, Smooth, paint);
    }

    /// <summary>Paints something that dissolves into what lies behind it between two heights.</summary>
    public void Dissolving(double solid, double gone, Action paint)
    {
        using var sheet = OnSheet(paint);
        for (var y = 0; y < Height; y++)
            CopyRow(sheet, y, y, opacity: Curve.Step(gone, solid, y));
    }

    /// <summary>Paints something against the light, its shadow stretched over the ground before it.</summary>
    public void Casting(double foot, double slant, double stretch, Ink shadow, Action paint)
    {
        using var sheet = OnSheet(paint);
        using var tint = SKColorFilter.CreateBlendMode((SKColor)shadow.Skia, SKBlendMode.SrcIn);
        using var shade = new SKPaint { ColorFilter = tint };
        using (At(0, foot))
        {
            Canvas.Skew((float)slant, 0);
            Canvas.Scale(1, (float)-stretch);
            Canvas.DrawImage(sheet, 0, (float)-foot, Smooth, shade);
        }
        Canvas.DrawImage(sheet, 0, 0, Smooth);
    }

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose() => surface.Dispose();

    SKAutoCanvasRestore Clip(SKPath shape, SKClipOperation operation)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape, operation, antialias: true);
        return scope;
    }
}
