namespace Engine;

/// <summary>Where lines stand between the left and the right edge.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
