using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    (nint Pixels, SKSizeI Size) target;
    SKSurface? surface;

    // Stands in for the window's pixels when they have a format that Skia cannot draw in.
    SDL_Surface* staging;

    public string Description => "software";

    public bool KeepsPixels => true;

    /// <summary>Keeps SDL from loading a GL driver only to copy pixels, which X11 can do without one.</summary>
    public static void RequestPlainSurface()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKSurface BeginFrame(out SKSizeI size)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new RendererException($"the window has no surface: {SDL_GetError()}");

        size = new SKSizeI(pixels->w, pixels->h);
        if (surface is not null && target == (pixels->pixels, size))
            return surface;

        Forget();
        target = (pixels->pixels, size);
        if (pixels->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888))
            pixels = staging = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_XRGB8888);

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }

    public void Present()
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => Forget();

    public void Forget()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(staging);
        staging = null;
    }
}
