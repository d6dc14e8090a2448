using SkiaSharp;

namespace Engine;

/// <summary>Walks the canvases and draws their graphics, each in its own rectangle's space.</summary>
sealed class Painter : IDisposable
{
    const float Invisible = 1f / 512;

    // In device pixels: a picture stretched over the screen lands on its edges give or take a rounding.
    const float Slack = 0.5f;

    // In device pixels: how far inside the screen's edges a picture may end and still cover every pixel's centre.
    const float CentreSlack = 0.25f;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint cut = new() { BlendMode = SKBlendMode.DstIn };
    readonly SKRoundRect clipShape = new();
    readonly SpriteBrush brush = new();
    readonly SKPixmap screenPixels = new();

    // The restore points of the layers begun and not yet ended, which the screen's pixels show only afterwards.
    readonly Stack<int> layers = new();

    SKCanvas canvas = null!;
    SKPixmap? directTarget;
    SKRectI screen;
    Image? backdrop;
    Matrix3x2 worldToDevice;
    Matrix3x2 toDevice;
    float alpha;
    bool backdropFills;
    bool groundPending;
    Color ground;
    Color veil;

    public Surround Surround { get; private set; }

    public void DrawScreen(SKCanvas target, SKRect viewport)
    {
        (canvas, brush.WindowScale) = (target, viewport.Height / Screen.Height);
        (screen, backdrop, backdropFills, veil) = (SKRectI.Round(viewport), Camera.Main?.Backdrop, false, Color.Clear);
        brush.DrawsInSoftware = canvas.Context == null;
        layers.Clear();
        brush.Target = brush.DrawsInSoftware && canvas.Surface?.PeekPixels(screenPixels) == true
            && screenPixels.ColorType == SKImageInfo.PlatformColorType ? screenPixels : null;
        directTarget = brush.Target;
        var screenToDevice =
            new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -brush.WindowScale, viewport.Left, viewport.Bottom);
        var restorePoint = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        ground = (Camera.Main?.BackgroundColor ?? Color.Black).WithAlpha(1);

        // Painted just before the first thing drawn, unless that is an opaque wallpaper hiding all of it anyway.
        groundPending = true;

        // By index, here and below: a label that is rebuilt as it is drawn tells the game, which may change the scene.
        for (var i = 0; i < Canvas.BackToFront.Count; i++)
        {
            var layer = Canvas.BackToFront[i];
            worldToDevice = layer.Projection * screenToDevice;
            DrawTree(layer.Object, CanvasGroup.Combined(layer.Transform.Parent).Alpha);
        }
        PaintGround();
        canvas.RestoreToCount(restorePoint);
        brush.Target = null;
        Surround = new Surround(backdropFills ? backdrop!.Sprite : null, ground, veil);
    }

    /// <summary>
    /// Decodes the pictures of every image in the scene, shown or hidden, at the size at which they will be drawn, so
    /// that a window opening later shows them at once instead of decoding them all in one frame.
    /// </summary>
    public void Prepare(IEnumerable<SceneObject> roots)
    {
        if (brush.WindowScale <= 0)
            return;
        foreach (var image in roots.SelectMany(root => root.GetAllInChildren<Image>()))
        {
            var rect = image.Transform.Rect;
            if (image.Sprite is { } sprite && rect.Width > 0 && rect.Height > 0)
                sprite.Prepare(brush.WindowScale * Math.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));
        }
    }

    /// <summary>Draws from here on in the space of a rectangle.</summary>
    public void Place(Transform space) => toDevice = space.Flattened * worldToDevice;

    public void PlaceInWorld() => toDevice = worldToDevice;

    public int Clip(Rect rect, float cornerRadius = 0)
    {
        var restorePoint = canvas.Save();
        var radius = rect.LimitRadius(cornerRadius);
        canvas.SetMatrix(toDevice);
        clipShape.SetRect(rect.ToSkia(), radius, radius);
        canvas.ClipRoundRect(clipShape, antialias: radius > 0);
        return restorePoint;
    }

    public void Restore(int restorePoint)
    {
        canvas.RestoreToCount(restorePoint);
        while (layers.TryPeek(out var layer) && layer >= restorePoint)
            layers.Pop();
        if (layers.Count == 0)
            brush.Target = directTarget;
    }

    public void BeginLayer() => BeginLayer(null);

    /// <summary>Keeps of the current layer only what a sprite covers.</summary>
    public void CutLayer(Sprite sprite, Rect rect, bool atRest)
    {
        BeginLayer(cut);
        alpha = 1;
        DrawSprite(sprite, rect, Color.White, atRest ? Stillness.HueAndPlace : Stillness.Hue);
    }

    public void DrawShape(Rect rect, float cornerRadius, float outline, Color color)
    {
        var path = rect.Inset(outline / 2);
        var radius = path.LimitRadius(cornerRadius - outline / 2);
        if (outline <= 0 && radius <= 0 && HidesScreen(path))
            veil = color.WithAlpha(color.A * alpha).Over(veil);
        canvas.DrawRoundRect(path.ToSkia(), radius, radius, Prepare(color, outline));
    }

    public void DrawArc(Rect rect, float outline, float share, Color color) =>
        canvas.DrawArc(
            rect.Inset(outline / 2).ToSkia(), 90, -360 * share, useCenter: outline <= 0, Prepare(color, outline));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Prepare(color, width));

    /// <summary>Draws a letter from its font's design space, placed by <paramref name="toLocal"/>.</summary>
    public void DrawGlyph(GlyphShape glyph, Matrix3x2 toLocal, Color color, bool keepsItsSize)
    {
        fill.Color = Faded(color);
        canvas.SetMatrix(toLocal * toDevice);

        // Skia keeps a bitmap of each glyph at each size, which pays only while the size holds still.
        if (keepsItsSize)
            canvas.DrawText(glyph.Blob, 0, 0, fill);
        else
            canvas.DrawPath(glyph.Outline, fill);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color, Stillness stillness) =>
        brush.Draw(canvas, sprite, rect.Size, FromTopLeftOf(rect), Faded(color), stillness);

    public void DrawParticle(Sprite? sprite, Vector2 center, float size, float degrees, Color color)
    {
        var emitterSpace = toDevice;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        toDevice = turn * Matrix3x2.CreateTranslation(center) * emitterSpace;
        if (sprite == null)
            DrawShape(Rect.Around(default, new Vector2(size)), size, 0, color);
        else
            DrawSprite(sprite, Rect.Around(default, sprite.Size * (size / sprite.Size.X)), color, Stillness.None);
        toDevice = emitterSpace;
    }

    public void Dispose()
    {
        foreach (var resource in (ReadOnlySpan<IDisposable>)[fill, stroke, cut, clipShape, brush, screenPixels])
            resource.Dispose();
    }

    void BeginLayer(SKPaint? paint)
    {
        layers.Push(paint == null ? canvas.SaveLayer() : canvas.SaveLayer(paint));
        brush.Target = null;
    }

    static bool HasArea(Vector3 scale) => float.IsNormal(scale.X * scale.Y);

    void DrawTree(SceneObject node, float inheritedAlpha)
    {
        var opacity = node.Find<CanvasGroup>() is { Enabled: true } group
            ? inheritedAlpha * group.Alpha
            : inheritedAlpha;
        if (opacity < Invisible || !HasArea(node.Transform.LocalScale))
            return;

        var mask = node.Find<Mask>() is { Enabled: true } found ? found : null;
        if (mask != null)
            PaintGround();
        var restorePoint = mask?.Begin(this) ?? 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic || graphic.Color.A * opacity < Invisible)
                continue;
            alpha = opacity;
            Place(node.Transform);
            if (ReferenceEquals(graphic, backdrop))
                (backdropFills, veil) = (HidesScreen(node.Transform.Rect), Color.Clear);
            if (groundPending && !(ReferenceEquals(graphic, backdrop) && CoversOpaquely(backdrop!)))
                PaintGround();
            groundPending = false;
            Log.Guard(static job => job.graphic.Draw(job.painter), (graphic, painter: this));
        }
        for (var i = 0; i < node.Transform.ChildList.Count; i++)
        {
            var child = node.Transform.ChildList[i];
            if (child.Object.IsActive && child.Find<Canvas>() is not { IsLive: true })
                DrawTree(child.Object, opacity);
        }
        mask?.End(this, restorePoint);
    }

    void PaintGround()
    {
        if (groundPending)
            canvas.DrawColor(ground.ToSkia());
        groundPending = false;
    }

    /// <summary>Whether an image that hides the screen leaves nothing of what is under it to be seen.</summary>
    bool CoversOpaquely(Image image) =>
        image is { Sprite: { Info.IsOpaque: true, Border: null }, PreserveAspect: false, FillAmount: >= 1 }
        && image.Color.A * alpha >= 1 && layers.Count == 0 && HidesScreen(image.Transform.Rect, CentreSlack);

    /// <summary>Whether a rectangle of the current space, drawn now, would cover all of the screen.</summary>
    bool HidesScreen(Rect rect, float slack = Slack)
    {
        if (toDevice.M12 != 0 || toDevice.M21 != 0)
            return false;
        var (corner, opposite) = (Vector2.Transform(rect.Min, toDevice), Vector2.Transform(rect.Max, toDevice));
        var low = Vector2.Min(corner, opposite) - new Vector2(slack);
        var high = Vector2.Max(corner, opposite) + new Vector2(slack);
        return low.X <= screen.Left && low.Y <= screen.Top && high.X >= screen.Right && high.Y >= screen.Bottom
            && canvas.DeviceClipBounds.Contains(screen);
    }

    SKPaint Prepare(Color color, float lineWidth)
    {
        var paint = lineWidth > 0 ? stroke : fill;
        paint.StrokeWidth = lineWidth;
        paint.Color = Faded(color);
        canvas.SetMatrix(toDevice);
        return paint;
    }

    Matrix3x2 FromTopLeftOf(Rect rect) => new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * toDevice;

    SKColor Faded(Color color) => color.WithAlpha(color.A * alpha).ToSkia();
}
