namespace Tev.Utility;

/// <summary>The way that a sliding panel travels as it comes into view.</summary>
public enum AnimationDirection
{
    LeftToRight,
    TopToBottom,
    RightToLeft,
    BottomToTop,
}
