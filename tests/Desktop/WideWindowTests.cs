/*
 * Checks the colours painted in the bands beside a portrait picture when the window is wide.
 * DrawEachFrame hooks the end of each frame and paints two bitmaps: one as the game shows it, and
 * a reference of the bands without the dimming veil. The tests then play through a Player, whose
 * waits and taps run the frames, and compare single pixels of those bitmaps. Colours are compared
 * as vectors of 0 to 255 per channel, with the largest channel difference as the distance.
 * DrawEachFrame must be called before the frames of interest, since the bitmaps are filled only
 * from then on.
 */
using System.Numerics;
using Desktop;
using Engine;
using Game.Controllers;
using Playtest;
using SkiaSharp;
using static Game.Enums.TutorialSteps;

namespace Tests.Desktop;

public sealed class WideWindowTests : IDisposable
{
    // A window of 1500 x 700 at a fifth of its size, and two points of its left band.
    static readonly Viewport window = new(new SKSizeI(300, 140));
    static readonly SKPointI inBand = new(55, 70);
    static readonly SKPointI higherInBand = new(55, 20);
    static readonly Vector3 letterboxNight = new(11, 14, 42);

    readonly SKBitmap shown = new(window.Window.Width, window.Window.Height);
    readonly SKBitmap undimmed = new(window.Window.Width, window.Window.Height);
    readonly Letterbox letterbox = new();
    /// <summary>
    /// The reference has a letterbox of its own, so that drawing it leaves the tested one alone.
    /// </summary>
    readonly Letterbox undimmedLetterbox = new();
    readonly SKCanvas onScreen;
    readonly SKCanvas offScreen;

    /// <summary>
    /// The canvases are made here because a field initialiser cannot refer to other instance
    /// fields.
    /// </summary>
    public WideWindowTests() => (onScreen, offScreen) = (new SKCanvas(shown), new SKCanvas(undimmed));

    public void Dispose()
    {
        // The canvases go before the bitmaps they draw on.
        foreach (var resource in (IDisposable[])[onScreen, offScreen, shown, undimmed, letterbox, undimmedLetterbox])
            resource.Dispose();
    }

    [Theory]
    [InlineData("homepage")]
    [InlineData("level")]
    [InlineData("tutorial")]
    public void The_bands_dim_with_the_screen_frame_by_frame(string where)
    {
        // Used only by the tutorial case, whose save forgets the FindWord step.
        var tutorial = new Setup { LevelText = SampleLevels.CatAndCar, Save = save => save.Forget(FindWord) };
        using var player = where switch
        {
            "homepage" => Player.OnHomepage(20),
            "level" => Player.AtLevel(20),
            _ => Player.AtLevel(1, tutorial),
        };
        var dimmer = where switch
        {
            "homepage" => player.Get<Game.UI.Homepage>().dimmerBackgroundImage,
            "level" => player.Get<UIController>().dimmerImage,
            _ => player.Get<TutorialController>().dimmerImage,
        };
        // Captured by the callback and updated on every frame, so that one wrong frame in the
        // whole run is enough to fail.
        var (worst, darkest) = (0f, 0f);
        DrawEachFrame(player, () =>
        {
            // An inactive dimmer counts as fully transparent whatever alpha its colour still
            // holds; an active one is weakened by the canvas groups it sits in.
            var alpha = dimmer.Object.IsActiveInHierarchy
                ? dimmer.Color.A * CanvasGroup.Combined(dimmer.Transform).Alpha
                : 0;
            var night = new Vector3(dimmer.Color.R, dimmer.Color.G, dimmer.Color.B) * byte.MaxValue;
            // The band should move from its undimmed colour towards the dimmer's by the same share
            // as the screen. A channel of 100 under a dimmer channel of 20 at alpha 0.5 should
            // show 60.
            var expected = Vector3.Lerp(Channels(undimmed, inBand), night, alpha);
            worst = Math.Max(worst, Distance(Channels(shown, inBand), expected));
            darkest = Math.Max(darkest, alpha);
        });

        // Each dimmer fades in, holds and fades out; the first tutorial's vanishes at a touch.
        if (where != "tutorial")
            player.Tap("SettingsButton");
        player.Wait(1);
        if (where == "tutorial")
            player.Spell("CAT");
        else
            player.Tap("SettingsCloseButton");
        player.Wait(1);

        // Guards the check below: had the dimmer never appeared, bands that ignore it would match
        // on every frame.
        Assert.InRange(darkest, 0.5f, 1);
        Assert.InRange(worst, 0, 2.5f);
    }

    [Fact]
    public void The_bands_take_the_colour_around_the_turning_wallpaper_and_then_the_next_wallpaper()
    {
        using var player = Player.AtLevel(5);
        DrawEachFrame(player, () => { });
        player.Wait(0.5f);
        // The task is kept and not awaited, because the animation advances only with the frames
        // that the player runs below.
        var flip = player.Get<UIController>().PlayWallpaperSlideAnimation();

        // Halfway the card lies small and half turned on the table, whose colour the bands dim as they dim a wallpaper.
        player.Wait(1.5f);
        var table = Camera.Main!.BackgroundColor;
        var tableChannels = new Vector3(table.R, table.G, table.B) * byte.MaxValue;
        // Moves the table's colour 165/255, about 0.65, of the way to the night colour: a red of
        // 100 over a night red of 11 gives about 42.
        var dimmedTable = Vector3.Lerp(tableChannels, letterboxNight, 165f / 255);
        Assert.InRange(Distance(Channels(shown, inBand), dimmedTable), 0, 2.5f);
        // A second height with the same colour shows that the band is flat here, with nothing of
        // the wallpaper left in it.
        Assert.InRange(Distance(Channels(shown, higherInBand), dimmedTable), 0, 2.5f);

        player.Until(() => flip.IsCompleted, seconds: 3);
        player.Wait(0.5f);
        // Now the two heights must differ by at least 10 in some channel, which a band still
        // filled with the flat table colour could not do.
        Assert.InRange(Distance(Channels(shown, inBand), Channels(shown, higherInBand)), 10, 255);
    }

    [Fact]
    public void The_bands_draw_the_picture_on_from_its_edges_so_the_moon_is_not_set_beside_it_again()
    {
        using var player = Player.OnHomepage(20);
        DrawEachFrame(player, () => { });
        player.Wait(1);

        // Mirrored, the band would show the homepage's moon again just beside the column, and other rows of it further out.
        var (farOut, besideTheColumn) = (4, window.Area.Left - 2);
        // Samples every fifth row, 28 in all, and keeps the worst. If each row continues its edge
        // pixel outwards, the pixel at x = 4 matches the one two pixels left of the picture.
        var worst = Enumerable.Range(0, window.Window.Height / 5)
            .Select(row => Distance(Channels(shown, new(farOut, row * 5)), Channels(shown, new(besideTheColumn, row * 5))))
            .Max();
        Assert.InRange(worst, 0, 3);
    }

    static Vector3 Channels(SKBitmap bitmap, SKPointI point)
    {
        var pixel = bitmap.GetPixel(point.X, point.Y);
        return new Vector3(pixel.Red, pixel.Green, pixel.Blue);
    }

    static float Distance(Vector3 seen, Vector3 expected)
    {
        // The largest difference of the three channels, so a tolerance holds for each of them:
        // differences of 3, 0 and 1 give 3.
        var off = Vector3.Abs(seen - expected);
        return Math.Max(off.X, Math.Max(off.Y, off.Z));
    }

    /// <summary>Draws the window after each frame as the game does, and again without the screen's dimmer.</summary>
    void DrawEachFrame(Player player, Action check) =>
        player.Host.FrameEnded += () =>
        {
            var runtime = player.Host.Runtime;
            runtime.Draw(onScreen, window.Area);
            letterbox.Draw(onScreen, window, runtime.Surround, isIntact: true);
            // Only the veil differs from the drawing above, so any difference between the two
            // bitmaps within a band comes from dimming. The picture itself is not drawn here,
            // which makes this bitmap a reference for the bands alone.
            var undimmedSurround = runtime.Surround with { Veil = Color.Clear };
            undimmedLetterbox.Draw(offScreen, window, undimmedSurround, isIntact: true);
            // Runs last, when both bitmaps show the frame that has just ended.
            check();
        };
}
