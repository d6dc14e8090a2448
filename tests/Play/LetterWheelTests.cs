/*
 * Checks the wheel on which words are drawn: selecting letters, the line that joins them,
 * shuffling and the opening animation. Tests move the pointer with Hold, MoveTo and Lift or with
 * raw drags, then compare the word bubble, the selected letters and the line segments. Segments
 * and ClockwiseLetters read what is on screen at that moment, so they must be called again after
 * each move.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.UI;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class LetterWheelTests
{
    /// <summary>
    /// Collected anew at each read from the active objects; objects without a node, or whose node
    /// has no line, drop out through OfType.
    /// </summary>
    static List<Line> Segments =>
        [.. Reach.ActiveObjects.Select(each => each.Find<Node>()?.lineRenderer).OfType<Line>()];

    [Fact]
    public void Going_back_drops_the_last_letter_and_the_line_stays_under_the_finger()
    {
        using var player = Player.AtLevel(Star);
        player.Hold("STAR");
        player.MoveTo(player.PointOf('S'));
        Assert.Equal("STAR", player.Read("WordBubble"));
        // S is neither new nor the letter before the last, so the word stays. Only the links S-T,
        // T-A and A-R have a length; no line follows the finger.
        Assert.Equal(3, Segments.Count(line => line.Points[0] != line.Points[1]));

        // Going back to A, the last letter but one, releases R. The point lies a little off the
        // centre of A, so the check can tell a line that ends at the finger from one that ends at
        // the letter.
        var finger = player.PointOf('A') + new Vector2(9, -9);
        player.MoveTo(finger);
        Assert.Equal("STA", player.Read("WordBubble"));
        Assert.Equal(3, Segments.Count);
        Assert.Contains(Segments, line => line.Points[1] == Camera.Main!.ScreenToWorld(finger));
        Assert.Equal(
            ["Letters1", "Letters2", "Letters3", "Letters4", "LettersReverse3"],
            player.Heard.Select(Path.GetFileName).Where(clip => clip!.StartsWith("Letters")));

        player.Lift();
        Assert.Empty(Segments);
        Assert.DoesNotContain(player.Wheel.AllLetters, letter => letter.IsSelected);
    }

    [Theory]
    [InlineData(CatAndAct)]
    [InlineData("NALTP,5,PLANTL3AANT1PN4")]
    [InlineData("PLANET,6,PLANET")]
    [InlineData(Largest)]
    public void A_careless_stroke_between_any_two_letters_takes_just_those_two(string level)
    {
        using var player = Player.AtLevel(level);
        var letters = player.Level.letters;
        var hub = Reach.CenterOf(player.Wheel.Transform);
        // Moves a letter's point along the ray from the wheel's centre: 30 aims beyond the letter,
        // -55 aims short of it.
        Vector2 Near(char letter, float outward) =>
            player.PointOf(letter) + Vector2.Normalize(player.PointOf(letter) - hub) * outward;

        foreach (var outward in (float[])[-55, 0, 30])
        {
            // Takes each ordered pair, as the direction of a stroke matters. Six different letters
            // give 6 * 5 = 30 strokes, and 90 over the three distances.
            foreach (var (from, to) in letters.SelectMany(from => letters.Except([from]).Select(to => (from, to))))
            {
                player.Host.Drag(Near(from, outward), Near(to, outward));
                Assert.Equal($"{from}{to}", player.Read("WordBubble"));
            }
        }
    }

    /// <summary>
    /// Repeated 30 times because a shuffle that sometimes returns the old order could pass a single
    /// try. A wheel with one letter has no other order, so there the result must stay equal.
    /// </summary>
    [Theory]
    [InlineData("A,3,AAA")]
    [InlineData("AT,3,TAT")]
    [InlineData(CatAndAct)]
    [InlineData(Star)]
    public void Every_shuffle_moves_letters_when_it_can_and_is_saved(string level)
    {
        using var player = Player.AtLevel(level);
        for (var shuffle = 0; shuffle < 30; shuffle++)
        {
            var before = ClockwiseLetters(player);
            player.Tap("ShuffleButton");
            player.Wait(0.4f);

            var after = ClockwiseLetters(player);
            Assert.Equal(before.Length > 1, after != before);
            Assert.Equal(after, player.SaveOnDisk.Progress.letters);
        }
    }

    [Fact]
    public void A_stroke_begun_during_a_shuffle_keeps_its_line_on_its_letter()
    {
        using var player = Player.AtLevel(Largest);
        player.Tap("ShuffleButton");
        // The letters are still on their way at this point, so the line has to follow its letter
        // to the place where it comes to rest.
        player.Wait(0.15f);
        player.Hold("P");
        player.Wait(0.5f);

        var letter = Assert.Single(player.Wheel.SelectedLetters);
        Assert.InRange(Vector3.Distance(letter.Transform.Position, Assert.Single(Segments).Points[0]), 0, 1e-3f);
        Assert.False(player.Wheel.shuffleButton.interactable);

        player.Lift();
        Assert.True(player.Wheel.shuffleButton.interactable);
    }

    [Fact]
    public void The_disc_grows_a_frame_after_the_letters_set_off()
    {
        using var player = Player.AtLevel(Star);
        // Loads the scene again so that its opening can be watched from the first frame.
        ApplicationController.Instance.LoadScene(Scenes.Game);
        player.UntilScene(Scenes.Game);
        var disc = player.Wheel.backgroundImage.Transform;

        player.Until(() => player.Wheel.AllLetters[0].canvasGroup.Alpha > 0);
        Assert.Equal(0, disc.LocalScale.X);
        player.Host.Step();
        Assert.InRange(disc.LocalScale.X, 1e-3f, 1);
    }

    /// <summary>
    /// Spells the wheel clockwise from the top, from the positions on screen and not from the order
    /// of the list.
    /// </summary>
    static string ClockwiseLetters(Player player)
    {
        var hub = player.Wheel.Transform.Position;
        return string.Concat(player.Wheel.AllLetters.OrderBy(Bearing).Select(letter => letter.text.Text));

        float Bearing(Letter letter)
        {
            var offset = letter.Transform.Position - hub;
            // Atan2 with X first gives 0 degrees straight up and 90 to the right. The added degree
            // keeps the top letter first: rounding may put it at -0.001, which becomes 0.999
            // instead of wrapping round to the end.
            return Maths.WrapAngle(float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y)) + 1);
        }
    }
}
