using System.Buffers.Binary;
using SkiaSharp;

namespace Assets.Sprites;

/// <summary>A Windows icon file: one picture per size, the largest as PNG and the others as the bitmaps with an
/// alpha channel that every version of the shell reads.</summary>
static class IconFile
{
    const int DirectoryBytes = 6;
    const int EntryBytes = 16;
    const int BitmapHeaderBytes = 40;

    public static byte[] Encode(IReadOnlyList<SKImage> images)
    {
        if (images.FirstOrDefault(image => image.Width != image.Height || image.Width > 256) is { } odd)
            throw new ArgumentException($"An icon is a square of up to 256 pixels, not {odd.Width}x{odd.Height}.");

        var pictures = images.Select(image => image.Width < 256 ? Bitmap(image) : Png(image)).ToList();
        var offset = DirectoryBytes + EntryBytes * images.Count;
        var file = new byte[offset + pictures.Sum(picture => picture.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Count);

        foreach (var (index, image) in images.Index())
        {
            // A side of 256 does not fit its byte, and is written as 0.
            var entry = header.Slice(DirectoryBytes + EntryBytes * index, EntryBytes);
            entry[0] = entry[1] = (byte)image.Width;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            pictures[index].CopyTo(file, offset);
            offset += pictures[index].Length;
        }
        return file;
    }

    static byte[] Png(SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // The header's height counts the colour rows and the mask's rows below them. Rows run from the bottom up, the
    // colours in blue, green, red and alpha, not premultiplied; the mask has a bit per pixel, set where it is clear,
    // and each of its rows fills a whole number of four bytes.
    static byte[] Bitmap(SKImage image)
    {
        var side = image.Width;
        var colourRow = side * 4;
        var maskRow = (side + 31) / 32 * 4;
        using var copy = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (!image.ReadPixels(copy.PeekPixels()))
            throw new InvalidOperationException("The icon's pixels could not be read.");
        var pixels = copy.GetPixelSpan();

        var bitmap = new byte[BitmapHeaderBytes + (colourRow + maskRow) * side];
        var span = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, BitmapHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], 2 * side);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], (colourRow + maskRow) * side);

        var colours = span.Slice(BitmapHeaderBytes, colourRow * side);
        var mask = span[(BitmapHeaderBytes + colourRow * side)..];
        for (var y = 0; y < side; y++)
        {
            var row = side - 1 - y;
            pixels.Slice(y * copy.RowBytes, colourRow).CopyTo(colours[(row * colourRow)..]);
            for (var x = 0; x < side; x++)
                if (pixels[y * copy.RowBytes + x * 4 + 3] == 0)
                    mask[row * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
        }
        return bitmap;
    }
}
