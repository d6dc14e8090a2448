/*
 * Times a fixed drawing job with the surface size that FrameMeter uses, so that a game frame's
 * cost can be set against plain Skia work on the same machine. The surface, wallpaper, font and
 * paint are made once before the loop, which leaves only the drawing inside the timed span.
 */
using System.Diagnostics;
using Engine;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// The yardstick: a wallpaper, sixty tiles with shadow and letter and the wheel's disc, drawn with Skia alone.
/// </summary>
static class ReferenceFrame
{
    const int Tiles = 60;
    const int Frames = 1500;

    public static double MedianMilliseconds()
    {
        using var surface = SKSurface.Create(FrameMeter.Window);
        // GetFiles promises no order, so the smallest path is taken to keep the same picture from
        // run to run.
        using var original =
            SKBitmap.Decode(Directory.GetFiles(Path.Combine(Repository.Content, "Wallpapers", "Game")).Min());
        using var wallpaper =
            SKImage.FromBitmap(original.Resize(FrameMeter.Window, new SKSamplingOptions(SKFilterMode.Linear)));
        using var font = new SKFont(
            SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")), 30);
        using var paint = new SKPaint { IsAntialias = true };

        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Draw(surface.Canvas, wallpaper, font, paint);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // The median keeps a few slow frames, such as the first ones, from shifting the result.
        return times.Percentile(50);
    }

    static void Draw(SKCanvas canvas, SKImage wallpaper, SKFont font, SKPaint paint)
    {
        canvas.DrawImage(wallpaper, 0, 0, SKSamplingOptions.Default);
        for (var tile = 0; tile < Tiles; tile++)
        {
            // Ten tiles to a row, 50 apart: tile 13 is column 3 of row 1, at (172, 150).
            var (x, y) = (22 + tile % 10 * 50, 100 + tile / 10 * 50);
            paint.Color = SKColors.Black.WithAlpha(60);
            canvas.DrawRoundRect(x, y + 3, 46, 46, 8, 8, paint);
            paint.Color = SKColors.Crimson;
            canvas.DrawRoundRect(x, y, 46, 46, 8, 8, paint);
            paint.Color = SKColors.White;
            canvas.DrawText($"{(char)('A' + tile % 26)}", x + 23, y + 34, SKTextAlign.Center, font, paint);
        }
        paint.Color = SKColors.White.WithAlpha(220);
        canvas.DrawCircle(270, 760, 165, paint);
    }
}
