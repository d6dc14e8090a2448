/*
 * Spins the wheel of fortune and checks what a spin costs, when its prize is kept and what
 * midnight restores. AtWheel sets the shots and the random seed, and StartSpin sits through a
 * video unless all six shots are left, since the first spin of a day is free. Shots and wealth are
 * then read from the save, often after a restart.
 */
using Game.Controllers;
using Minigames;
using Playtest;

namespace Tests.Daily;

public class FortuneWheelTests
{
    /// <summary>
    /// Nothing taps the wheel open here; after half a second on the homepage the tests go straight
    /// to its buttons.
    /// </summary>
    static Player AtWheel(int shots = 6, int seed = 1)
    {
        var player = Player.OnHomepage(20, new Setup { Seed = seed }.WithSpinsLeft(shots));
        player.Wait(0.5f);
        return player;
    }

    static bool IsTurning(Player player) => !player.Get<WheelOfFortune>().IsAvailable;

    [Theory]
    [InlineData(6, 1)]
    [InlineData(6, 2)]
    [InlineData(3, 3)]
    public void A_prize_is_kept_from_the_moment_it_is_drawn(int shots, int seed)
    {
        using var player = AtWheel(shots, seed);
        var before = player.Save.Wealth;
        player.StartSpin();
        // The result is already fixed while the wheel turns, so it can be read before the restart
        // cuts the spin short. The prize must survive although it was never claimed.
        var drawn = player.Get<WheelOfFortune>().GetFinalResult().Prize();

        player.Restart();
        Assert.Equal((before.Plus(drawn), shots - 1), (player.Save.Wealth, player.ShotsLeft));
    }

    [Fact]
    public void While_a_spin_runs_neither_button_answers_although_a_video_is_ready()
    {
        using var player = AtWheel();
        // A ready video rules out the other reason for a dead spin button, namely that there is
        // nothing to show.
        player.Until(() => AdsController.Instance.HasRewarded);
        player.StartSpin();
        // Five rounds of 0.95 seconds check the wheel at 0, 0.95, 1.9, 2.85 and 3.8 seconds, so a
        // spin must last longer than that.
        for (var second = 0; second < 5; second++)
        {
            Assert.True(IsTurning(player));
            player.Poke("SpinButton");
            player.Poke("WheelCloseButton");
            player.Wait(0.95f);
        }
        player.Tap("ClaimPrizeButton");
        player.Wait(3);
        player.Poke("SpinButton");

        player.UntilTappable("WheelCloseButton");
        // Only the first press may spend a shot: 6 - 1 = 5.
        Assert.Equal(5, player.ShotsLeft);
    }

    [Fact]
    public void The_free_spin_needs_no_video_but_the_next_one_does()
    {
        using var player = AtWheel();
        // Use up the video that is ready, and let no other come.
        player.Services.Ads.Rewarded.FailsToLoad = true;
        player.Services.Ads.Rewarded.Show();
        player.Tap("AdCloseButton");

        player.StartSpin();
        Assert.False(AdsController.Instance.HasRewarded);
        player.Tap("ClaimPrizeButton");
        player.UntilTappable("WheelCloseButton");
        Assert.False(player.CanTap("SpinButton"));
    }

    /// <summary>
    /// With two shots one remains, and the spin button answers again. With one shot none remains,
    /// so the way on is the homepage's start button.
    /// </summary>
    [Theory]
    [InlineData(2, "SpinButton")]
    [InlineData(1, "StartButton")]
    public void A_broken_off_video_costs_its_shot_and_leaves_a_way_on(int shots, string wayOn)
    {
        using var player = AtWheel(shots);
        var before = player.Save.Wealth;
        player.Tap("SpinButton");
        player.Tap("AdCloseButton");

        player.UntilTappable(wayOn);
        Assert.Equal((before, shots - 1), (player.Save.Wealth, player.ShotsLeft));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Midnight_brings_back_the_shots_and_the_fresh_slices(int shots)
    {
        using var player = AtWheel(shots);
        var slices = player.Get<WheelOfFortune>().Slices;
        // ConvertAll copies the texts now. The later Select calls read the same slices afresh,
        // which shows the won slice replaced after the claim and restored after midnight.
        var fresh = slices.ConvertAll(slice => slice.Text.Text);
        player.StartSpin();
        player.Tap("ClaimPrizeButton");
        player.UntilTappable(shots == 1 ? "WheelButton" : "SpinButton");
        Assert.NotEqual(fresh, slices.Select(slice => slice.Text.Text));

        player.Host.Skip(TimeSpan.FromHours(13));
        // The last shot closes the wheel, so in that case it has to be opened again by hand.
        if (shots == 1)
            player.Tap("WheelButton");
        player.Wait(1);
        Assert.Equal(fresh, slices.Select(slice => slice.Text.Text));
        Assert.Equal(6, player.ShotsLeft);
    }
}
