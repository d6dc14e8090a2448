namespace Tev.Enums;

/// <summary>The way that something crosses a rectangle; <see cref="Manuel"/> leaves both ends to the scene.</summary>
public enum LayoutDirection
{
    Manuel,
    VerticalUpToDown,
    VerticalDownToUp,
    HorizontalLeftToRight,
    HorizontalRightToLeft,
    DiagonalUpToDownRightToLeft,
    DiagonalDownToUpRightToLeft,
    DiagonalUpToDownLeftToRight,
    DiagonalDownToUpLeftToRight,
}
