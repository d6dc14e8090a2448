namespace Engine;

/// <summary>The look with which a label starts.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.ExtraBold)
{
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; init; } = VerticalAlignment.Middle;

    /// <summary>Whether a long text breaks at spaces before it shrinks.</summary>
    public bool Wrap { get; init; }

    /// <summary>From baseline to baseline, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>Extra room between letters, as a multiple of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The colour of a copy of the text that lies just below it.</summary>
    public Color Shadow { get; init; }
}
