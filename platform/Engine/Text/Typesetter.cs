namespace Engine;

/// <summary>
/// Breaks glyphs into lines and places them in a box, at the largest scale up to 1 at which they fit.
/// </summary>
readonly ref struct Typesetter(Span<Glyph> glyphs, TextStyle style, float fontSize, Rect box)
{
    const float SmallestScale = 0.05f;
    const int SearchSteps = 8;

    readonly Span<Glyph> glyphs = glyphs;
    readonly string keptWithNext = Typography.LettersKeptWithNext;

    /// <summary>The width of the text at full size, broken only where it says so.</summary>
    public float NaturalWidth() => Measure(1, float.PositiveInfinity).X;

    public float FindScale()
    {
        if (Fits(1))
            return 1;
        var (fitting, tooLarge) = (SmallestScale, 1f);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fitting, middle);
        }
        return fitting;
    }

    /// <summary>Gives every glyph its corners, and returns the rectangle that the text takes up.</summary>
    public Rect Place(float scale)
    {
        var wrapWidth = style is { Wrap: true, Alignment: TextAlignment.Center } ? BalancedWidth(scale) : WrapWidth;
        var block = Measure(scale, wrapWidth);
        var (across, down) = ((int)style.Alignment / 2f, (int)style.VerticalAlignment / 2f);
        var top = box.Max.Y - (box.Height - block.Y) * down;
        var bounds = new Rect(box.X + (box.Width - block.X) * across, top - block.Y, block.X, block.Y);

        for (var start = 0; start < glyphs.Length;)
        {
            var line = BreakLine(start, scale, wrapWidth);

            // Capitals are centred in the line's height, which is what the eye takes for the middle.
            var baseline = top - line.Height * (1 + Font.CapHeight) / 2;
            var x = box.X + (box.Width - line.Width) * across;
            foreach (ref var glyph in glyphs[start..line.End])
            {
                var size = SizeOf(glyph) * scale;
                glyph.Baseline = baseline;
                glyph.BottomLeft = new Vector2(x, baseline);
                glyph.BottomRight = new Vector2(x + glyph.Shape.Advance * size / Font.DesignSize, baseline);
                glyph.TopLeft = glyph.BottomLeft + new Vector2(0, size);
                glyph.TopRight = glyph.BottomRight + new Vector2(0, size);
                x = glyph.BottomRight.X + style.Tracking * size;
            }
            top -= line.Height * style.LineSpacing;
            start = line.End;
        }
        return bounds;
    }

    float WrapWidth => style.Wrap ? box.Width : float.PositiveInfinity;

    float SizeOf(in Glyph glyph) => glyph.Size > 0 ? glyph.Size : fontSize;

    bool Fits(float scale) => Vector2.LessThanOrEqualAll(Measure(scale, WrapWidth), box.Size + new Vector2(0.01f));

    /// <summary>The narrowest width that needs no further line, so that no word is left alone on the last.</summary>
    float BalancedWidth(float scale)
    {
        var height = Measure(scale, box.Width).Y;
        var (enough, tooNarrow) = (box.Width, 0f);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (enough + tooNarrow) / 2;
            (enough, tooNarrow) = Measure(scale, middle).Y <= height ? (middle, tooNarrow) : (enough, middle);
        }
        return enough;
    }

    Vector2 Measure(float scale, float wrapWidth)
    {
        var block = Vector2.Zero;
        for (var start = 0; start < glyphs.Length;)
        {
            var line = BreakLine(start, scale, wrapWidth);
            start = line.End;
            block.X = Math.Max(block.X, line.Width);
            block.Y += start < glyphs.Length ? line.Height * style.LineSpacing : line.Height;
        }
        return block;
    }

    /// <summary>
    /// The longest line from a glyph on. A word is never cut: one that is too long makes the text shrink. A path may
    /// break after each of its separators. The space before a number never breaks, so a count keeps to its words, nor
    /// the space after a word of one letter that the language keeps with the next.
    /// </summary>
    (int End, float Width, float Height) BreakLine(int start, float scale, float wrapWidth)
    {
        var (pen, width, height) = (0f, 0f, 0f);
        (int End, float Width, float Height)? lastBreak = null;
        for (var i = start; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            var size = SizeOf(glyph) * scale;
            height = Math.Max(height, size);
            if (glyph.Character == '\n')
                return (i + 1, width, height);

            pen += glyph.Shape.Advance * size / Font.DesignSize;
            if (glyph.IsVisible && pen > wrapWidth && lastBreak is { } line)
                return line;
            if (glyph.IsVisible)
                width = pen;
            if (glyph.Character is '-' or '/' or '\\' || (glyph.Character == ' ' && SpaceBreaks(i)))
                lastBreak = (i + 1, width, height);
            pen += style.Tracking * size;
        }
        return (glyphs.Length, width, height);
    }

    bool SpaceBreaks(int space) => !BeginsNumber(space + 1) && !EndsKeptWord(space);

    bool BeginsNumber(int index) => index < glyphs.Length && char.IsAsciiDigit(glyphs[index].Character);

    /// <summary>Whether the glyphs before a space are a word of one letter that may not end a line.</summary>
    bool EndsKeptWord(int space) => space > 0
        && keptWithNext.Contains(char.ToLowerInvariant(glyphs[space - 1].Character))
        && (space == 1 || !char.IsLetterOrDigit(glyphs[space - 2].Character));
}
