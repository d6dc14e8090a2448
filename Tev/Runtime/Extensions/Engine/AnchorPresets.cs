namespace Tev.Extensions.Engine;

/// <summary>The usual ways to anchor a rectangle in its parent.</summary>
public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}
