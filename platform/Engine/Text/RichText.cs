/*
 * Parse refills the caller's list with one glyph for each character that is shown. It scans once
 * from left to right and keeps the looks of the open tags on a small stack, where Open derives
 * each inner look from the one around it. A tag that Open rejects stays as plain characters, so
 * malformed markup never fails.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// Reads a text with b, color and size tags into glyphs. Any other angle bracket is shown as it stands.
/// </summary>
static class RichText
{
    const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, List<Glyph> glyphs)
    {
        Span<Look> looks = stackalloc Look[DeepestNesting];
        var depth = 0;
        // No colour and a size of 0 mean that the label's own colour and font size apply.
        looks[0] = new Look(weight, null, 0);
        glyphs.Clear();

        for (var i = 0; i < text.Length; i++)
        {
            // For a b tag the closing bracket is found at 2, so the slice is one letter long.
            var tag = text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end
                ? text.Slice(i + 1, end - 1)
                : default;
            if (tag is "/b" or "/color" or "/size")
            {
                // A closing tag undoes the innermost open one, whatever its kind, and a stray one
                // leaves the depth at 0.
                depth = Math.Max(0, depth - 1);
                // Stops on the closing bracket, which the loop's own increment then passes.
                i += tag.Length + 1;
            }
            else if (depth < DeepestNesting - 1 && Open(tag, looks[depth]) is { } inner)
            {
                looks[++depth] = inner;
                i += tag.Length + 1;
            }
            else
            {
                var look = looks[depth];
                glyphs.Add(new Glyph
                {
                    Character = text[i],
                    Shape = Font.Of(look.Weight)[text[i]],
                    Color = look.Color,
                    Size = look.Size,
                });
            }
        }
    }

    static Look? Open(ReadOnlySpan<char> tag, Look outer)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "b")
            return outer with { Weight = FontWeight.ExtraBold };
        if (tag.StartsWith("color=") && ReadColor(value) is { } color)
            return outer with { Color = color };
        if (tag.StartsWith("size=") && float.TryParse(value, CultureInfo.InvariantCulture, out var size))
            return outer with { Size = size };
        return null;
    }

    static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "yellow" => Color.Hex(0xFFEB04),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    readonly record struct Look(FontWeight Weight, Color? Color, float Size);
}
