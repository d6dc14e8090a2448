using Engine;
using SkiaSharp;

namespace Desktop;

/// <summary>Where the engine's screen stands in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(SKSizeI Window)
{
    public SKRectI Area
    {
        get
        {
            var scale = Math.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public bool FillsWindow => Area.Size == Window;

    /// <summary>Turns pixels from the window's top left into units from the screen's bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var area = Area;
        return new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height) * Screen.Size;
    }
}
