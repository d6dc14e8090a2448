using Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;
using Flags = SDL.SDL_WindowFlags;

namespace Desktop;

/// <summary>The game's window, which goes over to drawing in software whenever GL fails.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int RoomForFrame = 64;
    const int SmallestHeight = 480;
    const int DefaultHeight = 960;
    const float DotsPerInch = 96;
    const float UsualRefreshRate = 60;

    readonly string title;
    readonly string iconFile;
    readonly string dataFolder;
    readonly LogFile log;
    readonly Letterbox letterbox = new();
    readonly ScreenMemory screenMemory = new();
    SDL_Window* handle;
    IRenderer renderer;

    // Where the window opens, and then where it last stood while it was neither maximised nor minimised.
    WindowPlacement placement;

    // Whether the window's pixels may no longer show the last frame, which holds until the next is drawn whole.
    bool isSpoiled;

    // The surface last drawn on, and its canvas, which Skia finds under the lock that every thread takes to make a Skia
    // object: a frame would wait on them.
    (SKSurface Surface, SKCanvas Canvas)? drawnOn;

    public GameWindow(string title, string iconFile, RendererChoice choice, string dataFolder, LogFile log)
    {
        (this.title, this.iconFile, this.dataFolder, this.log) = (title, iconFile, dataFolder, log);
        placement = WindowPlacement.Read(dataFolder, UsableBoundsOfDisplays(), SizeOfHeight(SmallestHeight), log)
            ?? UsualPlacement();
        var size = placement.Size;
        var triesGl = choice == RendererChoice.Gl || (choice == RendererChoice.Auto && GlRenderer.MayHaveHardware);
        renderer = (triesGl ? TryOpenWithGl(size, choice) : null) ?? OpenInSoftware(size);
        Show();
    }

    public bool HasFocus => Has(Flags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsMinimisedOrHidden => Has(Flags.SDL_WINDOW_MINIMIZED | Flags.SDL_WINDOW_HIDDEN);

    /// <summary>Units of the engine's screen in an inch of the display.</summary>
    public float Dpi => DotsPerInch * SDL_GetWindowDisplayScale(handle) * Screen.Height / Viewport.Area.Height;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Where the window stands, or if it is maximised or minimised, where it last stood otherwise.</summary>
    WindowPlacement Placement
    {
        get
        {
            if (Has(Flags.SDL_WINDOW_MAXIMIZED | Flags.SDL_WINDOW_MINIMIZED))
                return placement with { IsMaximised = Has(Flags.SDL_WINDOW_MAXIMIZED) };
            int x, y;
            SDL_GetWindowPosition(handle, &x, &y);
            var size = Size;
            return new WindowPlacement(x, y, size.Width, size.Height, IsMaximised: false);
        }
    }

    Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Viewport(new SKSizeI(width, height));
        }
    }

    /// <summary>
    /// Notes the events after which the system may have made the window's pixels anew, or let them go: a change of
    /// size or display, and the window's coming back into sight or leaving it. Follows its normal place and size too,
    /// which a maximised window no longer shows.
    /// </summary>
    public void Notice(in SDL_Event happened)
    {
        isSpoiled |= happened.Type is SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_METAL_VIEW_RESIZED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_EXPOSED
            or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_MINIMIZED
            or SDL_EVENT_WINDOW_OCCLUDED;
        if (happened.Type is SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED)
            placement = Placement;
    }

    public bool Contains(float x, float y) => SKRect.Create(Size).Contains(x, y);

    public Vector2 ToScreen(float x, float y) =>
        Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void Draw(Runtime runtime)
    {
        if (Has(Flags.SDL_WINDOW_OCCLUDED))
            return;

        try
        {
            if (isSpoiled)
            {
                renderer.Forget();
                screenMemory.Forget();
            }
            var surface = renderer.BeginFrame(out var size);
            if (drawnOn?.Surface != surface)
                drawnOn = (surface, surface.Canvas);
            var canvas = drawnOn.Value.Canvas;
            var viewport = new Viewport(size);
            var isIntact = renderer.KeepsPixels && !isSpoiled;

            // The screen first, so that the bands dim with what it has just drawn.
            runtime.Draw(canvas, viewport.Area, renderer.KeepsPixels ? screenMemory : null);
            letterbox.Draw(canvas, viewport, runtime.Surround, isIntact);
            renderer.Present();
            isSpoiled = false;
        }
        catch (RendererException failure) when (renderer is GlRenderer)
        {
            log.Write(LogLevel.Warning, $"GL has stopped working: {failure.Message}");
            var size = Size;
            Close();
            renderer = OpenInSoftware(size);
            Show();
        }
    }

    public void Dispose()
    {
        letterbox.Dispose();
        // While the window is there to say where it stands.
        Placement.Write(dataFolder, log);
        Close();
    }

    /// <summary>Where a window with no place to go back to opens: where the system puts it, as tall as fits.</summary>
    static WindowPlacement UsualPlacement()
    {
        var size = SizeThatFitsDesktop();
        const int Undefined = (int)SDL_WINDOWPOS_UNDEFINED;
        return new WindowPlacement(Undefined, Undefined, size.Width, size.Height, IsMaximised: false);
    }

    static SKSizeI SizeThatFitsDesktop()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return SizeOfHeight(DefaultHeight);

        var room = desktop.h - (int)(RoomForFrame * SDL_GetDisplayContentScale(display));
        return SizeOfHeight(Math.Max(SmallestHeight, Math.Min(room, desktop.w * Screen.Height / Screen.Width)));
    }

    static List<SKRectI> UsableBoundsOfDisplays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var bounds = new List<SKRectI>(count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                bounds.Add(SKRectI.Create(usable.x, usable.y, usable.w, usable.h));
        }
        SDL_free(displays);
        return bounds;
    }

    // In whole steps of 9 by 16, so that no sliver of margin is left.
    static SKSizeI SizeOfHeight(int height) => new(height / 16 * 9, height / 16 * 16);

    IRenderer? TryOpenWithGl(SKSizeI size, RendererChoice choice)
    {
        try
        {
            GlRenderer.RequestPixelFormat();
            return TryCreate(size, Flags.SDL_WINDOW_OPENGL)
                ? new GlRenderer(handle, needsHardware: choice == RendererChoice.Auto)
                : throw new RendererException(SDL_GetError() ?? "no window");
        }
        catch (RendererException failure)
        {
            log.Write(choice == RendererChoice.Gl ? LogLevel.Warning : LogLevel.Info, $"No GL: {failure.Message}");
            SDL_DestroyWindow(handle);
            return null;
        }
    }

    SoftwareRenderer OpenInSoftware(SKSizeI size)
    {
        SoftwareRenderer.RequestPlainSurface();
        return TryCreate(size, 0)
            ? new SoftwareRenderer(handle)
            : throw new LaunchException(ExitCode.NoDisplay, $"cannot open a window: {SDL_GetError()}");
    }

    bool TryCreate(SKSizeI size, Flags flags)
    {
        flags |= Flags.SDL_WINDOW_RESIZABLE | Flags.SDL_WINDOW_HIGH_PIXEL_DENSITY | Flags.SDL_WINDOW_HIDDEN;
        if (placement.IsMaximised)
            flags |= Flags.SDL_WINDOW_MAXIMIZED;
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, placement.X);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, placement.Y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, size.Width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, size.Height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        handle = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return handle is not null;
    }

    void Show()
    {
        var smallest = SizeOfHeight(SmallestHeight);
        SDL_SetWindowMinimumSize(handle, smallest.Width, smallest.Height);
        var icon = SDL_LoadPNG(iconFile);
        if (icon is null)
            log.Write(LogLevel.Warning, $"Could not load '{iconFile}': {SDL_GetError()}");
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
        SDL_ShowWindow(handle);
        isSpoiled = true;
        log.Write(LogLevel.Info, $"Renderer: {renderer.Description}");
    }

    void Close()
    {
        renderer.Dispose();
        SDL_DestroyWindow(handle);
    }

    bool Has(Flags anyOf) => (SDL_GetWindowFlags(handle) & anyOf) != 0;
}
