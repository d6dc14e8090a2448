using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Engine;

/// <summary>Turns and tints a picture on a pad of its own, which Skia then has only to copy.</summary>
/// <remarks>
/// Skia's software route for a turned picture works in floating point and is five times slower, which shows when fifty
/// tiles tumble at once. A graphics card needs none of this. Each row of the pad is sampled only where the picture can
/// show: within its rectangle, and within the circle around its middle outside which it is clear, so that a round
/// picture such as a sunburst costs what its disc covers and not the square that holds it turned. Every pixel drawn
/// depends only on the picture and where it lies, never on the clip, so that a part of the screen can be drawn again
/// by itself.
/// </remarks>
sealed class SoftwareTurner : IDisposable
{
    const int FractionBits = 16;
    const int One = 1 << FractionBits;
    const int PadStep = 256;
    const int CacheLine = 64;

    // Room past the last row of opacities for the reads that smooth them.
    const int OpacityReach = 16;

    static readonly Vector2 Centre = new(0.5f);

    // Byte orders for Avx2.Shuffle: the low byte of each of four lanes in each half; and each of four widened opacities
    // spread over a pixel's four channels, for pixels 0, 1, 4, 5 and then 2, 3, 6, 7 of eight.
    static readonly Vector256<byte> LowBytes = Vector256.Create(
        (byte)0, 4, 8, 12, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128,
        0, 4, 8, 12, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 128);
    static readonly Vector256<byte> LowSpread = Spread(0, 1, 4, 5);
    static readonly Vector256<byte> HighSpread = Spread(2, 3, 6, 7);

    // Where the reads that warm the cache go, so that they are not left out as unused.
    [ThreadStatic]
    static int warmth;

    // In pixels of the picture: how far a sample reaches past a pixel that it blends, with room for rounding.
    const float SampleReach = 1.5f;

    // A picture that covers this many device pixels, and whose channels change by at most this much from one device
    // pixel to the next, is sampled at every other pixel and smoothed up: it has no detail that this would lose.
    const int HalvedArea = 128 * 128;
    const int SoftestStep = 72;

    readonly SKPixmap source = new();
    readonly SKPaint paint = new() { Color = SKColors.White };
    // What is learnt of a picture holds for as long as the picture, whichever turner draws it.
    static readonly ConditionalWeakTable<SKImage, Outline> outlines = new();
    uint[] halfPad = [];
    byte[] halfOpacities = [];
    int[] halfSpans = [];
    SKBitmap? padPixels;
    SKImage? pad;

    /// <param name="scale">Device pixels for a pixel of the sprite, which chooses the halving to sample.</param>
    /// <param name="unitToDevice">Places the square from (0, 0) to (1, 1) that the sprite fills.</param>
    public void Draw(SKCanvas canvas, Sprite sprite, float scale, Matrix3x2 unitToDevice, SKColor tint)
    {
        var (image, outline, toDevice) = Placed(sprite, scale, unitToDevice);

        // Pieces that have flown off the screen are many, and cost only this.
        var clip = canvas.DeviceClipBounds;
        if (SKRectI.Intersect(Cover(outline, toDevice, outline.Size.Length() / 2), clip).IsEmpty)
            return;
        var cover = Cover(outline, toDevice, outline.Radius + SampleReach);
        var area = SKRectI.Intersect(cover, clip);
        if (area.IsEmpty)
            return;

        var direct = Target != null && canvas.IsClipRect;
        var pixels = direct ? MemoryMarshal.Cast<byte, uint>(Target!.GetPixelSpan()) : ClearedPad(area.Size);
        var (stride, origin) = direct ? (Target!.RowBytes / sizeof(uint), area.Location) : (padPixels!.Width, default);
        var target = new Surface(pixels, stride, origin);
        var halves = Halves(outline, toDevice, cover);

        if (!image.PeekPixels(source) || !Matrix3x2.Invert(toDevice, out var toImage))
            return;
        var picture = new Picture(
            outline.PixelsAt(source.GetPixels()), outline.Width, outline.Height, outline.Stride, outline.Shown,
            (outline.Size - Vector2.One) / 2, outline.Radius + SampleReach, outline.Greys, outline.IsWhite);
        var (left, right) = halves
            ? DrawHalved(picture, toImage, cover, area, Factors(tint), target, direct ? Covered : default)
            : DrawWhole(picture, toImage, cover, area, Factors(tint), target);
        if (direct || left >= right)
            return;

        var shown = SKRectI.Create(area.Left + left, area.Top, right - left, area.Height);
        canvas.ResetMatrix();
        var padArea = SKRect.Create(left, 0, shown.Width, shown.Height);
        canvas.DrawImage(pad, padArea, shown, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// Whether a sprite drawn so is a large, soft, grey one, which this samples at every other pixel and smooths up, for
    /// less than Skia spends on it upright.
    /// </summary>
    public bool SmoothsUp(Sprite sprite, float scale, Matrix3x2 unitToDevice)
    {
        var (_, outline, toDevice) = Placed(sprite, scale, unitToDevice);
        return outline.Greys != null && Halves(outline, toDevice, Cover(outline, toDevice, outline.Radius + SampleReach));
    }

    /// <summary>Whether a picture is soft and large enough to be sampled at every other pixel and smoothed up.</summary>
    /// <remarks>Chosen by the whole picture and not by the part of it within the clip, which would change its pixels.</remarks>
    static bool Halves(Outline outline, Matrix3x2 toDevice, SKRectI cover) =>
        outline.SharpestStep <= SoftestStep * Math.Min(toDevice.X.Length(), toDevice.Y.Length())
        && cover.Width * cover.Height >= HalvedArea;

    /// <summary>The device pixels that drawing the sprite so may touch: those of the circle outside which it is clear.</summary>
    public SKRectI Reach(Sprite sprite, float scale, Matrix3x2 unitToDevice)
    {
        var (_, outline, toDevice) = Placed(sprite, scale, unitToDevice);
        return Cover(outline, toDevice, outline.Radius + SampleReach);
    }

    /// <summary>The picture that draws a sprite at a scale, what is learnt of it, and where its pixels lie.</summary>
    static (SKImage Image, Outline Outline, Matrix3x2 ToDevice) Placed(Sprite sprite, float scale, Matrix3x2 unitToDevice)
    {
        var image = sprite.ForScale(scale);
        var outline = outlines.GetValue(image, Outline.Of);
        return (image, outline, Matrix3x2.CreateScale(1f / outline.Width, 1f / outline.Height) * unitToDevice);
    }

    /// <summary>
    /// The pixels of the canvas, while it draws straight into them with a rectangular clip and no layer: then the
    /// turned picture is blended into them, with no pad and no copy.
    /// </summary>
    public SKPixmap? Target { get; set; }

    /// <summary>What of the target is covered by something opaque laid later, which a halved picture leaves undrawn.</summary>
    public Covered Covered { get; set; }

    public void Dispose()
    {
        source.Dispose();
        paint.Dispose();
        pad?.Dispose();
        padPixels?.Dispose();
    }

    /// <summary>Every row of the picture, turned and placed, blended pixel by pixel.</summary>
    /// <remarks>Each row is stepped from the left of <paramref name="cover"/>, wherever the clip begins.</remarks>
    static (int Left, int Right) DrawWhole(
        in Picture picture, Matrix3x2 toImage, SKRectI cover, SKRectI area, Vector128<ushort> tint,
        in Surface target)
    {
        var (left, right) = (area.Width, 0);
        var (uStep, vStep) = Fixed(toImage.X);
        var skipped = area.Left - cover.Left;
        for (var row = 0; row < area.Height; row++)
        {
            var start = Vector2.Transform(new Vector2(cover.Left, area.Top + row) + Centre, toImage) - Centre;
            if (picture.Greys != null && Avx2.IsSupported)
            {
                // Whole rows, each sample watched for the picture's frame: for the small pieces that this route mostly
                // draws, cheaper than finding where each row meets the picture.
                var (rowU, rowV) = Fixed(start);
                SampleGrey<OverDrawn>(picture, target.Row(row, area.Width), rowU + skipped * uStep + One,
                    rowV + skipped * vStep + One, uStep, vStep, tint);
                (left, right) = (0, area.Width);
                continue;
            }
            var (from, to) = Span(start, toImage.X, picture, cover.Width);
            (from, to) = (Math.Max(from - skipped, 0), Math.Min(to - skipped, area.Width));
            if (from >= to)
                continue;
            var line = target.Row(row, area.Width);
            var (u, v) = Fixed(start);
            var steps = from + skipped;
            BlendRow<OverDrawn>(picture, line[from..to], u + steps * uStep, v + steps * vStep, uStep, vStep, tint);
            (left, right) = (Math.Min(left, from), Math.Max(right, to));
        }
        return (left, right);
    }

    /// <summary>
    /// Reads a byte of every line of memory that a large picture's samples will gather from, in order, which brings them
    /// all into the cache at once: scattered over a frame's work, each gather would wait for memory by itself.
    /// </summary>
    static void Warm(byte[] bytes)
    {
        var sum = 0;
        for (var i = 0; i < bytes.Length; i += CacheLine)
            sum += bytes[i];
        warmth = sum;
    }

    static Vector256<byte> Spread(int first, int second, int third, int fourth)
    {
        Span<byte> order = stackalloc byte[32];
        ReadOnlySpan<int> pixels = [first, second, third, fourth];
        // Each half of a shuffle reads within itself, and each half holds the same eight opacities.
        for (var i = 0; i < order.Length; i++)
            order[i] = (byte)(2 * pixels[i / 8] + i % 2);
        return Vector256.Create<byte>(order);
    }

    static (int U, int V) Fixed(Vector2 point) => ((int)(point.X * One), (int)(point.Y * One));

    /// <summary>
    /// The picture sampled at the corners of every other pixel, onto a pad of a quarter of the pixels, and then
    /// smoothed up onto the target: each pixel takes its four nearest samples, weighed by nearness.
    /// </summary>
    /// <remarks>
    /// The samples lie at even device pixels, and each row of them is stepped from the left of the cover. A white
    /// picture's samples are its opacities alone, which are smoothed and then tinted: a quarter of the work. Neither the
    /// pixels that are covered nor the samples that only they take are drawn.
    /// </remarks>
    (int Left, int Right) DrawHalved(
        in Picture picture, Matrix3x2 toImage, SKRectI cover, SKRectI area, Vector128<ushort> tint,
        in Surface target, Covered covered)
    {
        var (phaseX, phaseY) = (area.Left & 1, area.Top & 1);
        var (width, height) = ((area.Width + phaseX) / 2 + 2, (area.Height + phaseY) / 2 + 2);
        var asOpacities = picture.IsWhite && picture.Greys != null && Avx2.IsSupported;
        if (asOpacities && halfOpacities.Length < width * height + OpacityReach)
            halfOpacities = new byte[width * height + OpacityReach];
        if (!asOpacities && halfPad.Length < width * height)
            halfPad = new uint[width * height];
        if (halfSpans.Length < 2 * height)
            halfSpans = new int[2 * height];
        var samples = asOpacities ? default : halfPad.AsSpan(0, width * height);
        var opacities = asOpacities ? halfOpacities.AsSpan(0, width * height + OpacityReach) : default;
        samples.Clear();
        opacities.Clear();
        if (picture.Greys != null)
            Warm(picture.Greys);

        // Sample (i, j) is the picture at the device point (left + 2i, top + 2j), a corner of four pixels.
        var (left, top) = (area.Left - phaseX, area.Top - phaseY);
        var anchor = cover.Left & ~1;
        var skipped = (left - anchor) / 2;
        var (uStep, vStep) = Fixed(2 * toImage.X);
        for (var j = 0; j < height; j++)
        {
            var start = Vector2.Transform(new Vector2(anchor, top + 2 * j), toImage) - Centre;
            var (from, to) = Span(start, 2 * toImage.X, picture, (cover.Right - anchor) / 2 + 2);
            (from, to) = (Math.Clamp(from - skipped, 0, width), Math.Clamp(to - skipped, 0, width));
            (halfSpans[2 * j], halfSpans[2 * j + 1]) = (from, Math.Max(from, to));

            // Sample i is taken by the pixels from left + 2i - 2 to left + 2i + 1, in the rows around it.
            var (hidden, shown) = covered.InAll(top + 2 * j - 2, top + 2 * j + 1);
            (hidden, shown) = hidden < shown ? (HalfUp(hidden - left + 2), HalfDown(shown - left - 2) + 1) : (to, to);
            for (var piece = 0; piece < 2; piece++)
            {
                var (begin, end) = piece == 0 ? (from, Math.Min(to, hidden)) : (Math.Max(from, shown), to);
                if (begin >= end)
                    continue;
                var (u, v) = Fixed(start);
                var steps = begin + skipped;
                (u, v) = (u + steps * uStep, v + steps * vStep);
                if (asOpacities)
                    SampleOpacities(picture, opacities.Slice(j * width + begin, end - begin), u, v, uStep, vStep);
                else
                    BlendRow<OntoClear>(picture, samples.Slice(j * width + begin, end - begin), u, v, uStep, vStep, tint);
            }
        }

        var (first, last) = (area.Width, 0);
        for (var row = 0; row < area.Height; row++)
        {
            var (j, below) = ((row + phaseY) >> 1, ((row + phaseY) & 1) == 0 ? (ushort)1 : (ushort)3);
            var from = Math.Min(halfSpans[2 * j], halfSpans[2 * j + 2]);
            var to = Math.Max(halfSpans[2 * j + 1], halfSpans[2 * j + 3]);
            if (from >= to)
                continue;
            var (start, end) = (Math.Max(0, 2 * from - 2 - phaseX), Math.Min(area.Width, 2 * to - phaseX));
            if (start >= end)
                continue;
            var line = target.Row(row, area.Width);
            var (hidden, shown) = covered.In(area.Top + row);
            (hidden, shown) = hidden < shown ? (hidden - area.Left, shown - area.Left) : (end, end);
            for (var piece = 0; piece < 2; piece++)
            {
                var (begin, stop) = piece == 0 ? (start, Math.Min(end, hidden)) : (Math.Max(start, shown), end);
                if (begin >= stop)
                    continue;
                if (asOpacities)
                    SmoothOpacities(opacities[(j * width)..], width, below, line, begin, stop, phaseX, tint);
                else
                    SmoothRow(samples.Slice(j * width, 2 * width), width, below, line, begin, stop, phaseX);
            }
            (first, last) = (Math.Min(first, start), Math.Max(last, end));
        }
        return (first, last);
    }

    static int HalfUp(int value) => (value + 1) >> 1;

    static int HalfDown(int value) => value >> 1;

    /// <summary>
    /// <see cref="SmoothRow"/> for the opacities of a white picture, tinted as they are laid: sixteen pixels come of
    /// each nine columns of samples.
    /// </summary>
    static unsafe void SmoothOpacities(
        ReadOnlySpan<byte> samples, int width, ushort below, Span<uint> row, int first, int last, int phase,
        Vector128<ushort> tint)
    {
        var above = (ushort)(4 - below);
        var tints = Vector256.Create(tint.AsUInt64().ToScalar()).AsUInt16();
        fixed (byte* upper = samples)
        fixed (uint* pixels = row)
        {
            var lower = upper + width;
            var x = first;
            if (((x + phase) & 1) != 0)
            {
                SmoothOne(upper, lower, above, below, x + phase, pixels + x, tint);
                x++;
            }
            for (; x + 8 <= last; x += 16)
            {
                // Pixel x lies a quarter of the way from column k of samples to the next.
                var k = (x + phase) >> 1;
                var (top, bottom) = (Premultiplied.Widen(Unsafe.ReadUnaligned<ulong>(upper + k)),
                    Premultiplied.Widen(Unsafe.ReadUnaligned<ulong>(lower + k)));
                var (topNext, bottomNext) = (Premultiplied.Widen(Unsafe.ReadUnaligned<ulong>(upper + k + 1)),
                    Premultiplied.Widen(Unsafe.ReadUnaligned<ulong>(lower + k + 1)));
                var here = (top * above + bottom * below) >> 2;
                var next = (topNext * above + bottomNext * below) >> 2;
                var (near, far) = ((here * 3 + next) >> 2, (here + next * 3) >> 2);
                LayEight(Sse2.UnpackLow(near, far), tints, pixels + x);
                if (x + 16 <= last)
                    LayEight(Sse2.UnpackHigh(near, far), tints, pixels + x + 8);
                else
                    x -= 8;
            }
            for (; x < last; x++)
                SmoothOne(upper, lower, above, below, x + phase, pixels + x, tint);
        }
    }

    /// <summary>Eight opacities, tinted, laid over eight pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void LayEight(Vector128<ushort> opacity, Vector256<ushort> tints, uint* place)
    {
        if (opacity == Vector128<ushort>.Zero)
            return;

        // Each opacity times the tint, in the order in which a row of eight unpacks.
        var both = Vector256.Create(opacity, opacity).AsByte();
        var low = (Avx2.Shuffle(both, LowSpread).AsUInt16() * tints) >> 8;
        var high = (Avx2.Shuffle(both, HighSpread).AsUInt16() * tints) >> 8;
        Avx.Store(place, Premultiplied.Over(Packed(low, high), Avx.LoadVector256(place)));
    }

    /// <summary>One pixel of <see cref="SmoothOpacities"/>, <paramref name="step"/> pixels from the first column of samples.</summary>
    static unsafe void SmoothOne(
        byte* upper, byte* lower, ushort above, ushort below, int step, uint* place, Vector128<ushort> tint)
    {
        var k = step >> 1;
        var here = (upper[k] * above + lower[k] * below) >> 2;
        var next = (upper[k + 1] * above + lower[k + 1] * below) >> 2;
        var opacity = (step & 1) == 0 ? (here * 3 + next) >> 2 : (here + next * 3) >> 2;
        if (opacity == 0)
            return;
        var colour = (Vector128.Create((ushort)opacity) * tint) >> 8;
        *place = Premultiplied.Over(Vector128.Narrow(colour, colour).AsUInt32().ToScalar(), *place);
    }

    /// <summary>
    /// Lays a row of pixels, from <paramref name="first"/> to <paramref name="last"/>, over the target, two at a time:
    /// both lie between the same two columns of samples, a quarter and three quarters of the way. The first column of
    /// samples lies <paramref name="phase"/> pixels left of the row.
    /// </summary>
    static void SmoothRow(
        ReadOnlySpan<uint> samples, int width, ushort below, Span<uint> row, int first, int last, int phase)
    {
        var above = (ushort)(4 - below);
        ref var upper = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(samples));
        ref var lower = ref Unsafe.Add(ref upper, width * sizeof(uint));
        ref var pixels = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(row));
        var column = (first + phase) & ~1;
        if (Avx2.IsSupported)
        {
            // Eight pixels at a time, from the first pair that lies wholly in the row, while five samples remain.
            if (column - phase < first)
                SmoothPair(ref upper, ref lower, above, below, row, first, last, phase, ref pixels, ref column);
            for (; column - phase + 8 <= last && column / 2 + 5 <= width; column += 8)
                SmoothEight(ref upper, ref lower, above, below, ref Unsafe.Add(ref pixels, (column - phase) * 4),
                    column / 2 * sizeof(uint));
        }
        while (column < last + phase)
            SmoothPair(ref upper, ref lower, above, below, row, first, last, phase, ref pixels, ref column);
    }

    /// <summary>Eight pixels of <see cref="SmoothRow"/>, between five columns of samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void SmoothEight(ref byte upper, ref byte lower, ushort above, ushort below, ref byte place, int offset)
    {
        var (top, bottom) = (Vector128.LoadUnsafe(ref upper, (nuint)offset),
            Vector128.LoadUnsafe(ref lower, (nuint)offset));
        var (topNext, bottomNext) = (Vector128.LoadUnsafe(ref upper, (nuint)offset + 4),
            Vector128.LoadUnsafe(ref lower, (nuint)offset + 4));
        if ((top | bottom | topNext | bottomNext) == Vector128<byte>.Zero)
            return;
        var left = (Avx2.ConvertToVector256Int16(top).AsUInt16() * above
            + Avx2.ConvertToVector256Int16(bottom).AsUInt16() * below) >> 2;
        var right = (Avx2.ConvertToVector256Int16(topNext).AsUInt16() * above
            + Avx2.ConvertToVector256Int16(bottomNext).AsUInt16() * below) >> 2;
        var (even, odd) = ((left * 3 + right) >> 2, (left + right * 3) >> 2);

        // In the order in which a row of eight unpacks: pixels 0, 1, 4, 5 and then 2, 3, 6, 7.
        var low = Avx2.UnpackLow(even.AsUInt64(), odd.AsUInt64()).AsUInt16();
        var high = Avx2.UnpackHigh(even.AsUInt64(), odd.AsUInt64()).AsUInt16();
        var under = Vector256.LoadUnsafe(ref place).AsUInt32();
        Premultiplied.Over(Packed(low, high), under).AsByte().StoreUnsafe(ref place);
    }

    /// <summary>Widened pixels back in their bytes, in the order in which they were unpacked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Packed(Vector256<ushort> low, Vector256<ushort> high) =>
        Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32();

    /// <summary>Two pixels of <see cref="SmoothRow"/>, of which those outside the row are left alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void SmoothPair(
        ref byte upper, ref byte lower, ushort above, ushort below, Span<uint> row, int first, int last, int phase,
        ref byte pixels, ref int column)
    {
        var offset = column / 2 * sizeof(uint);
        column += 2;
        var (top, bottom) =
            (Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref upper, offset)),
                Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref lower, offset)));
        if ((top | bottom) == 0)
            return;
        var between = (Premultiplied.Widen(top) * above + Premultiplied.Widen(bottom) * below) >> 2;
        var across = Vector128.Shuffle(between.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
        var pair = (between * 3 + across) >> 2;
        var x = column - 2 - phase;
        if (x >= first && x + 1 < last)
        {
            ref var place = ref Unsafe.Add(ref pixels, x * sizeof(uint));
            Unsafe.WriteUnaligned(ref place, Over(pair, Unsafe.ReadUnaligned<ulong>(ref place)));
        }
        else if (x >= first)
            row[x] = (uint)Over(pair, row[x]);
        else if (x + 1 < last)
            row[x + 1] = (uint)(Over(pair, (ulong)row[x + 1] << 32) >> 32);
    }

    /// <summary>Two premultiplied pixels, widened, laid over two others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Over(Vector128<ushort> top, ulong bottom) =>
        Premultiplied.Narrow(Premultiplied.Over(top, Premultiplied.Widen(bottom)));

    /// <summary>The device pixels that hold the picture's circle, turned and placed.</summary>
    static SKRectI Cover(Outline outline, Matrix3x2 toDevice, float radius)
    {
        var half = outline.Size / 2;
        var centre = Vector2.Transform(half, toDevice);
        var (x, y) = (toDevice.X, toDevice.Y);
        var square = Vector2.Abs(x * half.X) + Vector2.Abs(y * half.Y);
        var circle = radius * new Vector2(MathF.Sqrt(x.X * x.X + y.X * y.X), MathF.Sqrt(x.Y * x.Y + y.Y * y.Y));
        return SKRectI.Ceiling(
            Rect.Around(centre, 2 * Vector2.Min(square, circle)).Inset(-1).ToSkia(), outwards: true);
    }

    /// <summary>
    /// The pixels of a row whose samples, from <paramref name="start"/> on in steps of <paramref name="step"/>, fall
    /// within the picture's circle. The rectangle is watched pixel by pixel.
    /// </summary>
    static (int From, int To) Span(Vector2 start, Vector2 step, in Picture picture, int width)
    {
        // |start - middle + i * step| < radius, solved for i.
        var (offset, radius) = (start - picture.Middle, picture.Radius);
        var (a, b, c) = (step.LengthSquared(), 2 * Vector2.Dot(offset, step), offset.LengthSquared() - radius * radius);
        var discriminant = b * b - 4 * a * c;
        if (a <= 0 || discriminant <= 0)
            return (0, 0);
        var root = MathF.Sqrt(discriminant);
        var from = (int)Math.Clamp(MathF.Floor((-b - root) / (2 * a)), 0, width);
        var to = (int)Math.Clamp(MathF.Ceiling((-b + root) / (2 * a)) + 1, from, width);
        return (from, to);
    }

    /// <summary>The tint and its opacity as 256ths, in the order of a pixel's channels.</summary>
    static Vector128<ushort> Factors(SKColor tint)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? (tint.Blue, tint.Red)
            : (tint.Red, tint.Blue);
        var opacity = tint.Alpha + 1;
        ushort Share(byte channel) => (ushort)((channel + 1) * opacity >> 8);
        return Vector128.Create(Share(first), Share(tint.Green), Share(third), Share(255), 0, 0, 0, (ushort)0);
    }

    /// <summary>A pixel and its right neighbour. Beyond the picture all is clear, which smooths its edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(ReadOnlySpan<uint> line, int x) =>
        (x >= 0 ? line[x] : 0) | (x + 1 < line.Length ? (ulong)line[x + 1] << 32 : 0);

    /// <summary>Blends by the top eight bits of a coordinate's fraction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Blend(Vector128<ushort> from, Vector128<ushort> to, int coordinate)
    {
        var share = (byte)(coordinate >> (FractionBits - 8));
        return (from * (ushort)(256 - share) + to * share) >> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Sample(ulong upper, ulong lower, int u, int v, Vector128<ushort> tint)
    {
        var left = Blend(Premultiplied.Widen(upper), Premultiplied.Widen(lower), v);
        var right = Vector128.Shuffle(left.AsUInt64(), Vector128<ulong>.One).AsUInt16();
        var pixel = Blend(left, right, u) * tint >> 8;
        return Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
    }

    /// <summary>The steps <c>i</c> for which <c>value + i * step</c> lies in [0, <paramref name="limit"/>).</summary>
    static (int From, int To) Within(int value, int step, int limit)
    {
        var (low, high) = ((double)-value, (double)limit - 1 - value);
        if (step == 0)
            return low <= 0 && high >= 0 ? (0, int.MaxValue) : (0, 0);
        var (first, last) = step > 0 ? (low / step, high / step) : (high / step, low / step);
        return ((int)Math.Clamp(Math.Ceiling(first), 0, int.MaxValue),
            (int)Math.Clamp(Math.Floor(last) + 1, 0, int.MaxValue));
    }

    static void BlendRow<TPlacing>(
        in Picture picture, Span<uint> row, int u, int v, int uStep, int vStep, Vector128<ushort> tint)
        where TPlacing : struct, IPlacing
    {
        var (width, height, stride) = (picture.Width, picture.Height, picture.Stride);
        if (picture.Greys != null && Avx2.IsSupported)
        {
            var (first, last) = Framed(picture, u, v, uStep, vStep, row.Length);
            if (first < last)
            {
                SampleGrey<TPlacing>(picture, row[first..last], u + One + first * uStep, v + One + first * vStep,
                    uStep, vStep, tint);
            }
            return;
        }

        // Inside, where all four pixels of a sample are the picture's, no edge needs watching.
        var across = Within(u, uStep, (width - 1) << FractionBits);
        var down = Within(v, vStep, (height - 1) << FractionBits);
        var from = Math.Min(Math.Max(across.From, down.From), row.Length);
        var to = Math.Clamp(Math.Min(across.To, down.To), from, row.Length);

        BlendAtEdge<TPlacing>(picture, row[..from], u, v, uStep, vStep, tint);
        BlendInside<TPlacing>(
            ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(picture.Pixels)), stride * sizeof(uint),
            row[from..to], u + from * uStep, v + from * vStep, uStep, vStep, tint);
        BlendAtEdge<TPlacing>(picture, row[to..], u + to * uStep, v + to * vStep, uStep, vStep, tint);
    }

    /// <summary>
    /// <see cref="BlendInside{TPlacing}"/> for a grey picture, eight samples at a time: the arithmetic of
    /// <see cref="Sample"/> on its grey and its opacity alone, for its three colour channels are the same. Four scattered
    /// reads of eight bytes become two gathers from half the memory.
    /// </summary>
    /// <remarks>
    /// The coordinates are in the picture's frame of clear pixels. Samples that reach none of the picture are left out.
    /// </remarks>
    static unsafe void SampleGrey<TPlacing>(
        in Picture picture, Span<uint> row, int u, int v, int uStep, int vStep, Vector128<ushort> tint)
        where TPlacing : struct, IPlacing
    {
        fixed (uint* target = row)
            SampleGrey<TPlacing>(picture, target, row.Length, u, v, uStep, vStep, tint);
    }

    /// <summary>
    /// A row of a white picture's samples, as opacities alone, untinted: see <see cref="SmoothOpacities"/>. Eight bytes
    /// are written at a time, those past the row's end clear.
    /// </summary>
    static unsafe void SampleOpacities(in Picture picture, Span<byte> row, int u, int v, int uStep, int vStep)
    {
        var (first, last) = Framed(picture, u, v, uStep, vStep, row.Length);
        if (first >= last)
            return;
        fixed (byte* target = row)
        {
            SampleGrey<AsOpacities>(picture, (uint*)(target + first), last - first, u + One + first * uStep,
                v + One + first * vStep, uStep, vStep, default);
        }
    }

    /// <summary>
    /// The steps of a row whose samples reach some of a grey picture, which has no edge to watch within its frame of
    /// clear pixels.
    /// </summary>
    static (int First, int Last) Framed(in Picture picture, int u, int v, int uStep, int vStep, int length)
    {
        var (right, bottom) = (Within(u + One, uStep, (picture.Width + 1) << FractionBits),
            Within(v + One, vStep, (picture.Height + 1) << FractionBits));
        var first = Math.Min(Math.Max(right.From, bottom.From), length);
        return (first, Math.Clamp(Math.Min(right.To, bottom.To), first, length));
    }

    static unsafe void SampleGrey<TPlacing>(
        in Picture picture, uint* target, int length, int u, int v, int uStep, int vStep, Vector128<ushort> tint)
        where TPlacing : struct, IPlacing
    {
        var (greys, isWhite, width) = (picture.Greys!, picture.IsWhite, picture.Width + 2);
        // A sample reads the pixels left of and above its point too: those that read only clear ones are left out.
        var shownArea = picture.Shown;
        var (first, wide) = (Vector256.Create(shownArea.Left << FractionBits),
            Vector256.Create((uint)(shownArea.Width + 1) << FractionBits));
        var (top, tall) = (Vector256.Create(shownArea.Top << FractionBits),
            Vector256.Create((uint)(shownArea.Height + 1) << FractionBits));
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (us, vs) = (Vector256.Create(u) + lanes * uStep, Vector256.Create(v) + lanes * vStep);
        var (uEight, vEight) = (Vector256.Create(8 * uStep), Vector256.Create(8 * vStep));
        var (tints, whole) = (Vector256.Create(tint.AsUInt64().ToScalar()).AsUInt16(), Vector256.Create(256));
        fixed (byte* upperRow = greys)
        {
            var lowerRow = upperRow + width * (isWhite ? 1 : 2);
            for (var done = 0; done < length; done += 8, us += uEight, vs += vEight)
            {
                var shown = Vector256.LessThan(lanes, Vector256.Create(length - done))
                    & Vector256.LessThan((us - first).AsUInt32(), wide).AsInt32()
                    & Vector256.LessThan((vs - top).AsUInt32(), tall).AsInt32();
                if (shown == Vector256<int>.Zero)
                    continue;
                var place = Avx2.MultiplyLow(vs >> FractionBits, Vector256.Create(width)) + (us >> FractionBits);
                var (upper, lower) = isWhite
                    ? (Avx2.GatherMaskVector256(default, (int*)upperRow, place, shown, 1),
                        Avx2.GatherMaskVector256(default, (int*)lowerRow, place, shown, 1))
                    : (Avx2.GatherMaskVector256(default, (int*)upperRow, place, shown, 2),
                        Avx2.GatherMaskVector256(default, (int*)lowerRow, place, shown, 2));
                if ((upper | lower) == Vector256<int>.Zero)
                    continue;

                // Each holds two pixels, the left one first: their opacities, or their greys and opacities.
                var (down, across) = ((vs >> 8) & Vector256.Create(0xFF), (us >> 8) & Vector256.Create(0xFF));
                var (above, below) = (whole - down, down);
                var (opacity, grey) = isWhite
                    ? (Between(Byte(upper, 0), Byte(lower, 0), Byte(upper, 1), Byte(lower, 1)), default)
                    : (Between(Byte(upper, 1), Byte(lower, 1), Byte(upper, 3), Byte(lower, 3)),
                        Between(Byte(upper, 0), Byte(lower, 0), Byte(upper, 2), Byte(lower, 2)));
                if (typeof(TPlacing) == typeof(AsOpacities))
                {
                    // The low byte of each lane, in order.
                    var bytes = Avx2.Shuffle(opacity.AsByte(), LowBytes).AsInt32();
                    var eight = Avx2.PermuteVar8x32(bytes, Vector256.Create(0, 4, 0, 0, 0, 0, 0, 0));
                    Unsafe.WriteUnaligned((byte*)target + done, eight.AsUInt64().ToScalar());
                    continue;
                }
                grey = isWhite ? opacity : grey;
                var pixels = (grey | grey << 16 | opacity << 24 | grey << 8).AsByte();

                var into = target + done;
                var isWhole = done + 8 <= length;
                var zero = Vector256<byte>.Zero;
                var low = Avx2.UnpackLow(pixels, zero).AsUInt16() * tints >> 8;
                var high = Avx2.UnpackHigh(pixels, zero).AsUInt16() * tints >> 8;
                var laid = Packed(low, high);
                if (typeof(TPlacing) == typeof(OverDrawn))
                {
                    var under = isWhole ? Avx.LoadVector256(into) : Avx2.MaskLoad(into, shown.AsUInt32());
                    laid = Premultiplied.Over(laid, under);
                }
                if (isWhole)
                    Avx.Store(into, laid);
                else
                    Avx2.MaskStore(into, shown.AsUInt32(), laid);

                Vector256<int> Between(
                    Vector256<int> upperLeft, Vector256<int> lowerLeft, Vector256<int> upperRight,
                    Vector256<int> lowerRight)
                {
                    var left = (upperLeft * above + lowerLeft * below) >> 8;
                    var right = (upperRight * above + lowerRight * below) >> 8;
                    return (left * (whole - across) + right * across) >> 8;
                }
            }
        }
    }

    static Vector256<int> Byte(Vector256<int> pair, int index) => (pair >>> (8 * index)) & Vector256.Create(0xFF);

    static void BlendAtEdge<TPlacing>(
        in Picture picture, Span<uint> row, int u, int v, int uStep, int vStep, Vector128<ushort> tint)
        where TPlacing : struct, IPlacing
    {
        for (var i = 0; i < row.Length; i++, u += uStep, v += vStep)
            row[i] = TPlacing.Place(SampleAtEdge(picture, u, v, tint), row[i]);
    }

    static void BlendInside<TPlacing>(
        ref byte origin, int rowBytes, Span<uint> row, int u, int v, int uStep, int vStep, Vector128<ushort> tint)
        where TPlacing : struct, IPlacing
    {
        ref var target = ref MemoryMarshal.GetReference(row);
        for (var i = 0; i < row.Length; i++, u += uStep, v += vStep)
        {
            var offset = (v >> FractionBits) * rowBytes + (u >> FractionBits) * sizeof(uint);
            ref var corner = ref Unsafe.Add(ref origin, offset);
            var upper = Unsafe.ReadUnaligned<ulong>(ref corner);
            var lower = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref corner, rowBytes));
            if ((upper | lower) == 0)
                continue;
            ref var pixel = ref Unsafe.Add(ref target, i);
            pixel = TPlacing.Place(Sample(upper, lower, u, v, tint), pixel);
        }
    }

    /// <summary>How a sample joins what the row already holds.</summary>
    interface IPlacing
    {
        static abstract uint Place(uint sample, uint under);
    }

    /// <summary>Over the pixels of a picture already drawn.</summary>
    readonly struct OverDrawn : IPlacing
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static uint Place(uint sample, uint under) => Premultiplied.Over(sample, under);
    }

    /// <summary>Onto clear pixels, where each is sampled once: the sample is the pixel.</summary>
    readonly struct OntoClear : IPlacing
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static uint Place(uint sample, uint under) => sample;
    }

    /// <summary>Onto clear bytes, each sample's opacity alone. Only the grey sampler lays samples so.</summary>
    readonly struct AsOpacities : IPlacing
    {
        public static uint Place(uint sample, uint under) => sample >> 24;
    }

    /// <summary>A sample near or past the picture's edge, beyond which all is clear.</summary>
    static uint SampleAtEdge(in Picture picture, int u, int v, Vector128<ushort> tint)
    {
        var (x, y) = (u >> FractionBits, v >> FractionBits);
        var (width, height, stride) = (picture.Width, picture.Height, picture.Stride);
        if (x < -1 || x >= width || y < -1 || y >= height)
            return 0;
        var upper = y >= 0 ? Pair(picture.Pixels.Slice(y * stride, width), x) : 0;
        var lower = y + 1 < height ? Pair(picture.Pixels.Slice((y + 1) * stride, width), x) : 0;
        return (upper | lower) == 0 ? 0 : Sample(upper, lower, u, v, tint);
    }

    /// <summary>The pixels of the picture being turned, read from Skia once for all its rows.</summary>
    /// <param name="Middle">The middle, counted in pixels from the centre of the first.</param>
    /// <param name="Radius">How far from the middle a sample may not be clear.</param>
    /// <param name="greys">A grey picture's pixels, or none: see <see cref="Outline.Greys"/>.</param>
    /// <param name="isWhite">Whether those are its opacities alone.</param>
    readonly ref struct Picture(
        ReadOnlySpan<uint> pixels, int width, int height, int stride, SKRectI shown, Vector2 middle, float radius,
        byte[]? greys, bool isWhite)
    {
        public byte[]? Greys { get; } = greys;

        public bool IsWhite { get; } = isWhite;

        public ReadOnlySpan<uint> Pixels { get; } = pixels;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public int Stride { get; } = stride;

        /// <summary>The rectangle of pixels outside which all are clear.</summary>
        public SKRectI Shown { get; } = shown;

        public Vector2 Middle { get; } = middle;

        public float Radius { get; } = radius;
    }

    /// <summary>Where the rows of the target lie: the canvas's own pixels, or the pad.</summary>
    readonly ref struct Surface(Span<uint> pixels, int stride, SKPointI origin)
    {
        readonly Span<uint> pixels = pixels;

        public Span<uint> Row(int row, int width) => pixels.Slice((origin.Y + row) * stride + origin.X, width);
    }

    /// <summary>
    /// What the turner learns of a picture once: how its pixels lie, how far it reaches, and how sharp its edges are.
    /// Skia's answers to the first cost more than turning a small piece of confetti.
    /// </summary>
    /// <param name="Stride">The pixels from the start of one row to the next.</param>
    /// <param name="Shown">The rectangle of pixels outside which all are clear.</param>
    /// <param name="Radius">The distance from the middle beyond which all its pixels are clear.</param>
    /// <param name="SharpestStep">The most that a channel changes between two neighbouring pixels, of 255.</param>
    /// <param name="Greys">
    /// If every pixel is grey, as a picture made to be tinted is: each one's grey and then its opacity, row by row, in a
    /// frame of clear pixels one wide, and three bytes more so that four can be read at any of them. If every pixel is
    /// white, its opacity alone.
    /// </param>
    /// <param name="IsWhite">Whether every pixel is white at some opacity.</param>
    sealed record Outline(
        int Width, int Height, int Stride, SKRectI Shown, float Radius, int SharpestStep, byte[]? Greys, bool IsWhite)
    {
        public Vector2 Size => new(Width, Height);

        /// <summary>The picture's pixels, from where Skia keeps them.</summary>
        public unsafe ReadOnlySpan<uint> PixelsAt(nint address) => new((void*)address, (Height - 1) * Stride + Width);

        public static Outline Of(SKImage image)
        {
            using var pixmap = image.PeekPixels();
            var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
            var stride = pixmap.RowBytes / sizeof(uint);
            var middle = new Vector2(pixmap.Width - 1, pixmap.Height - 1) / 2;
            var (furthest, sharpest, isGrey, isWhite) = (0f, 0, true, true);
            var shown = SKRectI.Empty;
            ReadOnlySpan<uint> above = [];
            for (var y = 0; y < pixmap.Height; y++, above = pixels.Slice((y - 1) * stride, pixmap.Width))
            {
                var line = pixels.Slice(y * stride, pixmap.Width);
                isGrey = isGrey && AllGrey(line);
                isWhite = isWhite && AllWhite(line);
                sharpest = Math.Max(sharpest, Math.Max(Step(line, above), Step(line[1..], line[..^1])));
                var (first, last) = (line.IndexOfAnyExcept(0u), line.LastIndexOfAnyExcept(0u));
                if (first < 0)
                    continue;
                var row = new SKRectI(first, y, last + 1, y + 1);
                shown = shown.IsEmpty ? row : SKRectI.Union(shown, row);
                var (dx, dy) = (Math.Max(middle.X - first, last - middle.X), y - middle.Y);
                furthest = Math.Max(furthest, MathF.Sqrt(dx * dx + dy * dy));
            }

            // Beyond the picture all is clear, so its edges count as steps too: the top one is counted above.
            for (var y = 0; y < pixmap.Height; y++)
            {
                var line = pixels.Slice(y * stride, pixmap.Width);
                sharpest = Math.Max(sharpest, Math.Max(Largest(line[0]), Largest(line[^1])));
            }
            sharpest = Math.Max(sharpest, Step(above, []));
            return new Outline(pixmap.Width, pixmap.Height, stride, shown, furthest, sharpest,
                isGrey ? GreysOf(pixmap, isWhite) : null, isWhite);
        }

        static bool AllGrey(ReadOnlySpan<uint> line)
        {
            foreach (var pixel in line)
            {
                if ((pixel & 0xFFFFFF) != (pixel & 0xFF) * 0x010101u)
                    return false;
            }
            return true;
        }

        static bool AllWhite(ReadOnlySpan<uint> line)
        {
            foreach (var pixel in line)
            {
                if (pixel != (pixel >> 24) * 0x01010101u)
                    return false;
            }
            return true;
        }

        static byte[] GreysOf(SKPixmap pixmap, bool isWhite)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
            var (size, width) = (isWhite ? 1 : 2, pixmap.Width + 2);
            var greys = new byte[size * width * (pixmap.Height + 2) + 3];
            for (var y = 0; y < pixmap.Height; y++)
            {
                var line = pixels.Slice(y * (pixmap.RowBytes / sizeof(uint)), pixmap.Width);
                for (var x = 0; x < line.Length; x++)
                {
                    var place = size * ((y + 1) * width + x + 1);
                    if (!isWhite)
                        greys[place++] = (byte)line[x];
                    greys[place] = (byte)(line[x] >> 24);
                }
            }
            return greys;
        }

        /// <summary>The largest difference between a channel of one row and the same channel of the other.</summary>
        /// <remarks>A missing row counts as clear.</remarks>
        static int Step(ReadOnlySpan<uint> row, ReadOnlySpan<uint> other)
        {
            var one = MemoryMarshal.AsBytes(row);
            var two = MemoryMarshal.AsBytes(other);
            var largest = Vector128<byte>.Zero;
            var i = 0;
            for (; i + Vector128<byte>.Count <= one.Length; i += Vector128<byte>.Count)
            {
                var a = Vector128.Create(one.Slice(i, Vector128<byte>.Count));
                var b = two.IsEmpty ? Vector128<byte>.Zero : Vector128.Create(two.Slice(i, Vector128<byte>.Count));
                largest = Vector128.Max(largest, Vector128.Max(a, b) - Vector128.Min(a, b));
            }
            var step = 0;
            for (var lane = 0; lane < Vector128<byte>.Count; lane++)
                step = Math.Max(step, largest[lane]);
            for (; i < one.Length; i++)
                step = Math.Max(step, Math.Abs(one[i] - (two.IsEmpty ? 0 : two[i])));
            return step;
        }

        static int Largest(uint pixel) => Step([pixel], []);
    }

    Span<uint> ClearedPad(SKSizeI size)
    {
        var side = Math.Max(size.Width, size.Height);
        if (padPixels?.Width < side || padPixels == null)
        {
            pad?.Dispose();
            padPixels?.Dispose();
            side += PadStep - side % PadStep;
            padPixels = new SKBitmap(side, side);
            pad = SKImage.FromPixels(padPixels.Info, padPixels.GetPixels());
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(padPixels.GetPixelSpan());
        for (var row = 0; row < size.Height; row++)
            pixels.Slice(row * padPixels.Width, size.Width).Clear();
        return pixels;
    }
}
