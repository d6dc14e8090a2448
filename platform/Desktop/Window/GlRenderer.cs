using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws through an OpenGL context.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    const int StencilBits = 8;
    const uint GlRendererName = 0x1F01;
    const long TextureBudgetBytes = 128 * 1024 * 1024;

    static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public GlRenderer(SDL_Window* window, bool needsHardware)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new RendererException(SDL_GetError() ?? "no context");

        var device = DeviceName();
        Description = $"gl ({device})";
        if (needsHardware && Emulators.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase)))
            throw GiveUp($"{device} is not graphics hardware");

        functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw GiveUp($"{device} lacks functions");
        skia = GRContext.CreateGl(functions) ?? throw GiveUp($"{device} is too old");
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where even asking would only load an emulator, at a cost of some 100 MB.</summary>
    public static bool MayHaveHardware => !OperatingSystem.IsLinux() || LinuxDevices.Any(Path.Exists);

    public string Description { get; }

    public bool KeepsPixels => false;

    /// <summary>Must come before the window is made, whose pixel format follows from it.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public SKSurface BeginFrame(out SKSizeI size)
    {
        if (skia.IsAbandoned)
            throw new RendererException("the context was lost");

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(width, height);
        if (surface is not null && target?.Size == size)
            return surface;

        DropSurface();
        var windowBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, windowBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface ?? throw new RendererException("the window's buffer cannot be drawn in");
    }

    public void Present()
    {
        skia.Flush();
        if (!SDL_GL_SwapWindow(window))
            throw new RendererException(SDL_GetError() ?? "the frame was refused");
    }

    // The window's own framebuffer stays where it is, and each frame is drawn whole in it.
    public void Forget()
    {
    }

    public void Dispose()
    {
        DropSurface();

        // Pictures that outlive the context must not call into it when they are freed.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia would go on to call the EGL functions that it asked for.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static string DeviceName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRendererName))) ?? "an unknown device";
    }

    RendererException GiveUp(string reason)
    {
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return new RendererException(reason);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        (surface, target) = (null, null);
    }
}
