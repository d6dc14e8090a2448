using SkiaSharp;

namespace Desktop;

/// <summary>A way of getting what Skia draws into a window.</summary>
interface IRenderer : IDisposable
{
    string Description { get; }

    /// <summary>Whether a surface that is handed out again still shows the frame before.</summary>
    bool KeepsPixels { get; }

    /// <summary>Gives the surface of the next frame, as large as the window is in pixels.</summary>
    SKSurface BeginFrame(out SKSizeI size);

    void Present();

    /// <summary>Lets go of what it holds of the window's pixels, which the system may have made anew.</summary>
    void Forget();
}
