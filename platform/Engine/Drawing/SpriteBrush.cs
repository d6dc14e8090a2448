using SkiaSharp;

namespace Engine;

/// <summary>Draws a sprite scaled, sliced and tinted, under any matrix and without allocating.</summary>
sealed class SpriteBrush : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();

    // An atlas of one entry: unlike a colour filter, it takes a new tint without a new object.
    readonly SKRect[] atlasSource = new SKRect[1];
    readonly SKRotationScaleMatrix[] atlasPlacement = [SKRotationScaleMatrix.Identity];
    readonly SKColor[] atlasTint = new SKColor[1];

    /// <summary>
    /// Fills a box of the given size, whose top-left corner is the origin of <paramref name="toDevice"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, Sprite sprite, Vector2 box, Matrix3x2 toDevice, SKColor tint)
    {
        var deviceScale = new Vector2(toDevice.X.Length(), toDevice.Y.Length());
        var unitsPerPixel = sprite.Border is { } border ? new Vector2(border.ScaleIn(box)) : box / sprite.Size;
        var shown = deviceScale * unitsPerPixel;
        var image = sprite.ForScale(Math.Max(shown.X, shown.Y));
        var imageSize = new Vector2(image.Width, image.Height);
        if (sprite.Border is not { Pixels: var edges })
        {
            DrawPiece(canvas, image, new Rect(default, imageSize), new Rect(default, box), toDevice, tint);
            return;
        }

        var (near, far) = (new Vector2(edges.Left, edges.Top), new Vector2(edges.Right, edges.Bottom));
        var reduction = imageSize / sprite.Size;
        ReadOnlySpan<Vector2> source = [default, near * reduction, imageSize - far * reduction, imageSize];
        ReadOnlySpan<Vector2> target = [default, near * unitsPerPixel, box - far * unitsPerPixel, box];
        for (var piece = 0; piece < 9; piece++)
            DrawPiece(canvas, image, Slice(source, piece), Slice(target, piece), toDevice, tint);
    }

    /// <summary>Makes the picture of a box at its final size in pixels.</summary>
    public SKImage Rasterize(Sprite sprite, Vector2 box, int width, int height, SKColor tint)
    {
        using var surface = SKSurface.Create(sprite.Pixels.Info.WithSize(width, height));
        Draw(surface.Canvas, sprite, box, Matrix3x2.CreateScale(new Vector2(width, height) / box), tint);
        return surface.Snapshot();
    }

    public void Dispose() => paint.Dispose();

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int piece)
    {
        var (row, column) = Math.DivRem(piece, 3);
        var corner = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(corner, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - corner);
    }

    void DrawPiece(SKCanvas canvas, SKImage image, Rect source, Rect target, Matrix3x2 toDevice, SKColor tint)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0)
            return;
        canvas.SetMatrix(
            Matrix3x2.CreateScale(target.Size / source.Size) * Matrix3x2.CreateTranslation(target.Min) * toDevice);
        atlasSource[0] = SKRect.Create(source.X, source.Y, source.Width, source.Height);
        atlasTint[0] = tint.WithAlpha(255);
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);

        if (atlasTint[0] == SKColors.White && source.Width == image.Width && source.Height == image.Height)
            canvas.DrawImage(image, 0, 0, Smooth, paint);
        else
            canvas.DrawAtlas(image, atlasSource, atlasPlacement, atlasTint, SKBlendMode.Modulate, Smooth, paint);
    }
}
