namespace Engine;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve.</summary>
    Smooth,
}
