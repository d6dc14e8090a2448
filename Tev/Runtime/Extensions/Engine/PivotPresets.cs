namespace Tev.Extensions.Engine;

/// <summary>The nine usual pivots of a rectangle.</summary>
public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}
