/*
 * Checks what the back key does on the homepage, in a level and during tutorials: which window it
 * closes, when it leaves or asks to quit, and what holds on to it. Each test brings a player to
 * the state it needs, presses the key and looks at the windows and the scene. Windows take time to
 * close, so a press during the closing is told apart from one after the window has gone.
 */
using Game;
using Game.Enums;
using Minigames;
using Playtest;
using Tests.Daily;
using Tests.Homepage;
using static Playtest.SampleLevels;

namespace Tests.AppWide;

public sealed class BackKeyTests
{
    /// <summary>
    /// The save forgets one tutorial step, so that the level teaches it again.
    /// </summary>
    static Player Learning(int level, TutorialSteps step) =>
        Player.AtLevel(level, new Setup { LevelText = CatAndCar, Save = save => save.Forget(step) });

    /// <summary>Presses the back key, and answers what was heard in that frame.</summary>
    static List<string> PressBack(Player player)
    {
        // The count marks where the sounds of this press begin: with five heard before and six
        // after, only the sixth is returned.
        var before = player.Heard.Count();
        player.PressBack();
        return [.. player.Heard.Skip(before)];
    }

    [Theory]
    [MemberData(nameof(HomepageWindows.OpenersAndWindows), MemberType = typeof(HomepageWindows))]
    public void On_the_homepage_it_closes_the_open_window_before_it_asks_to_quit_and_then_answers_no(
        string button, string window)
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(0));
        player.Tap(button);
        player.UntilShown(window);

        // The tap sound shows that the window took the key.
        Assert.Contains("Tap", PressBack(player));

        // A second press, to make sure, is lost on the window on its way out.
        player.Wait(0.1f);
        // After 0.1 seconds the window is still closing; the press makes no sound and, as checked
        // below, does not bring up the question either.
        Assert.DoesNotContain("Tap", PressBack(player));
        player.Until(() => player.Find(window) == null);
        Assert.Null(player.Find("QuitQuestion"));

        // Once it has gone, the key asks at once.
        player.PressBack();
        Assert.NotNull(player.Find("QuitQuestion"));
        player.UntilTappable("QuitNoButton");
        // Here the key stands for the no button: the question goes away and the game has not quit.
        Assert.Contains("Tap", PressBack(player));
        player.Until(() => player.Find("QuitQuestion") == null);
        player.UntilTappable("StartButton");
        Assert.False(player.Host.HasQuit);
    }

    [Fact]
    public void The_language_list_goes_back_to_the_settings_and_they_go_back_to_the_homepage()
    {
        using var player = Player.OnHomepage(20);
        player.Tap("SettingsButton");
        player.Tap("LanguagesButton");
        // This only picks a language in the list. Leaving by the back key must not apply it, so
        // the setting is still EN at the end.
        player.Tap("LanguageDE");

        player.PressBack();
        player.Until(() => player.Find("Languages") == null);
        Assert.True(player.CanTap("SettingsCloseButton"));
        player.PressBack();
        player.UntilTappable("StartButton");
        Assert.Equal(AvailableLanguages.EN, References.Common.Settings.language);
    }

    [Fact]
    public void A_spinning_wheel_and_its_prize_keep_the_key_until_the_prize_is_claimed()
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(6));
        player.StartSpin();
        player.Wait(1);
        player.PressBack();
        // The wheel is still busy, so the key has not cut the spin short.
        Assert.False(player.Get<WheelOfFortune>().IsAvailable);

        player.UntilTappable("ClaimPrizeButton");
        player.PressBack();
        // A second is time enough for a window to close, so a prize button that can still be
        // tapped shows that the key was ignored.
        player.Wait(1);
        Assert.True(player.CanTap("ClaimPrizeButton"));
        Assert.Null(player.Find("QuitQuestion"));

        player.Tap("ClaimPrizeButton");
        player.UntilTappable("WheelCloseButton");
        player.PressBack();
        player.Until(() => player.Find("FortuneWheel") == null);
        Assert.Null(player.Find("QuitQuestion"));
    }

    [Fact]
    public void In_a_level_it_closes_the_bucket_and_the_settings_and_only_then_leaves()
    {
        using var player = Player.AtLevel(CatAndCar);
        (string Button, string Window, string Close)[] windows =
            [("BucketButton", "BucketPanel", "BucketCloseButton"), ("SettingsButton", "SettingsPopup", "SettingsCloseButton")];
        foreach (var (button, window, close) in windows)
        {
            player.Tap(button);
            player.UntilTappable(close);
            player.PressBack();
            player.Until(() => player.Find(window) == null);
            // Closing a window must not also leave the level, so the scene is checked after each
            // one.
            Assert.Equal(Scenes.Game, player.Scene);
        }

        // With no window left open, the same key leads to the homepage.
        player.PressBack();
        Assert.Equal(Scenes.Homepage, player.Scene);
    }

    [Theory]
    [InlineData("BucketButton", "BucketPanel", "BucketCloseButton")]
    [InlineData("SettingsButton", "SettingsPopup", "SettingsCloseButton")]
    public void In_a_level_a_second_press_while_a_window_closes_goes_nowhere_and_one_after_it_has_gone_leaves(
        string button, string window, string close)
    {
        using var player = Player.AtLevel(CatAndCar);
        player.Tap(button);
        player.UntilTappable(close);
        player.PressBack();
        player.Wait(0.1f);
        player.PressBack();
        player.Until(() => player.Find(window) == null);
        // The second press came while the window was closing; had it reached the level, the scene
        // would now be the homepage.
        Assert.Equal(Scenes.Game, player.Scene);

        player.PressBack();
        Assert.Equal(Scenes.Homepage, player.Scene);
    }

    [Fact]
    public void A_welcome_prize_waiting_to_be_collected_keeps_the_player_in_the_level()
    {
        // The prize is marked as not yet taken, so that level 10 offers it.
        using var player = Player.AtLevel(10, new Setup { Save = save => save.assets.isWelcomePrizeTaken = false });
        player.UntilTappable("WelcomeCollectButton");
        player.PressBack();
        player.Wait(1);
        Assert.Equal(Scenes.Game, player.Scene);
        Assert.True(player.CanTap("WelcomeCollectButton"));
    }

    [Fact]
    public void A_tutorial_step_keeps_the_key_but_the_first_word_step_lets_it_through_to_the_windows()
    {
        // The block ends this player's run before the next one starts.
        using (var player = Learning(level: 4, TutorialSteps.Shuffle))
        {
            player.UntilTappable("TutorialBlocker");
            player.PressBack();
            player.Wait(1);
            Assert.Equal(Scenes.Game, player.Scene);
            Assert.True(player.CanTap("TutorialBlocker"));
        }

        using (var player = Learning(level: 1, TutorialSteps.FindWord))
        {
            player.UntilShown("TutorialHand");
            // Unlike the shuffle step, this one leaves the settings within reach, and closing them
            // by the key leaves the hand in place.
            player.Tap("SettingsButton");
            player.PressBack();
            player.Until(() => player.Find("SettingsPopup") == null);
            Assert.NotNull(player.Find("TutorialHand"));
            Assert.Equal(Scenes.Game, player.Scene);
        }
    }

    [Fact]
    public void A_click_just_as_a_window_opens_goes_nowhere()
    {
        using var player = Player.OnHomepage(20, new Setup().WithSpinsLeft(6));
        // With spins left the wheel is open from the start, so it is closed first to reach the
        // homepage.
        player.Tap("WheelCloseButton");
        player.Until(() => player.Find("FortuneWheel") == null);
        // The place is noted while the button is in the clear, for a click there once the wheel is
        // opening over it.
        var settings = player.CenterOf("SettingsButton");

        player.Tap("WheelButton");
        player.Wait(0.25f);
        // Both clicks go to points on the screen a quarter of a second into the opening: one on
        // the spin button, one where the settings button lies. Neither may spin the wheel or open
        // the settings.
        player.Host.Tap(player.CenterOf("SpinButton"));
        player.Host.Tap(settings);
        player.Wait(0.5f);
        Assert.True(player.Get<WheelOfFortune>().IsAvailable);
        Assert.Equal(6, player.ShotsLeft);
        Assert.Null(player.Find("Settings"));

        // Once the wheel is open the same button works, and the spins go from 6 to 5.
        player.Tap("SpinButton");
        Assert.Equal(5, player.ShotsLeft);
    }
}
