using System.Runtime.InteropServices;
using Engine;
using Game;
using Game.Enums;
using Playtest;
using SkiaSharp;
using Tests.Daily;

namespace Tests.Runtime;

/// <summary>
/// A window that keeps its pixels redraws only what has changed. Every frame of real play is drawn that way and whole,
/// side by side, and the two must agree to the pixel, give or take the rounding of a blend.
/// </summary>
public class ScreenMemoryTests
{
    static readonly SKImageInfo window = new(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    // What lies over a change is kept drawn by itself, and laid over it: one more blend, rounded once more.
    const int Rounding = 2;

    public static TheoryData<string> Plays => ["level", "windows", "daily", "wheel"];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Drawing_only_the_changes_shows_what_drawing_everything_does(string play)
    {
        // The daily puzzle and the wheel open later in the game.
        using var player = Player.OnHomepage(play is "daily" or "wheel" ? 20 : 3,
            play == "wheel" ? new Setup().WithSpinsLeft(6) : null);
        using var comparison = new SideBySide(player.Host);
        if (play == "level")
        {
            player.Tap("StartButton");
            player.UntilScene(Scenes.Game);
            player.UntilPlaying();
            foreach (var word in player.Level.GetAllWords().TakeWhile(_ => References.Common.IsGameRunning))
                player.Spell(word);
            new Wayfinder(player, new Random(1)).ReachPlay();
        }
        else if (play == "daily")
        {
            player.SolvePuzzleBehind("DailyPuzzleButton");
            player.Wait(4);
        }
        else if (play == "wheel")
        {
            player.Wait(0.5f);
            player.StartSpin();
            player.Tap("ClaimPrizeButton");
            player.Wait(2);
        }
        else
        {
            foreach (var window in new[] { "Settings", "Progress", "Calendar", "Tasks" })
            {
                player.Tap($"{window}Button");
                player.Wait(1);
                player.Tap($"{window}CloseButton");
                player.Wait(0.5f);
            }
        }

        Assert.Empty(comparison.Missed.Take(5));

        // What Skia smooths or samples is drawn again whole wherever a change touches it, and then comes out the same,
        // but for a few edge pixels of the line that a finger drags, by less than a tenth. Nothing else differs by
        // more than the rounding.
        Assert.InRange(comparison.MostDiffering, 0, play == "daily" ? window.Width * window.Height / 1000 : 0);

        // The comparison says something only if most frames were drawn in part.
        var frames = comparison.Frames;
        Assert.True(comparison.InPart > frames / 2, $"{comparison.InPart} of {frames} frames were drawn in part");
    }

    /// <summary>
    /// Draws each frame of a game whole, and only its changes on a surface that keeps its pixels; notes every pixel that
    /// changed from the frame before without being drawn again, and how many pixels the two differ in by more than
    /// the rounding.
    /// </summary>
    sealed class SideBySide : IDisposable
    {
        readonly HeadlessHost host;
        SKSurface whole = SKSurface.Create(window);
        SKSurface before = SKSurface.Create(window);
        readonly SKSurface kept = SKSurface.Create(window);
        readonly ScreenMemory memory = new();

        public SideBySide(HeadlessHost host)
        {
            this.host = host;
            host.FrameEnded += Compare;
        }

        public List<string> Missed { get; } = [];

        public int MostDiffering { get; private set; }

        public int Frames { get; private set; }

        public int InPart { get; private set; }

        public void Dispose()
        {
            host.FrameEnded -= Compare;
            whole.Dispose();
            before.Dispose();
            kept.Dispose();
        }

        void Compare()
        {
            (whole, before) = (before, whole);
            host.Runtime.Draw(whole.Canvas, window.Rect);
            host.Runtime.Draw(kept.Canvas, window.Rect, memory);
            Frames++;
            if (!memory.DrewWhole)
                InPart++;

            using var now = whole.PeekPixels();
            using var then = before.PeekPixels();
            using var shown = kept.PeekPixels();
            var expected = Pixels(now);
            var previous = Pixels(then);
            var actual = Pixels(shown);
            var (missed, differing) = (0, 0);
            for (var i = 0; i < expected.Length; i++)
            {
                if (expected[i] != previous[i] && Frames > 1 && !IsRedrawn(i % window.Width, i / window.Width))
                    missed++;
                if (Distance(expected[i], actual[i]) > Rounding)
                    differing++;
            }
            if (missed > 0)
                Missed.Add($"frame {Clock.Frame}: {missed} changed pixels were not drawn again");
            MostDiffering = Math.Max(MostDiffering, differing);
        }

        bool IsRedrawn(int x, int y)
        {
            foreach (var rect in memory.Changed)
            {
                if (rect.Contains(x, y))
                    return true;
            }
            return false;
        }

        static int Distance(uint one, uint other)
        {
            var most = 0;
            for (var shift = 0; shift < 32; shift += 8)
                most = Math.Max(most, Math.Abs((int)(one >> shift & 0xff) - (int)(other >> shift & 0xff)));
            return most;
        }

        static ReadOnlySpan<uint> Pixels(SKPixmap pixmap) => MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
    }
}
