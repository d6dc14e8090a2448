using Engine;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// Fills the window around the screen with what the screen shows at its edges, drawn on outwards, softened and dimmed:
/// the wallpaper, or the colour beside it, under the screen's own dimmer.
/// </summary>
sealed class Letterbox : IDisposable
{
    const float CrossFadeSeconds = 0.4f;
    const float Blur = 6f;

    static readonly SKSizeI SampleSize = new(Screen.Width / 4, Screen.Height / 4);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Color Dimmer = Color.Hex(0x0B0E2A).WithAlpha(165 / 255f);

    readonly SKPaint paint = new() { IsDither = true };
    Surround drawn;
    SKShader? current;
    SKShader? previous;
    float fade = 1;

    /// <param name="isIntact">Whether the canvas still shows what was last drawn here.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, Surround surround, bool isIntact)
    {
        if (viewport.FillsWindow)
            return;
        if (surround.Wallpaper != drawn.Wallpaper)
            ChangeTo(surround.Wallpaper);
        if (isIntact && fade >= 1 && surround == drawn)
            return;

        (fade, drawn) = (Math.Min(1, fade + Clock.DeltaTime / CrossFadeSeconds), surround);
        var area = viewport.Area;
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale((float)area.Width / SampleSize.Width, (float)area.Height / SampleSize.Height);
        canvas.DrawColor(ToSkia(Dimmer.Over(surround.Ground)));
        if (current is null)
            Fill(canvas, previous, 1 - fade);
        else if (fade < 1)
            Fill(canvas, previous, 1);
        Fill(canvas, current, fade);
        if (surround.Veil.A > 0)
            canvas.DrawColor(ToSkia(surround.Veil), SKBlendMode.SrcOver);
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        current?.Dispose();
        previous?.Dispose();
    }

    static SKColorF ToSkia(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    void Fill(SKCanvas canvas, SKShader? picture, float alpha)
    {
        if (picture is null)
            return;
        (paint.Shader, paint.ColorF) = (picture, new SKColorF(1, 1, 1, alpha));
        canvas.DrawPaint(paint);
    }

    void ChangeTo(Sprite? wallpaper)
    {
        previous?.Dispose();
        (previous, current, fade) = (current, wallpaper is null ? null : Sample(wallpaper), 0);
    }

    static SKShader Sample(Sprite wallpaper)
    {
        using var sample = SKSurface.Create(new SKImageInfo(SampleSize.Width, SampleSize.Height));
        using var blur = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp);
        using var soft = new SKPaint { ImageFilter = blur };
        sample.Canvas.DrawImage(wallpaper.Pixels, SKRect.Create(SampleSize), Smooth);
        using (var sharp = sample.Snapshot())
            sample.Canvas.DrawImage(sharp, 0, 0, Smooth, soft);
        sample.Canvas.DrawColor(ToSkia(Dimmer), SKBlendMode.SrcOver);

        using var picture = sample.Snapshot();
        // Drawn on from its edges rather than mirrored, which would set a bright moon or sun twice beside the screen.
        return picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
    }
}
