namespace Engine;

/// <summary>Where a text stands between the top and the bottom edge.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
