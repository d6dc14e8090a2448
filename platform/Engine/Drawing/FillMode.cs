namespace Engine;

/// <summary>The way in which a partly filled image is revealed.</summary>
public enum FillMode
{
    LeftToRight,

    /// <summary>From the top, for the outline of a round shape.</summary>
    Clockwise,
}
