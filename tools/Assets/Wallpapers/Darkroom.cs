/*
 * Carries a picture from a paint callback to a file on disk. Develop runs the callback on a fresh
 * easel and returns an opaque eight-bit image; Thumbnail and ContactSheet draw finished images
 * smaller on surfaces of their own, and Save writes an image as a JPEG. Each image returned
 * belongs to the caller, who has to dispose it.
 */
using System.Runtime.InteropServices;
using Assets.Wallpapers.Kit;
using SkiaSharp;

namespace Assets.Wallpapers;

/// <summary>Turns paintings into files: wallpapers, thumbnails and contact sheets.</summary>
static class Darkroom
{
    const int Quality = 90, ThumbnailSize = 360, ThumbnailTop = 500, ProofWidth = 324, ProofHeight = 576;

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Paints a picture and rounds it to eight bits under a fine grain, which hides the steps.</summary>
    public static SKImage Develop(string name, Action<Easel> paint)
    {
        using var easel = new Easel(name);
        paint(easel);
        using var painting = easel.Snapshot();
        // Reading back as 32-bit floats gives four consecutive values per pixel, hence the steps
        // of four below.
        using var exact = new SKBitmap(painting.Info.WithColorType(SKColorType.RgbaF32));
        painting.ReadPixels(exact.Info, exact.GetPixels());
        var channels = MemoryMarshal.Cast<byte, float>(exact.GetPixelSpan());
        var pixels = new byte[channels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // One throw serves red, green and blue, so the grain moves brightness and barely
            // touches hue. A value of 100.4 levels, for instance, lands anywhere from 99 to 102
            // instead of always on 100.
            var grain = easel.Spread(1.6 / 255);
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = Ink.Level(channels[channel] + grain);
            pixels[i + 3] = byte.MaxValue;
        }
        return SKImage.FromPixelCopy(painting.Info.WithColorType(SKColorType.Rgba8888), pixels);
    }

    /// <summary>The square around the horizon, where every picture has its subject.</summary>
    public static SKImage Thumbnail(SKImage picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(ThumbnailSize, ThumbnailSize));
        // The scale of 360/1080 applies to the offset as well, so ThumbnailTop counts picture
        // pixels: rows 500 to 1580 fill the square.
        surface.Canvas.Scale((float)ThumbnailSize / Easel.Width);
        surface.Canvas.DrawImage(picture, 0, -ThumbnailTop, Shrinking);
        return surface.Snapshot();
    }

    public static SKImage ContactSheet(SKImage[][] rows)
    {
        // The first row sets the width of the sheet, so there must be one, and it should be the
        // longest.
        using var surface = SKSurface.Create(new SKImageInfo(rows[0].Length * ProofWidth, rows.Length * ProofHeight));
        foreach (var (row, pictures) in rows.Index())
        {
            foreach (var (column, picture) in pictures.Index())
            {
                // Four pixels less than the cell leaves a gap to the right of and below each
                // proof.
                var frame = SKRect.Create(column * ProofWidth, row * ProofHeight, ProofWidth - 4, ProofHeight - 4);
                surface.Canvas.DrawImage(picture, frame, Shrinking);
            }
        }
        return surface.Snapshot();
    }

    public static void Save(SKImage picture, string folder, string name)
    {
        using var pixels = picture.PeekPixels();
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".jpg"));
        var options = new SKJpegEncoderOptions(
            Quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        if (!pixels.Encode(file, options))
            throw new IOException($"Could not write {file.Name}.");
    }
}
