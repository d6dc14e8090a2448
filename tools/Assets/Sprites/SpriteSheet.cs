/*
 * Draws two kinds of overview picture for checking the baked images by eye. Draw lays the sprites
 * out in a grid whose cells hold a dark swatch, a light swatch and a label below, using DrawSwatch
 * for each ground. DrawSizes instead sets images in a row without scaling them. Both return a
 * snapshot that the caller must dispose, and leave the images passed in alone.
 */
using SkiaSharp;

namespace Assets.Sprites;

/// <summary>A labelled contact sheet: every sprite on dark as it is, and on light tinted if it takes a tint.</summary>
static class SpriteSheet
{
    const int Columns = 8;
    const int Swatch = 160;
    const int Margin = 10;
    const int LabelHeight = 28;
    const int CellWidth = 2 * Swatch;
    const int CellHeight = Swatch + LabelHeight;

    static readonly SKColor Paper = new(0xFF12122B);
    static readonly SKColor Dark = new(0xFF2F3470);
    static readonly SKColor Light = new(0xFFF7F4FF);
    static readonly SKColor Tint = new(0xFFE8527A);

    public static SKImage Draw(IReadOnlyList<Sprite> sprites)
    {
        // Rounds up, so that a part-filled row still gets its space: 9 sprites make (9 + 7) / 8 =
        // 2 rows.
        var rows = (sprites.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, rows * CellHeight));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);

        foreach (var (index, sprite) in sprites.Index())
        {
            // Sprite 9 falls in column 1 of row 1, so its dark swatch starts at (320, 188).
            var swatch = SKRect.Create(index % Columns * CellWidth, index / Columns * CellHeight, Swatch, Swatch);
            var label = $"{sprite.Name} {sprite.Image.Width}x{sprite.Image.Height}";
            // The right edge of the dark swatch is the middle of the cell, which centres the label
            // under both; it has to be drawn before the swatch is moved.
            canvas.DrawText(label, swatch.Right, swatch.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
            DrawSwatch(canvas, sprite.Image, swatch, Dark, SKColors.White);
            swatch.Offset(Swatch, 0);
            DrawSwatch(canvas, sprite.Image, swatch, Light, sprite.IsTintable ? Tint : SKColors.White);
        }
        return surface.Snapshot();
    }

    /// <summary>One drawing at several sizes, side by side at a pixel each, on dark and on light.</summary>
    public static SKImage DrawSizes(IReadOnlyList<SKImage> images)
    {
        // A margin goes before each image and after the last: widths of 16 and 24 give 26 + 34 +
        // 10 = 70. An empty list makes Max below throw.
        var width = images.Sum(image => image.Width + Margin) + Margin;
        var height = images.Max(image => image.Height) + 2 * Margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, 2 * height));
        var canvas = surface.Canvas;
        canvas.Clear(Dark);
        using var light = new SKPaint { Color = Light };
        canvas.DrawRect(0, height, width, height, light);

        var x = Margin;
        foreach (var image in images)
        {
            // Images stand on a common bottom line, a margin above the end of their band.
            canvas.DrawImage(image, x, height - Margin - image.Height, SKSamplingOptions.Default);
            canvas.DrawImage(image, x, 2 * height - Margin - image.Height, SKSamplingOptions.Default);
            x += image.Width + Margin;
        }
        return surface.Snapshot();
    }

    static void DrawSwatch(SKCanvas canvas, SKImage image, SKRect swatch, SKColor ground, SKColor tint)
    {
        using var fill = new SKPaint { Color = ground };
        canvas.DrawRect(swatch, fill);

        // Modulate multiplies each channel by the tint, so white leaves the image unchanged and a
        // white drawing takes on the tint.
        using var multiply = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = multiply };
        // Fits the image into 140 by 140 pixels with its proportions kept, enlarging small ones.
        var box = SKRect.Inflate(swatch, -Margin, -Margin).AspectFit(image.Info.Size);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
