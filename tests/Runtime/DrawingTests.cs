/*
 * Lays out labels and draws pictures on a headless stage, then checks glyph positions or pixels.
 * Text tests set a box, step the host so that the layout catches up, and read the label's Glyphs.
 * Picture tests mostly compare two ways of drawing the same thing: moving and at rest, turned by
 * the engine and by Skia, clipped and whole. Stage positions count from the middle with y upwards
 * while bitmap rows count downwards, so y is flipped wherever the two meet.
 */
using System.Numerics;
using Engine;
using SkiaSharp;

namespace Tests.Runtime;

public class DrawingTests : StageTest
{
    /// <summary>
    /// Tests below count on its size of 60: the glyph heights and the shared size are worked out
    /// from it.
    /// </summary>
    static readonly TextStyle Plain = new(60, Color.White);

    /// <summary>
    /// The box is 400 by 150. A single long word cannot wrap and must shrink, a path may break at
    /// its slashes, and line breaks in the text count even with wrapping off, where four lines are
    /// too tall unless shrunk.
    /// </summary>
    [Theory]
    [InlineData("Fits", false, 1, false)]
    [InlineData("Donaudampfschifffahrt", true, 1, true)]
    [InlineData("one two three four", true, 2, false)]
    [InlineData("one two three four", false, 1, true)]
    [InlineData("one\ntwo\nthree\nfour", false, 4, true)]
    [InlineData("/usr/share/letterloom", true, 2, false)]
    public void A_text_wraps_or_shrinks_into_its_box(string text, bool wrap, int lines, bool shrinks)
    {
        var label = Stage.AddChild("Text").Sized(400, 150).AddLabel(Plain with { Wrap = wrap }, text);
        Host.Step();

        var glyphs = label.Glyphs.ToArray().Where(glyph => glyph.IsVisible).ToList();
        Assert.Equal((lines, shrinks), (glyphs.DistinctBy(glyph => glyph.Baseline).Count(), label.FitScale < 1));
        // The negative inset widens the box by a tenth of a unit, to forgive rounding.
        Assert.All(glyphs, glyph => Assert.True(label.Transform.Rect.Inset(-0.1f).Contains(glyph.BottomRight)));
    }

    [Fact]
    public void A_centred_text_leaves_no_word_alone_on_its_last_line()
    {
        var label = Stage.AddChild("Text").Sized(700, 300)
            .AddLabel(Plain with { Wrap = true }, "one one one one one one");
        Host.Step();

        var lines = label.Glyphs.ToArray().Where(glyph => glyph.IsVisible).CountBy(glyph => glyph.Baseline);
        // The six words have 18 letters, so 9 and 9 means three words on each line, rather than a
        // full first line and a remainder.
        Assert.Equal([9, 9], lines.Select(line => line.Value));
    }

    [Fact]
    public void A_count_never_stands_alone_on_its_line()
    {
        var label = Stage.AddChild("Text").AddLabel(Plain with { Wrap = true, Alignment = TextAlignment.Left },
            "Levels to complete: 25 today");
        // Widths from 200 to 890 in steps of 10 move the line breaks through the text.
        foreach (var width in Enumerable.Range(20, 70).Select(step => step * 10f))
        {
            label.Transform.Size = new Vector2(width, 400);
            Host.Step();

            var lines = label.Glyphs.ToArray().GroupBy(glyph => glyph.Baseline, glyph => glyph.Character);
            // This asks for more than the name says: no line may begin with the count at all, so
            // 25 has to stay on the line of the word before it.
            Assert.DoesNotContain(lines, line => !char.IsLetter(string.Concat(line).Trim()[0]));
        }
    }

    [Theory]
    [InlineData("cs-CZ", "Úrovně k dokončení: 2", "k", false)]
    [InlineData("cs-CZ", "Spoj písmena a slož slovo", "a", false)]
    [InlineData("cs-CZ", "Spoj písmena a slož slovo", "písmena", true)]
    [InlineData("cs-CZ", "V nastavení to změníš", "V", false)]
    [InlineData("pl-PL", "Obejrzyj film i zdobądź nagrodę!", "i", false)]
    [InlineData("pl-PL", "Graj w domu i w drodze", "w", false)]
    [InlineData("en-US", "Spell a word of four letters", "a", true)]
    public void A_word_of_one_letter_ends_a_line_where_the_language_allows(
        string culture, string text, string word, bool mayEndLine)
    {
        // The language decides where lines may break, so it is set before the label is laid out.
        Typography.Language = culture;
        var label = Stage.AddChild("Text").AddLabel(Plain with { Wrap = true, Alignment = TextAlignment.Left }, text);
        var lineEnds = new HashSet<string>();
        foreach (var width in Enumerable.Range(10, 80).Select(step => step * 10f))
        {
            label.Transform.Size = new Vector2(width, 600);
            Host.Step();

            var lines = label.Glyphs.ToArray().GroupBy(glyph => glyph.Baseline, glyph => glyph.Character).ToList();
            // Collects the last word of each line that a break ended. The final line is left out,
            // since the text simply stops there. The cases that expect true also show that the
            // widths tried do reach a break after the word.
            lineEnds.UnionWith(lines.SkipLast(1).Select(line => string.Concat(line).Trim().Split(' ')[^1]));
        }
        Assert.Equal(mayEndLine, lineEnds.Contains(word));
    }

    [Fact]
    public void Labels_that_share_a_size_take_the_smallest_that_fits_each()
    {
        var row = Stage.AddChild("Row").Sized(900, 100);
        var shrunk = row.AddChild("Long").Sized(400, 100).AddLabel(Plain, "A caption far too long");
        var alone = row.AddChild("Short").Sized(400, 100).AddLabel(Plain with { Size = 40 }, "Short");
        row.Add(new SharedTextSize { Labels = [shrunk, alone] });
        Host.Step();

        Assert.InRange(shrunk.FitScale, 0.3f, 0.9f);
        // Equal drawn sizes need different scales, as the styles differ: if the long caption fits
        // at 0.5 it is drawn at 30, and the short one needs 0.75 of its 40.
        Assert.Equal(60 * shrunk.FitScale, 40 * alone.FitScale, 0.01f);
        shrunk.Object.SetActive(false);
        Host.Step();
        // A hidden label no longer counts, so the short one returns to its full size.
        Assert.Equal(1, alone.FitScale);
    }

    [Fact]
    public void Tags_style_the_text_and_other_brackets_stay()
    {
        var label = Stage.AddChild("Text").Sized(900)
            .AddLabel(Plain, "<r><color=yellow><b><size=30>I</size></b></color>I");
        Host.Step();

        var glyphs = label.Glyphs.ToArray();
        // The unknown tag stays as three characters, which puts the two letters at indexes 3 and
        // 4.
        Assert.Equal("<r>II", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.Equal([30, 60], glyphs[^2..].Select(glyph => MathF.Round(glyph.TopLeft.Y - glyph.Baseline)));
        // A point midway across the first letter and 10 units above its baseline lies on its stem,
        // where the yellow is unmixed.
        var middle = (glyphs[3].BottomLeft + glyphs[3].BottomRight) / 2 + new Vector2(0, 10);
        Assert.Equal(new SKColor(0xFFFFEB04), PixelAt(middle.X, middle.Y));
    }

    [Fact]
    public void Groups_fade_masks_cut_and_fills_reveal()
    {
        var faded = Stage.AddChild("Faded").At(0, 300).Add(new CanvasGroup { Alpha = 0.5f }).Object;
        // The child has a canvas and order of its own, yet must still fade with the group: half of
        // 255 over black is about 127.
        faded.AddChild("Lifted").Add(new Canvas { Order = 1 }).Object.AddShape(Color.White);
        var mask = Stage.AddChild("Mask").Sized(200).Add(new SoftMask
        {
            Sprite = Resources.LoadSprite("Sprites/Token"),
        });
        mask.Object.AddChild("Red").Sized(400).AddShape(new Color(1, 0, 0));
        Stage.AddChild("Bar").At(0, -300).AddShape(Color.White).FillAmount = 0.5f;
        Host.Step();

        Assert.InRange(PixelAt(0, 300).Red, 126, 129);
        // The three points lie within the mask's picture, in a corner of its square that the
        // picture leaves empty, and beyond the square but still on the red shape.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [PixelAt(0, 0), PixelAt(90, 90), PixelAt(150, 0)]);
        Assert.Equal([SKColors.White, SKColors.Black], [PixelAt(-25, -300), PixelAt(25, -300)]);
    }

    [Fact]
    public void A_sliced_tinted_sprite_looks_the_same_moving_and_at_rest()
    {
        Stage.AddChild("Panel").Sized(800, 400)
            .AddImage(Resources.LoadSprite("Sprites/Panel"), new Color(0, 1, 0, 0.5f));
        (float X, float Y)[] points = [(0, 0), (-396, 196), (-340, 196), (396, 100)];
        var moving = points.Select(point => PixelAt(point.X, point.Y)).ToList();
        // The first samples are taken as soon as the panel appears; five frames unchanged then let
        // it count as resting.
        Host.Step(5);

        // Green at half opacity over black is about 127. The second point is 4 units in from the
        // corner's edges, outside the rounding, and so must stay empty.
        Assert.Equal([true, false, true, true], moving.Select(pixel => pixel is { Red: 0, Green: > 110 and < 135 }));
        Assert.All(points.Zip(moving),
            pair => Assert.Equal(pair.Second.Green, PixelAt(pair.First.X, pair.First.Y).Green, 2.0));
    }

    // Growing in one hue, it is drawn from its tinted picture, and the paper's middle of one colour is filled with it.
    [Fact]
    public void A_sliced_sprite_growing_in_one_hue_keeps_its_colours()
    {
        var panel = Stage.AddChild("Panel").Sized(800, 400)
            .AddImage(Resources.LoadSprite("Sprites/Panel"), new Color(0, 1, 0, 0.5f));
        (float X, float Y)[] points = [(0, 0), (250, -100), (-380, 0), (-396, 196)];
        Host.Step(5);
        var still = points.Select(point => PixelAt(point.X, point.Y)).ToList();
        // Growing by a thousandth shifts the panel's edge by only 0.4 units, so the same points
        // can be compared although it now counts as changing.
        panel.Object.Scaled(1.001f);
        Host.Step();

        Assert.Equal([true, true, true, false], still.Select(pixel => pixel is { Red: 0, Green: > 110 and < 135 }));
        Assert.All(points.Zip(still),
            pair => Assert.Equal(pair.Second.Green, PixelAt(pair.First.X, pair.First.Y).Green, 2.0));
    }

    [Fact]
    public void A_sliced_sprite_shows_no_seam_while_it_grows()
    {
        var button = Stage.AddChild("Button").Sized(800, 600).AddImage(Resources.LoadSprite("Sprites/PillButton"));
        for (var step = 0; step < 60; step++)
        {
            var scale = 0.5f + step / 80f;
            button.Transform.SetScale(scale);
            // The green switches between 0 and 1 so that the tint changes at each step too, while
            // red stays full and can be measured throughout.
            button.Color = new Color(1, step % 2, 1, 0.5f);
            Host.Step();

            using var picture = Host.Capture();
            var reach = (int)(110 * scale);
            // One layer at half opacity gives at most 128 of red over black. Where two parts
            // overlap it could reach 191, and a gap would give 0; both fall outside the range.
            for (var y = -reach; y < reach; y++)
                Assert.InRange(picture.GetPixel(picture.Width / 2, picture.Height / 2 + y).Red, 60, 150);
        }
    }

    // A large picture that comes in sliding, as a window's backdrop does, is kept from its second frame on, and copied
    // at whole pixels as it is once it rests, instead of being resampled anew at each frame.
    [Fact]
    public void A_large_picture_sliding_in_looks_from_its_second_frame_as_it_does_at_rest()
    {
        var picture = Stage.AddChild("Picture").Sized(888).AddImage(Resources.LoadSprite("Sprites/Wheel"));
        var sliding = new List<SKBitmap>();
        foreach (var x in new[] { 0.6f, 0.45f, 0.3f, 0.15f })
        {
            picture.Object.At(x, 0);
            Host.Step();
            sliding.Add(Host.Capture());
        }
        picture.Object.At(0, 0);
        Host.Step(5);
        using var resting = Host.Capture();

        // The last three offsets are under half a unit and so round to the resting place. The
        // first frame has to differ, which proves that the comparison can tell a resampled picture
        // from a copied one.
        Assert.Equal([false, true, true, true],
            sliding.Select(frame => frame.GetPixelSpan().SequenceEqual(resting.GetPixelSpan())));
        sliding.ForEach(frame => frame.Dispose());
    }

    // Each smaller halving of a picture is made from the one above it and kept, so one that grows from nothing, as the
    // laurel does, halves its pixels once; what it shows at a size must not depend on the sizes it was shown at before.
    [Theory]
    [InlineData(new[] { 12, 30, 60, 200 })]
    [InlineData(new[] { 12, 60 })]
    [InlineData(new[] { 200, 30, 60 })]
    public void A_picture_looks_the_same_at_a_size_whatever_sizes_it_was_shown_at_before(int[] widths)
    {
        var laurel = Resources.LoadSprite("Sprites/Laurel");
        var image = Stage.AddChild("Laurel").AddImage(laurel);
        using var first = ShownAt(widths[^1]);
        // The reference is drawn first. The image then lets go of the sprite and a frame passes
        // before unloading, so that the sizes shown next do not start from what the reference left
        // behind.
        image.Sprite = null;
        Host.Step();
        Resources.UnloadUnused();
        image.Sprite = laurel;

        var shown = widths.Select(ShownAt).ToList();
        // Only the last width equals the reference's, so the expected row is false up to its last
        // entry, as in false, false, false, true for 12, 30, 60, 200.
        Assert.Equal(widths.Select((_, i) => i == widths.Length - 1),
            shown.Select(picture => picture.GetPixelSpan().SequenceEqual(first.GetPixelSpan())));
        shown.ForEach(picture => picture.Dispose());

        SKBitmap ShownAt(int width)
        {
            image.Transform.Size = new Vector2(width, width * 7 / 8f);
            Host.Step();
            return Host.Capture();
        }
    }

    [Fact]
    public void Sliced_sprites_of_one_size_on_the_screen_keep_their_own_corners()
    {
        var panel = Resources.LoadSprite("Sprites/Panel");
        Stage.AddChild("Large").Sized(400).At(0, 500).AddImage(panel);
        // 1600 at a quarter is 400 on the screen, the same as the large panel, but its corners are
        // a quarter as big.
        Stage.AddChild("Shrunk").Sized(1600).Scaled(0.25f).AddImage(panel);
        Host.Step(5);

        // Both points lie 8 units in from the left and top edges of their panel: still outside the
        // large rounding, already inside the small one. A picture shared by screen size alone
        // would make them alike.
        Assert.True(PixelAt(-192, 692).Red < 50);
        Assert.True(PixelAt(-192, 192).Red > 200);
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.NaN, 30)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(1e-9f, 30)]
    [InlineData(5000, 0)]
    public void An_absurd_scale_spoils_no_frame(float scale, float degrees)
    {
        var odd = Stage.AddChild("Odd").Scaled(scale).Turned(degrees);
        odd.AddImage(Resources.LoadSprite("Sprites/Token")).Solid();
        odd.AddChild("Text").AddLabel(Plain, "text");
        Stage.AddChild("Plain").AddShape(Color.White);
        // The tap has the search for what lies under a point meet the odd scale too, not just the
        // drawing. The white shape was added last and must still cover the middle.
        Host.Tap(OnScreen(300, 0));
        Host.Step(3);
        Assert.Equal(SKColors.White, PixelAt(0, 0));
    }

    [Fact]
    public void A_turned_sprite_is_the_upright_one_turned()
    {
        var hand = Stage.AddChild("Hand").Sized(320, 400).At(100, 50);
        hand.AddImage(Resources.LoadSprite("Sprites/Hand"), new Color(1, 0.6f, 0.2f, 0.8f));
        Vector2[] spots = [new(-38, 150), new(30, -40), new(10, -150), new(-150, 190)];
        // The list is filled here, before the turn; a lazy query would read the turned picture on
        // both sides.
        var upright = spots.Select(ColorOn).ToList();

        hand.Turned(115);
        // Several different colours are needed, or a blank picture would pass.
        Assert.True(upright.Distinct().Count() >= 3);
        Assert.All(
            spots.Zip(upright), pair => Assert.InRange(Vector3.Distance(ColorOn(pair.First), pair.Second), 0, 8));

        Vector3 ColorOn(Vector2 spot)
        {
            // Spots are given in the hand's own coordinates, so this follows them to wherever the
            // turn has taken them.
            var point = hand.Transform.ToWorld(spot);
            var pixel = PixelAt(point.X, point.Y);
            return new Vector3(pixel.Red, pixel.Green, pixel.Blue);
        }
    }

    // Large soft pictures are turned at every other pixel and smoothed up, also where they lie partly off the screen;
    // the others pixel by pixel. Grey pictures, such as paper made to be tinted, are sampled by their grey alone, and
    // large soft grey ones upright as well.
    [Theory]
    [InlineData("Sprites/Confetti", 90, 200, 300, 33)]
    [InlineData("Sprites/ConfettiCurl", 150, -250, -400, 301)]
    [InlineData("Sprites/Rays", 1040, 0, 0, 37)]
    [InlineData("Sprites/Rays", 1040, 400, -700, 200)]
    [InlineData("Sprites/Glow", 900, 0, 300, 10)]
    [InlineData("Sprites/Glow", 1300, -200, 100, 0)]
    [InlineData("Sprites/Hand", 400, -100, 0, 115)]
    [InlineData("Sprites/Token", 120, 30, 20, 250)]
    public void A_turned_picture_looks_as_skia_turns_it(string path, float size, float x, float y, float degrees)
    {
        var sprite = Resources.LoadSprite(path);
        var tint = new Color(1, 0.8f, 0.6f, 0.9f);
        Stage.AddChild("Turned").Sized(size).At(x, y).Turned(degrees).AddImage(sprite, tint);
        Host.Step();
        using var drawn = Host.Capture();

        using var expected = new SKBitmap(drawn.Info);
        // The same tint in bytes: 0.8 and 0.6 of 255 are 204 and 153, and the opacity of 0.9 is
        // 230.
        using (var canvas = new SKCanvas(expected))
        using (var filter = SKColorFilter.CreateBlendMode(new SKColor(255, 204, 153), SKBlendMode.Modulate))
        using (var paint = new SKPaint { ColorFilter = filter, Color = SKColors.White.WithAlpha(230) })
        {
            // The background is read from the top left corner of the engine's own frame, so both
            // pictures begin from the same colour.
            canvas.Clear(drawn.GetPixel(0, 0));
            var scale = (float)drawn.Width / Screen.Width;
            canvas.Translate(drawn.Width / 2f + x * scale, drawn.Height / 2f - y * scale);
            // Skia turns clockwise for positive angles with y downwards, so the angle is negated,
            // as y is above.
            canvas.RotateDegrees(-degrees);
            // Scales from the sprite's own size to the size on the stage, and on to the captured
            // picture's pixels.
            canvas.Scale(size * scale / sprite.Size.X, size * scale / sprite.Size.Y);
            var image = sprite.Pixels;
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, smooth, paint);
        }

        var differences = new List<int>();
        for (var row = 0; row < drawn.Height; row++)
        {
            for (var column = 0; column < drawn.Width; column++)
            {
                var (one, other) = (drawn.GetPixel(column, row), expected.GetPixel(column, row));
                // A pixel counts by its worst channel, so that a shift in hue is not averaged
                // away.
                differences.Add(new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }
                    .Max(Math.Abs));
            }
        }
        differences.Sort();
        Assert.InRange(differences.Average(), 0, 1.5);
        // The sorted list is read at 99.9 percent: one pixel in a thousand, such as on a hard
        // edge, may differ by more than 16.
        Assert.InRange(differences[differences.Count * 999 / 1000], 0, 16);
    }

    // Within a rounded clip, a picture at rest is copied into a surface's own pixels between the clip's edges, and Skia
    // draws the rest: it comes out as Skia draws it all, to a level, whether the clip is upright, turned or nested.
    [Theory]
    [InlineData(0, false, 1, 520)]
    [InlineData(0, true, 0.8f, 520)]
    [InlineData(30, false, 0.8f, 520)]
    [InlineData(0, false, 1, 60)]
    public void A_picture_within_a_rounded_clip_is_copied_as_skia_draws_it(
        float degrees, bool nested, float alpha, float height)
    {
        // A clip no taller than its corners, as a bar's is, leaves nothing whole between them.
        var frame = Stage.AddChild("Frame").Sized(700, height).At(13.3f, -41.6f).Turned(degrees);
        // A radius cannot exceed half the height: 520 allows the full 90, while 60 gives 30 and so
        // a bar of nothing but rounded ends.
        frame.Add(new Mask { CornerRadius = Math.Min(90, height / 2) });
        var inner = nested ? frame.AddChild("Inner").Sized(600, 600).At(-120, 0) : frame;
        if (nested)
            inner.Add(new Mask { CornerRadius = 40 });
        inner.AddChild("Picture").Sized(900).AddImage(Resources.LoadSprite("Sprites/Wheel"), Color.White.WithAlpha(alpha));
        // A second without change brings the picture to rest, which copying depends on.
        Host.Run(1);

        using var copied = Draw(intoSurface: true);
        using var drawn = Draw(intoSurface: false);
        var (largest, shown) = (0, new HashSet<SKColor>());
        for (var row = 0; row < copied.Height; row++)
        {
            for (var column = 0; column < copied.Width; column++)
            {
                var (one, other) = (copied.GetPixel(column, row), drawn.GetPixel(column, row));
                largest = Math.Max(largest, new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }
                    .Max(Math.Abs));
                shown.Add(one);
            }
        }
        // Guards against two blank pictures agreeing with each other.
        Assert.True(shown.Count > 500, $"Only {shown.Count} colours.");
        Assert.InRange(largest, 0, 1);

        SKBitmap Draw(bool intoSurface)
        {
            var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
            // The surface draws straight into the bitmap's memory, so the pixels outlive it and
            // the caller need only dispose the bitmap. Without a surface the canvas wraps the
            // bitmap, which leads to the other way of drawing.
            using var surface = intoSurface ? SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes) : null;
            using var canvas = intoSurface ? null : new SKCanvas(bitmap);
            Host.Runtime.Draw(surface?.Canvas ?? canvas!, SKRect.Create(bitmap.Width, bitmap.Height));
            return bitmap;
        }
    }

    // A part of the screen drawn again by itself comes out as it does in the whole screen, pixel by pixel or smoothed
    // up, and so does the edge of the screen: into a surface's own pixels, as in the window, and through a pad.
    [Theory]
    [InlineData(200, 31, -17)]
    [InlineData(1040, 31, -17)]
    [InlineData(1040, -430, 600)]
    public void A_turned_picture_is_drawn_alike_within_any_clip(float size, float x, float y)
    {
        var rays = Stage.AddChild("Rays").Sized(size).At(x, y).Turned(23);
        rays.AddImage(Resources.LoadSprite("Sprites/Rays"), new Color(1, 0.9f, 0.7f, 0.8f));
        Host.Step();
        var screen = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);
        // The picture's middle in pixels: the bitmap is half the stage's size, so offsets are
        // halved and y is flipped.
        var middle = SKPointI.Round(new SKPoint(screen.Width / 2f + x / 2, screen.Height / 2f - y / 2));
        // Setting the lowest bit makes left and top odd (232 becomes 233), and the sides of 77 and
        // 51 are odd too, so the part does not line up with a grid of every other pixel. The
        // intersection keeps it on the bitmap.
        var part = SKRectI.Intersect(SKRectI.Create((middle.X - 38) | 1, (middle.Y - 26) | 1, 77, 51), screen);

        foreach (var intoSurface in (bool[])[true, false])
        {
            using var whole = Draw(screen, intoSurface);
            using var clipped = Draw(part, intoSurface);
            var (differing, shown) = (0, new HashSet<SKColor>());
            for (var row = part.Top; row < part.Bottom; row++)
            {
                for (var column = part.Left; column < part.Right; column++)
                {
                    differing += whole.GetPixel(column, row) == clipped.GetPixel(column, row) ? 0 : 1;
                    shown.Add(whole.GetPixel(column, row));
                }
            }
            Assert.True(shown.Count > 100, $"Only {shown.Count} colours within the clip.");
            // The flag is paired with the count only so that a failure tells which way of drawing
            // differed.
            Assert.Equal((intoSurface, 0), (intoSurface, differing));
        }

        SKBitmap Draw(SKRectI clip, bool intoSurface)
        {
            var bitmap = new SKBitmap(screen.Width, screen.Height);
            using var surface = intoSurface ? SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes) : null;
            using var canvas = intoSurface ? null : new SKCanvas(bitmap);
            var target = surface?.Canvas ?? canvas!;
            // The clip must be set before drawing, as the engine is to find it on the canvas.
            target.ClipRect(clip);
            Host.Runtime.Draw(target, SKRect.Create(screen.Width, screen.Height));
            return bitmap;
        }
    }

    [Fact]
    public void A_source_delays_replaces_and_mutes_its_clip()
    {
        var source = Stage.Add(new AudioSource { Clip = Resources.LoadClip("Audio/Effects/WheelSpin") });
        source.Play(delay: 0.2f);
        source.Play(delay: 0.5f);
        Host.Run(1);
        source.Mute = true;

        // The second Play drops the one still waiting, so a single sound starts, at 0.5 seconds.
        // It is muted after it began, and its volume must follow.
        var sound = Assert.Single(Host.Sounds);
        Assert.Equal(0.5, sound.Time, 0.001);
        Assert.Equal((0, 5), (sound.Volume, source.Clip!.Length));
        // A start at 0.5 and a length of 5 end at 5.5 seconds; this runs on to 5.6.
        Host.Run(4.6f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Captures a new frame at each call, at one pixel to a unit, so it shows changes made since
    /// the last step. OnScreen counts y from the bottom and the bitmap from the top, hence the
    /// subtraction.
    /// </summary>
    SKColor PixelAt(float x, float y)
    {
        using var picture = Host.Capture(scale: 1);
        var point = OnScreen(x, y);
        return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
    }
}
