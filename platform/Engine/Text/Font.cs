using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>One weight of the embedded font. Its glyphs never change, so all runs of a process share them.</summary>
sealed class Font
{
    public const float DesignSize = 64;

    /// <summary>The height of a capital, as a multiple of the size.</summary>
    public const float CapHeight = 0.714f;

    static readonly Lazy<Font>[] weights =
        [.. Enum.GetValues<FontWeight>().Select(each => new Lazy<Font>(() => new Font(each)))];

    readonly SKFont font;
    readonly ConcurrentDictionary<char, GlyphShape> glyphs = new();

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        font = new SKFont(SKTypeface.FromData(SKData.Create(file)), DesignSize)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    public GlyphShape this[char character] => glyphs.GetOrAdd(character, static (key, self) => self.Load(key), this);

    public static Font Of(FontWeight weight) => weights[(int)weight].Value;

    GlyphShape Load(char character)
    {
        lock (font)
        {
            // Half of a surrogate pair is no text to Skia, so it stands as a character that no font has.
            var text = char.IsWhiteSpace(character) ? " " : char.IsSurrogate(character) ? "\uFFFF" : $"{character}";
            var id = font.GetGlyph(text[0]);
            return new GlyphShape(
                SKTextBlob.Create(text, font)!, font.GetGlyphPath(id) ?? new SKPath(), font.MeasureText(text), id == 0);
        }
    }
}
