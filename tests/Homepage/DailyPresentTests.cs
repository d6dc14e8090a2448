/*
 * Plays the daily present from the roll of the prize to the balance that is left after a restart.
 * The tests take the wealth in the save before and after, and a shared check accepts a gain of
 * exactly one possible present, because the prize itself is random.
 */
using Game.Data;
using Game.UI;
using Playtest;

namespace Tests.Homepage;

public class DailyPresentTests
{
    static readonly Setup presentDue =
        new() { Save = save => save.lastNotificationSentTime = new DateTime(2025, 3, 17, 23, 59, 0) };

    /// <summary>
    /// With a single token amount the roll alone decides: up to 90 gives tokens, 91 a random hint
    /// and 92 to 100 a desired one.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 0, 0)]
    [InlineData(90, 40, 0, 0)]
    [InlineData(91, 0, 0, 1)]
    [InlineData(92, 0, 1, 0)]
    [InlineData(100, 0, 1, 0)]
    public void One_roll_in_ten_wins_a_hint(int roll, int tokens, int desired, int random)
    {
        using var player = Player.OnHomepage(5);
        Assert.Equal(new PrizePayload(tokens, desired, random), DailyPresentScreen.GetPrize(roll, [40]));
    }

    [Fact]
    public void A_week_of_returning_brings_one_present_a_day()
    {
        using var player = Player.OnHomepage(20);
        for (var day = 0; day < 7; day++)
        {
            var before = player.Save.Wealth;
            // A turn takes 23 + 1 hours, so this restart comes a full day after the last present,
            // and the one below comes too soon for another.
            player.Restart(after: TimeSpan.FromHours(23));
            player.Tap($"Present{day % 3 + 1}");
            player.Tap("ClaimPrizeButton");
            player.UntilTappable("StartButton");
            var after = player.Save.Wealth;
            AssertOnePresent(before, after);

            player.Restart(after: TimeSpan.FromHours(1));
            player.UntilTappable("StartButton");
            Assert.Equal(after, player.Save.Wealth);
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(2f, false)]
    [InlineData(2f, true)]
    public void A_chosen_present_is_kept_once_however_soon_the_game_ends(float seconds, bool claimed)
    {
        using var player = Player.OnHomepage(20, presentDue);
        var before = player.Save.Wealth;
        player.Tap("Present2");
        player.Wait(seconds);
        if (claimed)
            player.Tap("ClaimPrizeButton");

        // In the unclaimed cases the present has to be in the save from the choice on, and
        // claiming must not add it again.
        player.Restart();

        player.UntilTappable("StartButton");
        AssertOnePresent(before, player.Save.Wealth);
    }

    [Fact]
    public void Only_the_first_box_chosen_opens()
    {
        using var player = Player.OnHomepage(20, presentDue);
        var before = player.Save.Wealth;
        // Both points are read before the first tap, so that the later taps land where the boxes
        // stood.
        var (second, third) = (player.CenterOf("Present2"), player.CenterOf("Present3"));

        player.Tap("Present1");
        player.Host.Tap(second);
        player.Host.Tap(third);
        player.Tap("ClaimPrizeButton");
        player.Wait(5);

        Assert.True(player.CanTap("StartButton"));
        AssertOnePresent(before, player.SaveOnDisk.Wealth);
    }

    static void AssertOnePresent(PrizePayload before, PrizePayload after)
    {
        var presents = Game.GameConfiguration.Root.Rewards.DailyPresentAmounts
            .Select(tokens => new PrizePayload(tokens, 0, 0)).Concat([new(0, 1, 0), new(0, 0, 1)]);
        Assert.Contains(after, presents.Select(present => before.Plus(present)));
    }
}
