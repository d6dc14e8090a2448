using Engine;
using SkiaSharp;

namespace Desktop;

/// <summary>Fills the window around the screen with the wallpaper, mirrored outwards, softened and dimmed.</summary>
sealed class Letterbox : IDisposable
{
    const float CrossFadeSeconds = 0.4f;
    const float Blur = 1.6f;

    static readonly SKSizeI SampleSize = new(Screen.Width / 4, Screen.Height / 4);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKColor Night = new(0xFF0B0E2A);
    static readonly SKColor Dimmer = Night.WithAlpha(165);

    readonly SKPaint paint = new() { IsDither = true };
    Sprite? wallpaper;
    SKShader? current;
    SKShader? previous;
    float fade = 1;

    /// <param name="isIntact">Whether the canvas still shows what was last drawn here.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, Sprite? backdrop, bool isIntact)
    {
        if (viewport.FillsWindow)
            return;
        if (backdrop is not null && backdrop != wallpaper)
            ChangeTo(backdrop);
        if (isIntact && fade >= 1)
            return;

        fade = Math.Min(1, fade + Clock.DeltaTime / CrossFadeSeconds);
        var area = viewport.Area;
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale((float)area.Width / SampleSize.Width, (float)area.Height / SampleSize.Height);
        canvas.DrawColor(Night);
        if (fade < 1)
            Fill(canvas, previous, 1);
        Fill(canvas, current, fade);
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        current?.Dispose();
        previous?.Dispose();
    }

    void Fill(SKCanvas canvas, SKShader? picture, float alpha)
    {
        if (picture is null)
            return;
        (paint.Shader, paint.ColorF) = (picture, new SKColorF(1, 1, 1, alpha));
        canvas.DrawPaint(paint);
    }

    void ChangeTo(Sprite backdrop)
    {
        wallpaper = backdrop;
        previous?.Dispose();
        (previous, current, fade) = (current, null, 0);

        using var sample = SKSurface.Create(new SKImageInfo(SampleSize.Width, SampleSize.Height));
        using var blur = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp);
        using var soft = new SKPaint { ImageFilter = blur };
        sample.Canvas.DrawImage(backdrop.Pixels, SKRect.Create(SampleSize), Smooth);
        using (var sharp = sample.Snapshot())
            sample.Canvas.DrawImage(sharp, 0, 0, Smooth, soft);
        sample.Canvas.DrawColor(Dimmer, SKBlendMode.SrcOver);

        using var picture = sample.Snapshot();
        current = picture.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Smooth);
    }
}
