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

    // In device pixels: how far past its rectangle a shape's smoothed edge, or a picture's sampling, may reach.
    const float EdgeReach = 2;
    const float SampleReach = 3;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint cut = new() { BlendMode = SKBlendMode.DstIn };
    readonly SKRoundRect clipShape = new();
    readonly SpriteBrush brush = new();
    readonly SKPixmap screenPixels = new();
    readonly SKPixmap ceilingPixels = new();

    // The restore points of the layers begun and not yet ended, which the screen's pixels show only afterwards.
    readonly Stack<int> layers = new();

    // The clips in force that are not upright rectangles, each with its restore point, and the device pixels that it
    // wholly covers if it is an upright rounded one: between its corners, and within its smoothed edges.
    readonly Stack<(int Point, SKRectI Inside)> shapedClips = new();

    SKCanvas canvas = null!;
    ScreenMemory? memory;
    Pass pass;

    // Skia finds the managed object of a canvas's context or surface in a table, under the lock that every thread takes
    // to make or drop a Skia object, on which a frame would wait: they are looked up once for each canvas.
    SKCanvas? lookedUp;
    SKSurface? softwareSurface;

    // While drawing again in part: the rectangle, how many marks of the survey the walk has passed, and whether it has
    // met something that the survey did not, after which it no longer leaves anything out.
    SKRectI area;
    int place;
    bool hasStrayed;

    // While drawing again in part: which of the memory's rectangles, the marks before the first that changed in it, and
    // whether its pixels under them have been laid from the memory, or are yet to be kept.
    int areaIndex;
    int floorEnd;
    bool floorLaid;
    bool floorPending;

    // While drawing again in part: the first of the marks that lie over the last change, and whether they have been
    // laid from the memory, or are being drawn by themselves, onto clear pixels, to be kept. They begin only at the top
    // of the walk's canvas, where the rectangle is its one clip.
    int ceilingStart;
    bool ceilingLaid;
    bool drawsCeiling;
    int topOfWalk;
    int ceilingRestorePoint;
    SKCanvas screenCanvas = null!;
    SKSurface? ceiling;
    SKCanvas? ceilingCanvas;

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

    /// <summary>How the walk over the canvases treats what it meets.</summary>
    enum Pass
    {
        /// <summary>Draws everything.</summary>
        Whole,

        /// <summary>Draws nothing, but notes in the screen's memory where each thing lies and how it would be drawn.</summary>
        Survey,

        /// <summary>Draws, inside one rectangle, what the survey found to reach into it.</summary>
        Parts,
    }

    public Surround Surround { get; private set; }

    /// <param name="memory">
    /// What the target already shows, when it keeps its pixels from one frame to the next: then only what has changed is
    /// drawn again.
    /// </param>
    public void DrawScreen(SKCanvas target, SKRect viewport, ScreenMemory? memory = null)
    {
        (canvas, brush.WindowScale) = (target, viewport.Height / Screen.Height);
        (screen, backdrop, backdropFills, veil) = (SKRectI.Round(viewport), Camera.Main?.Backdrop, false, Color.Clear);
        if (!ReferenceEquals(target, lookedUp))
        {
            lookedUp = target;
            brush.DrawsInSoftware = target.Context == null;
            softwareSurface = brush.DrawsInSoftware ? target.Surface : null;
        }
        layers.Clear();
        shapedClips.Clear();
        brush.WithinRoundedClip = null;
        brush.Target = softwareSurface?.PeekPixels(screenPixels) == true
            && screenPixels.ColorType == SKImageInfo.PlatformColorType ? screenPixels : null;
        directTarget = brush.Target;
        var screenToDevice =
            new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -brush.WindowScale, viewport.Left, viewport.Bottom);
        var restorePoint = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        ground = (Camera.Main?.BackgroundColor ?? Color.Black).WithAlpha(1);
        this.memory = memory;

        if (memory == null)
            Walk(Pass.Whole, screenToDevice);
        else if (Survey(memory, screenToDevice))
            Walk(Pass.Whole, screenToDevice);
        else
        {
            for (var i = 0; i < memory.Changed.Count; i++)
                DrawAgain(i, screenToDevice);
        }

        canvas.RestoreToCount(restorePoint);
        brush.Target = null;
        this.memory = null;
    }

    /// <summary>Gives whether the screen is to be drawn whole, and the rectangles to draw again otherwise.</summary>
    bool Survey(ScreenMemory memory, Matrix3x2 screenToDevice)
    {
        // A label rebuilt as it is surveyed may change the scene: the second look sees it as it will be drawn.
        for (var look = 0; look < 2; look++)
        {
            var rebuilt = Label.Rebuilds;
            memory.BeginSurvey(screen);
            Walk(Pass.Survey, screenToDevice);
            if (Label.Rebuilds == rebuilt)
                break;
        }
        return memory.Compare();
    }

    /// <summary>
    /// Draws a rectangle again: from the pixels that the memory kept of what lies under its first change, if it has
    /// them, and otherwise from the ground up, keeping those pixels on the way for the next frame.
    /// </summary>
    void DrawAgain(int index, Matrix3x2 screenToDevice)
    {
        var changed = memory!.Changed[index];
        var restorePoint = canvas.Save();
        canvas.ClipRect(changed);
        (area, place, hasStrayed, areaIndex, floorEnd) = (changed, 0, false, index, memory.FloorEnd(index));
        (ceilingStart, ceilingLaid, topOfWalk) = (memory.CeilingStart(index), false, canvas.SaveCount);

        // What the ceiling to be laid covers opaquely is of no use drawing under it, the floor included.
        brush.Covered = directTarget != null ? memory.Covered(index) : default;
        floorLaid = directTarget != null && floorEnd > 0 && memory.TryRestore(index, directTarget);
        floorPending = directTarget != null && !floorLaid && memory.IsSteady(index);
        if (!floorLaid && memory.ShownGround is { } color)
            canvas.DrawColor(color);
        Walk(Pass.Parts, screenToDevice);
        EndCeiling();
        KeepFloor();
        canvas.RestoreToCount(restorePoint);
        (ceilingLaid, brush.Covered) = (false, default);

        // Whatever was met that the survey had not seen may have been drawn elsewhere before.
        if (hasStrayed)
            memory.Forget();
    }

    void Walk(Pass pass, Matrix3x2 screenToDevice)
    {
        this.pass = pass;
        (backdropFills, veil) = (false, Color.Clear);

        // Painted just before the first thing drawn, unless that is an opaque wallpaper hiding all of it anyway.
        groundPending = pass != Pass.Parts;

        // By index, here and below: a label that is rebuilt as it is drawn tells the game, which may change the scene.
        for (var i = 0; i < Canvas.BackToFront.Count; i++)
        {
            var layer = Canvas.BackToFront[i];
            // A layer within something shrunk to nothing, as the wheel's disc is once a level is won, shows nothing.
            if (!HasArea(layer.Transform.Parent))
                continue;
            worldToDevice = layer.Projection * screenToDevice;
            DrawTree(layer.Object, CanvasGroup.Combined(layer.Transform.Parent).Alpha);
        }
        PaintGround();
        if (pass != Pass.Parts)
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
        if (pass == Pass.Survey)
            Note(Op.Clip, rect, EdgeReach, default(Fingerprint).Add(radius), isExact: radius <= 0);
        canvas.ClipRoundRect(clipShape, antialias: radius > 0);
        if (radius > 0 || IsTurned(toDevice))
        {
            shapedClips.Push((restorePoint, IsTurned(toDevice) ? SKRectI.Empty : Inside(rect, radius)));
            NoteShapedClips();
        }
        return restorePoint;
    }

    /// <summary>The device pixels that an upright rounded rectangle covers wholly: between its corners, within its edges.</summary>
    SKRectI Inside(Rect rect, float radius)
    {
        var corner = Vector2.Transform(rect.Min, toDevice);
        var (across, down) = (Vector2.Transform(rect.Min + new Vector2(rect.Width, 0), toDevice) - corner,
            Vector2.Transform(rect.Min + new Vector2(0, rect.Height), toDevice) - corner);
        var device = SKRect.Create(corner.X, corner.Y, across.X, down.Y).Standardized;
        var rounding = radius * MathF.Abs(toDevice.M22);
        // A pixel more in from each edge, for Skia's smoothing. A clip no taller than its corners has nothing whole.
        var inside = new SKRectI((int)MathF.Ceiling(device.Left) + 1, (int)MathF.Ceiling(device.Top + rounding) + 1,
            (int)MathF.Floor(device.Right) - 1, (int)MathF.Floor(device.Bottom - rounding) - 1);
        return inside is { Width: > 0, Height: > 0 } ? inside : SKRectI.Empty;
    }

    /// <summary>Tells the brush where the one clip in force that is not a rectangle leaves pixels whole, if it can.</summary>
    void NoteShapedClips() => brush.WithinRoundedClip =
        shapedClips.Count == 1 && shapedClips.Peek().Inside is { Width: > 0, Height: > 0 } inside ? inside : null;

    public void Restore(int restorePoint)
    {
        canvas.RestoreToCount(restorePoint);
        while (shapedClips.TryPeek(out var clip) && clip.Point >= restorePoint)
            shapedClips.Pop();
        NoteShapedClips();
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
        if (pass == Pass.Survey)
        {
            var print = default(Fingerprint).Add(cornerRadius).Add(outline).Add(Faded(color));
            Note(Op.Shape, rect, EdgeReach, print, isExact: radius <= 0 && outline <= 0);
            return;
        }
        canvas.DrawRoundRect(path.ToSkia(), radius, radius, Prepare(color, outline));
    }

    public void DrawArc(Rect rect, float outline, float share, Color color)
    {
        if (pass == Pass.Survey)
            Note(Op.Arc, rect, EdgeReach, default(Fingerprint).Add(outline).Add(share).Add(Faded(color)), isExact: false);
        else
            canvas.DrawArc(
                rect.Inset(outline / 2).ToSkia(), 90, -360 * share, useCenter: outline <= 0, Prepare(color, outline));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        if (pass == Pass.Survey)
        {
            var ends = new Rect(Vector2.Min(from, to), Vector2.Abs(to - from)).Inset(-width / 2);
            Note(Op.Line, ends, EdgeReach, default(Fingerprint).Add(from).Add(to).Add(width).Add(Faded(color)),
                isExact: false);
        }
        else
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Prepare(color, width));
    }

    /// <summary>Draws a letter from its font's design space, placed by <paramref name="toLocal"/>.</summary>
    public void DrawGlyph(GlyphShape glyph, Matrix3x2 toLocal, Color color, bool keepsItsSize)
    {
        if (pass == Pass.Survey)
        {
            var print = default(Fingerprint).Add(glyph).Add(glyph.Outline).Add(Faded(color)).Add(keepsItsSize);
            var bounds = glyph.Bounds;
            Note(Op.Glyph, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), EdgeReach, print,
                isExact: keepsItsSize, toLocal * toDevice);
            return;
        }
        fill.Color = Faded(color);
        canvas.SetMatrix(toLocal * toDevice);

        // Skia keeps a bitmap of each glyph at each size, which pays only while the size holds still.
        if (keepsItsSize)
            canvas.DrawText(glyph.Blob, 0, 0, fill);
        else
            canvas.DrawPath(glyph.Outline, fill);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color, Stillness stillness)
    {
        if (pass == Pass.Survey)
        {
            // Which of its kept pictures there are decides how the brush draws it.
            var print = default(Fingerprint).Add(sprite).Add(sprite.Name.GetHashCode()).Add(Faded(color))
                .Add((int)stillness).Add(sprite.Rasters.Version);
            var placing = FromTopLeftOf(rect);
            Note(Op.Sprite, rect, SampleReach, print, brush.IsExact(sprite, rect.Size, placing, stillness), toDevice,
                brush.Reach(sprite, rect.Size, placing));
        }
        // Wholly outside the canvas, as the tiles of a won level are once they have fallen, it has nothing to draw.
        else if (SKRectI.Intersect(Bounds(rect, SampleReach, toDevice), canvas.DeviceClipBounds) is { IsEmpty: false })
            brush.Draw(canvas, sprite, rect.Size, FromTopLeftOf(rect), Faded(color), stillness);
    }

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
        foreach (var resource in (ReadOnlySpan<IDisposable>)[fill, stroke, cut, clipShape, brush, screenPixels, ceilingPixels])
            resource.Dispose();
        ceiling?.Dispose();
    }

    void BeginLayer(SKPaint? paint)
    {
        if (pass == Pass.Survey)
            Note(Op.Layer, default, 0, default(Fingerprint).Add(paint), isExact: true);
        layers.Push(pass == Pass.Survey ? canvas.Save() : paint == null ? canvas.SaveLayer() : canvas.SaveLayer(paint));
        brush.Target = null;
    }

    /// <summary>
    /// Notes in the survey's current mark what is drawn: where it lies, within the clip, and a fingerprint of what it
    /// is drawn with, the placing included.
    /// </summary>
    /// <param name="isExact">
    /// Whether its pixels come out the same wherever a clip begins. Skia's smoothed edges and smooth sampling do not:
    /// they are stepped from where the clip cuts them.
    /// </param>
    void Note(Op op, Rect rect, float reach, Fingerprint print, bool isExact) =>
        Note(op, rect, reach, print, isExact, toDevice);

    /// <param name="touched">The device pixels that the drawing may touch, when they are fewer than the rectangle's.</param>
    void Note(
        Op op, Rect rect, float reach, Fingerprint print, bool isExact, Matrix3x2 placing, SKRectI? touched = null)
    {
        ref var mark = ref memory!.Print;
        mark = mark.Add((int)op).Add(print.Value).Add(placing).Add(rect);
        if (touched is { } pixels)
        {
            pixels.Inflate((int)reach, (int)reach);
            pixels.Intersect(canvas.DeviceClipBounds);
            if (!pixels.IsEmpty)
                memory.Cover(pixels, isExact);
            return;
        }
        if (rect.Width <= 0 && rect.Height <= 0)
            return;
        var bounds = Bounds(rect, reach, placing);
        bounds.Intersect(canvas.DeviceClipBounds);
        if (!bounds.IsEmpty)
            memory.Cover(bounds, isExact && !IsTurned(placing));
    }

    /// <summary>The device pixels that a rectangle placed so may touch, with what it reaches around it.</summary>
    static SKRectI Bounds(Rect rect, float reach, Matrix3x2 placing)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)])
        {
            var point = Vector2.Transform(corner, placing);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return SKRectI.Ceiling(SKRect.Create(low.X - reach, low.Y - reach, high.X - low.X + 2 * reach,
            high.Y - low.Y + 2 * reach), outwards: true);
    }

    /// <summary>What a survey's note is of, so that two kinds of drawing with the same numbers differ.</summary>
    enum Op
    {
        Clip = 1,
        Layer,
        Shape,
        Arc,
        Line,
        Glyph,
        Sprite,
    }

    /// <summary>Begins what an owner draws: in a survey its mark; in part, whether it reaches the rectangle.</summary>
    bool Opens(object owner, int part = 0)
    {
        if (pass == Pass.Survey)
            memory!.Open(owner, part);
        if (pass != Pass.Parts || hasStrayed)
            return true;
        if (place == floorEnd)
            KeepFloor();
        if (place == ceilingStart)
            BeginCeiling();
        var isFloor = floorLaid && place < floorEnd;
        var reaches = memory!.Reaches(place++, owner, part, area, out var isSame);
        hasStrayed = !isSame;

        // Strayed from the survey under or over pixels laid from the memory, the walk cannot tell what they should show.
        if (hasStrayed && (isFloor || ceilingLaid))
            memory.Forget();
        return (reaches && !isFloor && !ceilingLaid) || hasStrayed;
    }

    /// <summary>
    /// Lays what lies over the last change of the rectangle drawn again from the memory, or begins to draw it by
    /// itself to be kept, if the walk is at the top of the canvas.
    /// </summary>
    void BeginCeiling()
    {
        brush.Covered = default;
        if (directTarget == null || canvas.SaveCount != topOfWalk)
            return;
        ceilingLaid = memory!.TryLayCeiling(areaIndex, directTarget);
        if (ceilingLaid || !memory.IsCeilingSteady(areaIndex))
            return;

        // Clear pixels of the screen's size, so that every place on them is where it is on the screen.
        var info = new SKImageInfo(directTarget.Width, directTarget.Height, directTarget.ColorType, SKAlphaType.Premul);
        if (ceilingPixels.Info != info)
        {
            ceiling?.Dispose();
            ceiling = SKSurface.Create(info);
            ceilingCanvas = ceiling?.Canvas;
            if (ceiling?.PeekPixels(ceilingPixels) != true)
                return;
        }
        (screenCanvas, canvas, drawsCeiling) = (canvas, ceilingCanvas!, true);
        ceilingRestorePoint = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        brush.Target = directTarget = ceilingPixels;
    }

    /// <summary>Keeps what lies over the last change, once drawn by itself, and lays it over the screen.</summary>
    void EndCeiling()
    {
        if (!drawsCeiling)
            return;
        canvas.RestoreToCount(ceilingRestorePoint);
        (canvas, drawsCeiling) = (screenCanvas, false);
        brush.Target = directTarget = screenPixels;
        if (!hasStrayed)
            memory!.KeepCeiling(areaIndex, ceilingPixels);
        PixelCopier.Draw(screenPixels, area, ceilingPixels, default, 255);
    }

    /// <summary>Keeps the pixels of the rectangle drawn again, once all that lies under its first change is drawn.</summary>
    /// <remarks>A layer not yet ended has not reached them: then there is nothing to keep.</remarks>
    void KeepFloor()
    {
        if (floorPending && layers.Count == 0 && !hasStrayed)
            memory!.Keep(areaIndex, directTarget!);
        floorPending = false;
    }

    void Close()
    {
        if (pass == Pass.Survey)
            memory!.Close();
    }

    static bool IsTurned(Matrix3x2 m) => m.M12 != 0 || m.M21 != 0;

    static bool HasArea(Vector3 scale) => float.IsNormal(scale.X * scale.Y);

    static bool HasArea(Transform? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (!HasArea(node.LocalScale))
                return false;
        }
        return true;
    }

    void DrawTree(SceneObject node, float inheritedAlpha)
    {
        var opacity = node.Find<CanvasGroup>() is { Enabled: true } group
            ? inheritedAlpha * group.Alpha
            : inheritedAlpha;
        if (opacity < Invisible || !HasArea(node.Transform.LocalScale))
            return;

        var mask = node.Find<Mask>() is { Enabled: true } found ? found : null;
        var restorePoint = 0;
        var clips = false;
        if (mask != null)
        {
            PaintGround();
            Opens(mask);

            // Under a ceiling laid from the memory, nothing more is drawn.
            clips = !ceilingLaid || hasStrayed;
            if (clips)
                restorePoint = mask.Begin(this);
            Close();
        }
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
            if (!Opens(graphic))
                continue;
            Log.Guard(static job => job.graphic.Draw(job.painter), (graphic, painter: this));
            Close();
        }
        for (var i = 0; i < node.Transform.ChildList.Count; i++)
        {
            var child = node.Transform.ChildList[i];
            if (child.Object.IsActive && child.Find<Canvas>() is not { IsLive: true })
                DrawTree(child.Object, opacity);
        }
        if (mask != null)
        {
            Opens(mask, part: 1);
            if (clips)
                mask.End(this, restorePoint);
            Close();
        }
    }

    void PaintGround()
    {
        if (groundPending && pass == Pass.Survey)
            memory!.NoteGround(ground.ToSkia());
        else if (groundPending)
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
