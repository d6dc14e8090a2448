using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A rich text in its object's rectangle. One that is too long wraps or shrinks; it never spills.</summary>
public class Label : Graphic
{
    const float ShadowDrop = 0.055f;
    const float UnderlineDrop = 0.16f;
    const float UnderlineWidth = 0.07f;

    static readonly RunLocal<Action<Label>?> textChanged = new();

    readonly List<Glyph> glyphs = [];
    (string? Text, TextStyle? Style, float FontSize, float Limit, Rect Box) builtFor;
    Matrix3x2 drawnShape;
    long drawnFrame = -1;
    bool keepsItsSize;

    /// <summary>How many times labels have been rebuilt on this thread, which tells whether a walk over them changed any.</summary>
    [ThreadStatic]
    internal static int Rebuilds;

    public Label() : this(new TextStyle(40, Color.White))
    {
    }

    public Label(TextStyle style) => (Style, FontSize, Color) = (style, style.Size, style.Color);

    /// <summary>Raised whenever any label's glyphs have been built anew.</summary>
    public static event Action<Label> TextChanged
    {
        add => textChanged.Value += value;
        remove => textChanged.Value -= value;
    }

    /// <summary>A missing text shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The look, apart from the size and the colour, which have properties of their own.</summary>
    public TextStyle Style { get; set; }

    public float FontSize { get; set; }

    public bool Underline { get; set; }

    /// <summary>When set, the rectangle is made as wide as the text, up to this width.</summary>
    public float? GrowsUpTo { get; set; }

    /// <summary>How far the text is shrunk, to fit or to keep to its <see cref="ScaleLimit"/>: 1 is not at all.</summary>
    public float FitScale { get; private set; } = 1;

    /// <summary>How far the text would have to shrink to fit if nothing else held it smaller.</summary>
    public float OwnFitScale { get; private set; } = 1;

    /// <summary>The largest scale at which the text is shown, so that it can match other labels.</summary>
    public float ScaleLimit { get; set; } = 1;

    public Rect TextBounds { get; private set; }

    /// <summary>The glyphs as last built. Moved corners are drawn so until the next build.</summary>
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool LacksGlyphs => glyphs.Exists(glyph => glyph.Shape.IsMissing);

    /// <summary>Builds the glyphs now instead of at the end of the frame.</summary>
    public void Rebuild()
    {
        Rebuilds++;
        RichText.Parse(Text, Style.Weight, glyphs);
        var natural = GrowsUpTo == null ? 0 : new Typesetter(Glyphs, Style, FontSize, default).NaturalWidth();
        if (GrowsUpTo is { } widest)
            Transform.Size = Transform.Size with { X = Math.Min(widest, natural) };

        OwnFitScale = new Typesetter(Glyphs, Style, FontSize, Transform.Rect).FindScale();
        FitScale = Math.Min(OwnFitScale, ScaleLimit);
        if (GrowsUpTo != null && FitScale < OwnFitScale)
            Transform.Size = Transform.Size with { X = natural * FitScale };

        builtFor = (Text, Style, FontSize, ScaleLimit, Transform.Rect);
        TextBounds = new Typesetter(Glyphs, Style, FontSize, builtFor.Box).Place(FitScale);
        OnGlyphsBuilt(Glyphs);
        textChanged.Value?.Invoke(this);
    }

    protected virtual void OnGlyphsBuilt(Span<Glyph> built)
    {
    }

    protected internal override void OnLayout()
    {
        if (builtFor != (Text, Style, FontSize, ScaleLimit, Transform.Rect))
            Rebuild();
    }

    internal override void Draw(Painter painter)
    {
        // A parent's layout may have resized the rectangle after this label's turn.
        OnLayout();
        var size = FontSize * FitScale;
        var shape = Transform.Flattened with { Translation = default } * size;
        // A frame may be walked more than once, as a window surveys what has changed before it draws.
        if (drawnFrame != Clock.Frame)
            (keepsItsSize, drawnShape, drawnFrame) = (Transform.IsAtRest || shape == drawnShape, shape, Clock.Frame);
        if (Style.Shadow.A > 0)
            DrawGlyphs(painter, new Vector2(0, -ShadowDrop * size), Style.Shadow);
        DrawGlyphs(painter, Vector2.Zero, null);
        if (Underline)
            DrawUnderlines(painter, size);
    }

    void DrawGlyphs(Painter painter, Vector2 offset, Color? shadow)
    {
        foreach (ref var glyph in Glyphs)
        {
            if (!glyph.IsVisible)
                continue;
            var color = (shadow ?? glyph.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            painter.DrawGlyph(glyph.Shape, glyph.Placement * Matrix3x2.CreateTranslation(offset), color, keepsItsSize);
        }
    }

    void DrawUnderlines(Painter painter, float size)
    {
        var (drop, width) = (new Vector2(0, UnderlineDrop * size), UnderlineWidth * size);
        for (int first = 0, last = 0; last < glyphs.Count; last++)
        {
            if (last + 1 < glyphs.Count && glyphs[last + 1].Baseline == glyphs[first].Baseline)
                continue;
            var end = last;
            while (end >= first && !glyphs[end].IsVisible)
                end--;
            if (end >= first)
                painter.DrawLine(glyphs[first].BottomLeft - drop, glyphs[end].BottomRight - drop, width, Color);
            first = last + 1;
        }
    }
}
