namespace Engine;

/// <summary>How a canvas stands in the world.</summary>
public enum CanvasMode
{
    /// <summary>It keeps its own placement and only gives its children a place in the drawing order.</summary>
    Layer,

    /// <summary>It fills the screen, and its world units are layout units whatever the camera does.</summary>
    Overlay,

    /// <summary>It is scaled to fill the view of the current scene's camera.</summary>
    Camera,
}
