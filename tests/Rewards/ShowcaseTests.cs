/*
 * Plays prize showcases, token changes and one stage picture through a simulated player, and
 * checks what the screen reads, what can be tapped and what is credited. Each test opens its own
 * Player first, because the References it then uses are reached statically. Time moves only as a
 * test asks, by Wait in seconds or Host.Step in frames. Showcase promises a payload in the
 * PrizeLedger and passes that promise on to be shown; Brightness measures the drawn stage.
 */
using System.Numerics;
using Engine;
using Game;
using Game.Data;
using Game.Enums;
using Playtest;
using SkiaSharp;

namespace Tests.Rewards;

public class ShowcaseTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void A_showcase_that_overlaps_another_loses_nothing(float secondsAfterClaim)
    {
        using var player = Player.OnHomepage(20);
        Showcase(new(30, 0, 1));
        // At 0 the second showcase is asked for while the first still waits for its claim;
        // otherwise it comes that many seconds after the tap, while the first may still be playing
        // out.
        if (secondsAfterClaim == 0)
            Showcase(new(5, 2, 0));
        player.Tap("ClaimPrizeButton");
        player.Wait(secondsAfterClaim);
        if (secondsAfterClaim > 0)
            Showcase(new(5, 2, 0));

        player.Wait(4);
        // The second showcase now waits for a claim of its own: it shows only its 5 and 2, and no
        // random letter left over from the first.
        Assert.False(References.Prize.IsClaimed);
        Assert.Equal(("+5", "+2"), (player.Read("TokenPrize"), player.Read("DesiredLetterPrize")));
        Assert.Null(player.Find("RandomLetterPrize"));
        player.Tap("ClaimPrizeButton");
        Assert.True(References.Prize.IsClaimed);

        player.Wait(3);
        Assert.Equal("235", player.Read("TokenCounter"));
        // Both payloads arrive whole: 200 + 30 + 5 tokens are 235, and the letters gain 2 and 1 to
        // reach 5 and 4.
        Assert.Equal(new PrizePayload(235, 5, 4), player.Save.Wealth);
        Assert.True(player.CanTap("StartButton"));
    }

    [Fact]
    public void The_showcase_holds_presses_only_while_it_is_seen_and_credits_after_the_spread()
    {
        using var player = Player.AtLevel(20);
        Showcase(new(30, 0, 0));
        Assert.False(player.CanTap("HomeButton"));

        player.Tap("ClaimPrizeButton");
        Assert.False(player.CanTap("HomeButton"));
        player.Wait(0.45f);
        Assert.True(player.CanTap("HomeButton"));

        // This makes 1.1 seconds since the claim, with the balance still at 200; the 30 tokens are
        // credited between here and 1.3 seconds.
        player.Wait(0.65f);
        Assert.Equal(200, References.Token.Tokens);
        player.Wait(0.2f);
        Assert.Equal(230, References.Token.Tokens);
    }

    [Theory]
    [InlineData("AdContinueButton", 260)]
    [InlineData("AdCloseButton", 230)]
    public void A_video_doubles_the_prize_only_when_it_is_watched_to_its_end(string lastButton, int balance)
    {
        // From 200 tokens, a prize of 30 gives 260 when doubled and 230 when the video is closed
        // early, so the prize itself is kept either way.
        using var player = Player.AtLevel(20, new Setup().WithVideos());
        Showcase(new(30, 0, 0), canBeMultiplied: true);
        player.Wait(2);
        player.Tap("ClaimDoubledPrizeButton");
        player.Tap(lastButton);
        player.Wait(3);
        Assert.Equal(balance, References.Token.Tokens);
    }

    [Fact]
    public void An_ad_that_fails_to_load_in_the_background_does_not_claim_the_prize()
    {
        using var player = Player.AtLevel(20, new Setup().WithVideos());
        player.Tap("VideoButton");
        // Set once the first video is on show, so that it is a later load that fails, while the
        // showcase waits behind the video.
        player.Services.Ads.Rewarded.FailsToLoad = true;
        Showcase(new(30, 0, 0));
        player.Tap("AdCloseButton");
        player.Wait(20);
        Assert.True(player.CanTap("ClaimPrizeButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_label_of_a_won_hint_follows_the_sound_switch(bool soundOn)
    {
        using var player = Player.OnHomepage(20, new Setup { Save = save => save.settings.soundOn = soundOn });
        var options = GrantOptions.Direct with { Clip = References.Sound.audioClips[AudioClips.Prize] };
        References.Prize.GivePrize(PrizeLedger.Promise(PrizeType.RandomLetter, 1), Vector3.Zero, options);
        // The clip must be heard exactly when the switch is on, so the silent case fails if the
        // grant plays it regardless.
        Assert.Equal(soundOn, player.Heard.Contains("Prize"));
    }

    [Fact]
    public void The_counter_steps_to_the_balance_without_passing_it()
    {
        using var player = Player.OnHomepage(20);
        References.Token.Add(1001, persist: false);
        player.Host.Step();
        // One frame takes the counter from 200 to 220, well short of 1201. On the way down, two
        // frames take off only 4, so the pace differs by direction.
        Assert.Equal("220", player.Read("TokenCounter"));
        player.Wait(4);
        Assert.Equal("1201", player.Read("TokenCounter"));

        References.Token.Add(-1201, persist: false);
        player.Host.Step(2);
        Assert.Equal("1197", player.Read("TokenCounter"));
    }

    [Fact]
    public void The_not_enough_punch_only_nudges_the_counter_of_a_level()
    {
        using var player = Player.AtLevel(20);
        var counter = References.Token.Transform;
        var rest = Reach.CenterOf(counter);
        var farthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // The second punch comes eight frames after the first. Were it to take a displaced
            // counter as its place of rest, the counter would not end exactly where it began.
            if (frame is 0 or 8)
                References.Token.PlayInsufficient();
            player.Host.Step();
            farthest = Math.Max(farthest, Vector2.Distance(rest, Reach.CenterOf(counter)));
        }
        Assert.InRange(farthest, 5, 15);
        Assert.Equal(rest, Reach.CenterOf(counter));
    }

    [Fact]
    public void The_stage_meets_its_fades_without_a_seam_at_any_window_size()
    {
        using var player = Player.OnHomepage(42, new Setup().WithVideos());
        player.Tap("SpinButton");
        player.UntilTappable("ClaimPrizeButton");
        player.Wait(1);

        var seams = new List<string>();
        foreach (var (width, height) in new[] { (540, 960), (576, 1024), (720, 1280), (1080, 1920), (601, 1069) })
        {
            using var picture = new SKBitmap(width, height);
            using (var canvas = new SKCanvas(picture))
                player.Host.Runtime.Draw(canvas, SKRect.Create(width, height));
            // The band's top edge lies 560 units down, between the wheel's pointer and the prize's glow.
            var rows = Enumerable.Range(0, height).Select(row => Brightness(picture, row)).ToArray();
            for (var row = height * 500 / Screen.Height; row < height * 620 / Screen.Height; row++)
            {
                // A row is compared with the mean of its neighbours, so an even fade gives 0 (100,
                // 101, 102) while a line stands out (100, 103, 100 gives +3).
                var step = rows[row] - (rows[row - 1] + rows[row + 1]) / 2;
                if (Math.Abs(step) > 1)
                    seams.Add($"{width} x {height}, row {row}: {step:+0.0;-0.0}");
            }
        }
        Assert.Empty(seams);
    }

    /// <summary>The mean of a row of pixels, in levels of 0 to 255.</summary>
    static float Brightness(SKBitmap picture, int row) =>
        (float)Enumerable.Range(0, picture.Width).Select(column => picture.GetPixel(column, row))
            .Average(colour => (colour.Red + colour.Green + colour.Blue) / 3.0);

    /// <summary>
    /// The promise is made before the showcase is asked for, and it is the promise, not the bare
    /// payload, that the showcase receives.
    /// </summary>
    static void Showcase(PrizePayload payload, bool canBeMultiplied = false)
    {
        var options = GrantOptions.SmallShowcase with { CanBeMultiplied = canBeMultiplied };
        References.Prize.GivePrizesWithShowcase(PrizeLedger.Promise(payload), Vector3.Zero, options);
    }
}
