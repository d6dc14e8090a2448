using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws a sprite scaled, sliced and tinted, by the cheapest of Skia's routes that will do.</summary>
/// <remarks>
/// In software a plain copy costs a third of a nanosecond for a pixel, upright scaling three, and anything that is
/// turned or tinted on the way fifteen. So the brush keeps pictures that are already tinted, or already finished.
/// </remarks>
sealed class SpriteBrush : IDisposable
{
    // Up to this many pixels, a moving picture is resampled so that it glides instead of stepping.
    const int GlidingArea = 300 * 300;
    // A picture that would cover more screens than this is mostly out of sight, and not worth its memory.
    const int LargestKeptScreens = 4;
    const int MiddlePiece = 4;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly SKPixmap finishedPixels = new();
    readonly SoftwareTurner turner = new();

    // An atlas of one entry: unlike a colour filter, it takes a new tint without a new object.
    readonly SKRect[] atlasSource = new SKRect[1];

    // Whether the middle of each sliced picture is of one colour, learnt once.
    static readonly ConditionalWeakTable<SKImage, Middle> middles = new();
    readonly SKRotationScaleMatrix[] atlasPlacement = [SKRotationScaleMatrix.Identity];
    readonly SKColor[] atlasTint = new SKColor[1];

    /// <summary>Device pixels for one layout unit. Kept pictures of another scale are thrown away.</summary>
    public float WindowScale { get; set; }

    public bool DrawsInSoftware { get; set; }

    /// <summary>
    /// The device pixels that the one rounded clip in force leaves wholly shown, when all other clips are rectangles:
    /// there a finished picture is copied, and Skia draws only the rest of it, through the clip's edges.
    /// </summary>
    public SKRectI? WithinRoundedClip { get; set; }

    /// <summary>The pixels that the canvas draws into, while a picture may be blended straight into them.</summary>
    public SKPixmap? Target
    {
        get => turner.Target;
        set => turner.Target = value;
    }

    /// <summary>What of the target something opaque laid later covers, which a large soft picture need not draw.</summary>
    public Covered Covered
    {
        get => turner.Covered;
        set => turner.Covered = value;
    }

    /// <summary>Fills a box, whose top-left corner is the origin of <paramref name="toDevice"/>.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, Vector2 box, Matrix3x2 toDevice, SKColor tint, Stillness stillness)
    {
        if (!TryCopy(canvas, sprite, box, toDevice, tint, stillness))
            Resample(canvas, sprite, box, toDevice, tint, stillness, onScreen: true);
    }

    /// <summary>
    /// The device pixels that a sprite filling a box may touch, where these are fewer than its rectangle's: a turned
    /// picture drawn in software touches only its circle.
    /// </summary>
    public SKRectI? Reach(Sprite sprite, Vector2 box, Matrix3x2 toDevice)
    {
        if (!DrawsInSoftware || sprite.Border != null || !IsTurned(toDevice))
            return null;
        var shown = new Vector2(toDevice.X.Length(), toDevice.Y.Length()) * box / sprite.Size;
        return turner.Reach(sprite, Math.Max(shown.X, shown.Y), Matrix3x2.CreateScale(box) * toDevice);
    }

    /// <summary>
    /// Whether a sprite filling a box is drawn so that its pixels come out the same wherever a clip begins: copied at
    /// whole pixels, or turned in software. Skia's smooth sampling is stepped from where the clip cuts the picture.
    /// </summary>
    public bool IsExact(Sprite sprite, Vector2 box, Matrix3x2 m, Stillness stillness)
    {
        if (IsTurned(m))
            return DrawsInSoftware && sprite.Border == null;
        var pixels = Vector2.Round(box * new Vector2(m.M11, m.M22));
        return stillness == Stillness.HueAndPlace && m.M11 > 0 && m.M22 > 0
            && pixels.X * pixels.Y <= LargestKeptScreens * Screen.Width * Screen.Height * WindowScale * WindowScale;
    }

    public void Dispose()
    {
        paint.Dispose();
        finishedPixels.Dispose();
        turner.Dispose();
    }

    /// <summary>
    /// Whether the software turner draws a sprite that fills a box upright, as it does a large soft grey one, which it
    /// samples at every other pixel for less than Skia spends.
    /// </summary>
    bool SmoothsUp(Sprite sprite, Vector2 box, Matrix3x2 toDevice)
    {
        if (!DrawsInSoftware || sprite.Border != null)
            return false;
        var shown = new Vector2(toDevice.X.Length(), toDevice.Y.Length()) * box / sprite.Size;
        return turner.SmoothsUp(sprite, Math.Max(shown.X, shown.Y), Matrix3x2.CreateScale(box) * toDevice);
    }

    sealed record Middle(SKColor? Colour);

    static bool IsTurned(Matrix3x2 m) => Math.Abs(m.M12) + Math.Abs(m.M21) > 1e-4f;

    /// <summary>Moves a cut onto the pixel grid: through a row of pixel centres it would leave a seam.</summary>
    static Vector2 BetweenPixels(Vector2 cut, Matrix3x2 toDevice) =>
        !IsTurned(toDevice) && Matrix3x2.Invert(toDevice, out var toBox)
            ? Vector2.Transform(Vector2.Round(Vector2.Transform(cut, toDevice)), toBox)
            : cut;

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int piece)
    {
        var (row, column) = Math.DivRem(piece, 3);
        var corner = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(corner, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - corner);
    }

    bool TryCopy(SKCanvas canvas, Sprite sprite, Vector2 box, Matrix3x2 m, SKColor tint, Stillness stillness)
    {
        if (m.M11 <= 0 || m.M22 <= 0 || IsTurned(m))
            return false;
        var pixels = Vector2.Round(box * new Vector2(m.M11, m.M22));
        if (pixels is not { X: >= 1, Y: >= 1 })
            return true;

        if (pixels.X * pixels.Y > LargestKeptScreens * Screen.Width * Screen.Height * WindowScale * WindowScale)
            return false;

        var borderWidth = sprite.Border is { } border ? border.Pixels.Total.X * border.ScaleIn(box) * m.M11 : 0;
        var key = new SpriteRasters.Key((int)pixels.X, (int)pixels.Y, tint.WithAlpha(255), WindowScale,
            IsFinished: true, (int)MathF.Round(borderWidth));
        var glides = stillness != Stillness.HueAndPlace && pixels.X * pixels.Y < GlidingArea;
        var finished = sprite.Rasters.Find(key);
        if (finished == null && stillness != Stillness.HueAndPlace && !KeepsWhileMoving(sprite, key, stillness, glides))
            return false;
        if (finished == null)
        {
            using var surface = SKSurface.Create(sprite.Info.WithSize(key.Width, key.Height));
            Resample(surface.Canvas, sprite, box, Matrix3x2.CreateScale(pixels / box), key.Tint, Stillness.Hue);
            finished = sprite.Rasters.Add(key, surface.Snapshot(), whileMoving: stillness != Stillness.HueAndPlace);
        }

        var corner = Vector2.Transform(box / 2, m) - pixels / 2;
        if (!glides)
            corner = Vector2.Round(corner + new Vector2(0.01f));
        // Within a rounded clip, what lies between its edges is copied too, and only the rest is left to Skia.
        var isRect = canvas.IsClipRect;
        var copied = isRect ? canvas.DeviceClipBounds
            : WithinRoundedClip is { } whole ? SKRectI.Intersect(whole, canvas.DeviceClipBounds) : SKRectI.Empty;
        var copies = !glides && Target is { } target && copied is { Width: > 0, Height: > 0 }
            && finished.PeekPixels(finishedPixels)
            && finishedPixels.ColorType == target.ColorType;
        if (copies)
        {
            PixelCopier.Draw(Target!, copied, finishedPixels, new SKPointI((int)corner.X, (int)corner.Y), tint.Alpha);
            if (isRect)
                return true;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(copied, SKClipOperation.Difference);
        }
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        canvas.ResetMatrix();
        canvas.DrawImage(finished, corner.X, corner.Y, glides ? smooth : default, paint);
        if (copies)
            canvas.Restore();
        return true;
    }

    /// <summary>
    /// Whether a large picture that slides without changing its size, as a window's backdrop does while the window
    /// comes in, is kept already on its way: it is copied at whole pixels, as it is once it rests, where resampling it
    /// in software would cost a millisecond each frame.
    /// </summary>
    bool KeepsWhileMoving(Sprite sprite, SpriteRasters.Key key, Stillness stillness, bool glides) =>
        DrawsInSoftware && stillness == Stillness.Hue && !glides && sprite.Rasters.IsSteady(key);

    /// <param name="onScreen">Whether the canvas draws on the screen, and not on a picture to keep.</param>
    void Resample(
        SKCanvas canvas, Sprite sprite, Vector2 box, Matrix3x2 toDevice, SKColor tint, Stillness stillness,
        bool onScreen = false)
    {
        var unitsPerPixel = sprite.Border is { } border ? new Vector2(border.ScaleIn(box)) : box / sprite.Size;
        var shown = new Vector2(toDevice.X.Length(), toDevice.Y.Length()) * unitsPerPixel;
        if (IsTurned(toDevice) ? DrawsInSoftware && sprite.Border == null : onScreen && SmoothsUp(sprite, box, toDevice))
        {
            turner.Draw(canvas, sprite, Math.Max(shown.X, shown.Y), Matrix3x2.CreateScale(box) * toDevice, tint);
            return;
        }

        var image = sprite.ForScale(Math.Max(shown.X, shown.Y));
        var imageSize = new Vector2(image.Width, image.Height);

        if (stillness != Stillness.None && tint.WithAlpha(255) != SKColors.White)
            (image, tint) = (Tinted(sprite, image, tint.WithAlpha(255)), SKColors.White.WithAlpha(tint.Alpha));
        if (sprite.Border is not { Pixels: var edges })
        {
            // Only here: smoothed edges would show as seams between the pieces of a sliced sprite.
            paint.IsAntialias = IsTurned(toDevice);
            DrawPiece(canvas, image, new Rect(default, imageSize), new Rect(default, box), toDevice, tint, smooth);
            paint.IsAntialias = false;
            return;
        }

        var (near, far) = (new Vector2(edges.Left, edges.Top), new Vector2(edges.Right, edges.Bottom));
        var reduction = imageSize / sprite.Size;
        ReadOnlySpan<Vector2> source = [default, near * reduction, imageSize - far * reduction, imageSize];
        var firstCut = BetweenPixels(near * unitsPerPixel, toDevice);
        var secondCut = Vector2.Max(firstCut, BetweenPixels(box - far * unitsPerPixel, toDevice));
        ReadOnlySpan<Vector2> target = [default, firstCut, secondCut, box];
        for (var piece = 0; piece < 9; piece++)
        {
            // The middle is most of a panel, and has no edge that smoothing would improve. Of one opaque colour, as a
            // paper's is, it is that colour filled.
            var sampling = piece == MiddlePiece ? default : smooth;
            if (piece == MiddlePiece && tint.WithAlpha(255) == SKColors.White
                && MiddleOf(image, Slice(source, piece)) is { } colour)
                FillPiece(canvas, Slice(target, piece), toDevice, colour.WithAlpha(tint.Alpha));
            else
                DrawPiece(canvas, image, Slice(source, piece), Slice(target, piece), toDevice, tint, sampling);
        }
    }

    SKImage Tinted(Sprite sprite, SKImage image, SKColor tint)
    {
        var key = new SpriteRasters.Key(image.Width, image.Height, tint, WindowScale, IsFinished: false);
        if (sprite.Rasters.Find(key) is { } known)
            return known;
        using var surface = SKSurface.Create(image.Info);
        var whole = new Rect(0, 0, image.Width, image.Height);
        DrawPiece(surface.Canvas, image, whole, whole, Matrix3x2.Identity, tint, default);
        return sprite.Rasters.Add(key, surface.Snapshot());
    }

    static SKColor? MiddleOf(SKImage image, Rect source)
    {
        if (!middles.TryGetValue(image, out var middle))
            middles.AddOrUpdate(image, middle = new Middle(OneColour(image, source)));
        return middle.Colour;
    }

    /// <summary>The one opaque colour of every pixel of a rectangle of a picture, if it has one.</summary>
    static SKColor? OneColour(SKImage image, Rect source)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(source.ToSkia(), outwards: true), SKRectI.Create(image.Width, image.Height));
        using var pixmap = image.PeekPixels();
        if (pixmap == null || area.IsEmpty)
            return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var first = pixels[area.Top * (pixmap.RowBytes / sizeof(uint)) + area.Left];
        for (var row = area.Top; row < area.Bottom; row++)
        {
            if (pixels.Slice(row * (pixmap.RowBytes / sizeof(uint)) + area.Left, area.Width).IndexOfAnyExcept(first) >= 0)
                return null;
        }
        return first >> 24 == 255 ? pixmap.GetPixelColor(area.Left, area.Top) : null;
    }

    void FillPiece(SKCanvas canvas, Rect target, Matrix3x2 toDevice, SKColor colour)
    {
        if (target.Width <= 0 || target.Height <= 0)
            return;
        canvas.SetMatrix(toDevice);
        paint.Color = colour;
        canvas.DrawRect(target.ToSkia(), paint);
    }

    void DrawPiece(
        SKCanvas canvas, SKImage image, Rect source, Rect target, Matrix3x2 toDevice, SKColor tint,
        SKSamplingOptions sampling)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0)
            return;
        var sourceToBox = Matrix3x2.CreateScale(target.Size / source.Size) * Matrix3x2.CreateTranslation(target.Min);
        canvas.SetMatrix(sourceToBox * toDevice);
        (atlasSource[0], atlasTint[0]) = (source.ToSkia(), tint.WithAlpha(255));
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);

        if (atlasTint[0] == SKColors.White)
            canvas.DrawImage(image, atlasSource[0], SKRect.Create(source.Width, source.Height), sampling, paint);
        else
            canvas.DrawAtlas(image, atlasSource, atlasPlacement, atlasTint, SKBlendMode.Modulate, sampling, paint);
    }
}
