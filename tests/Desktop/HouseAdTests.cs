using System.Numerics;
using Desktop;
using Engine;
using Playtest;
using Services;

namespace Tests.Desktop;

public sealed class HouseAdTests : IDisposable
{
    readonly HeadlessHost host = new(Repository.Content);
    readonly List<string> heard = [];
    readonly HouseAds ads;
    /// <summary>
    /// Read through the lambda given to DesktopServices, so a test can change it and see the next
    /// texts in the new language.
    /// </summary>
    string language = "EN";

    public HouseAdTests()
    {
        ads = new DesktopServices(() => language).Ads;
        SceneLoader.Register("Game", () =>
        {
            // The game is one button over a solid shape, so a tap that an ad lets through leaves
            // the word "game" in heard.
            var game = Canvas.Create("Game", CanvasMode.Overlay);
            game.AddShape(Color.White).Solid();
            game.Add<Button>().Clicked.AddListener(() => heard.Add("game"));
        });
        SceneLoader.Load("Game");
        host.Step();

        foreach (var unit in new[] { ads.Interstitial, ads.Rewarded })
        {
            unit.LoadFailed += _ => heard.Add("load failed");
            unit.DisplayFailed += _ => heard.Add("display failed");
            unit.Displayed += _ => heard.Add("displayed");
            unit.RevenuePaid += _ => heard.Add("revenue");
            unit.Clicked += _ => heard.Add("clicked");
            unit.RewardEarned += _ => heard.Add("reward");
            unit.Hidden += _ => heard.Add("hidden");
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The times lie on either side of five seconds. Closing early is allowed but earns nothing,
    /// and the reward must come before "hidden".
    /// </summary>
    [Theory]
    [InlineData(4.9f, "displayed revenue hidden")]
    [InlineData(5.1f, "displayed revenue reward hidden")]
    public void A_rewarded_ad_pays_only_when_watched_to_the_end(float seconds, string expected)
    {
        Watch(ads.Rewarded, seconds);
        Tap("AdCloseButton");

        Assert.Equal(expected, string.Join(' ', heard));
        // A shown ad is used up; another needs a new Load.
        Assert.False(ads.Rewarded.IsReady);
    }

    [Fact]
    public void The_back_key_closes_a_rewarded_ad_only_once_it_has_been_watched()
    {
        Watch(ads.Rewarded, 4);
        PressBack();
        Assert.Equal("displayed revenue", string.Join(' ', heard));

        // By now 4 + 0.3 + 1.1 = 5.4 seconds have passed, the 0.3 coming from PressBack.
        host.Run(1.1f);
        PressBack();
        Assert.Equal("displayed revenue reward hidden", string.Join(' ', heard));
    }

    [Fact]
    public void An_earned_reward_is_paid_once_when_the_game_is_put_away_with_the_card_still_up()
    {
        Watch(ads.Rewarded, 5.1f);
        // The reward is paid here, before the card is closed, since a game put away may not come
        // back. Closing the card later must not pay again.
        host.Runtime.SetBackground(true);
        Assert.Contains("reward", heard);

        host.Runtime.SetBackground(false);
        Tap("AdContinueButton");
        Assert.Equal(["displayed", "revenue", "reward", "hidden"], heard);
    }

    [Fact]
    public void An_interstitial_holds_all_input_through_a_scene_load_and_closes_after_two_seconds()
    {
        Watch(ads.Interstitial, 1.5f);
        SceneLoader.Load("Game");
        // Neither tap may reach the game or count as a click on the ad: later, "game" and
        // "clicked" each appear once, from the taps after the two seconds.
        host.Tap(new Vector2(10, 10));
        host.Tap(Screen.Size / 2);
        // Called directly and not through PressBack, whose 0.3 seconds would pass the frame in
        // which BackPressed is checked and bring the close button nearer.
        host.Runtime.Input.Back();
        host.Step();
        Assert.False(Input.BackPressed);
        Assert.Null(Find("AdCloseButton"));

        host.Run(0.7f);
        Tap("AdPoster");
        host.Tap(new Vector2(10, 10));
        Assert.Equal(["displayed", "revenue", "clicked", "hidden", "game"], heard);
    }

    [Fact]
    public void Loads_and_displays_can_fail_and_then_succeed()
    {
        ads.Rewarded.FailsToLoad = true;
        ads.Rewarded.Load();
        host.Step();
        (ads.Rewarded.FailsToLoad, ads.Rewarded.FailsToDisplay) = (false, true);
        Watch(ads.Rewarded, 1);
        ads.Rewarded.FailsToDisplay = false;
        Watch(ads.Rewarded, 1);
        // The rewarded ad from the line before is still up, and a second full-screen ad may not
        // cover it, so this one fails to display.
        Watch(ads.Interstitial, 1);

        Assert.Equal(["load failed", "display failed", "displayed", "revenue", "display failed"], heard);
    }

    [Fact]
    public void The_banner_keeps_to_its_strip_and_refreshes_only_while_shown()
    {
        var loads = 0;
        ads.Banner.Loaded += _ => loads++;
        ads.Banner.SetExtraParameter(IBannerUnit.RefreshSecondsParameter, "2");
        ads.Banner.Create(BannerPosition.BottomCenter);
        host.Run(5);
        // Create loads once but shows nothing, and five hidden seconds bring no refresh although
        // the period is two.
        Assert.Equal((1, null), (loads, Find("AdBannerButton")));

        ads.Banner.Show();
        host.Run(3);
        Assert.Equal(3, loads);
        Assert.All(Find("AdBannerButton")!.Transform.WorldCorners, at => Assert.InRange(OnScreen(at).Y, 0, 220));

        ads.Banner.Hide();
        Assert.Null(Find("AdBannerButton"));
    }

    [Theory]
    [InlineData("ConsentAcceptButton", ConsentAnswer.Accepted)]
    [InlineData("ConsentRefuseButton", ConsentAnswer.Refused)]
    [InlineData("back key", ConsentAnswer.Refused)]
    public void The_consent_dialog_gives_the_players_answer(string button, ConsentAnswer expected)
    {
        ConsentAnswer? answer = null;
        // Waits for the answer without blocking the test, which must go on running frames and
        // press the button. Until then answer stays null, so a dialog that never answers fails.
        async Task Ask() => answer = await ads.ShowConsentDialogAsync();
        Ask().Forget();
        host.Run(0.5f);
        if (button == "back key")
            PressBack();
        else
            Tap(button);

        Assert.Equal(expected, answer);
    }

    [Fact]
    public void Every_language_is_readable_on_the_cards_the_banner_and_the_dialog()
    {
        ads.Banner.Create(BannerPosition.BottomCenter);
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Content, "Localization", "Platform")))
        {
            language = Path.GetFileNameWithoutExtension(file);
            // Hidden and shown again so that the banner takes its text in the new language.
            ads.Banner.Hide();
            ads.Banner.Show();
            foreach (var _ in Enumerable.Range(0, 4))
            {
                Watch(ads.Rewarded, 5.1f);
                AssertReadable();
                Tap("AdCloseButton");
            }
            ads.ShowConsentDialogAsync();
            host.Run(0.5f);
            AssertReadable();
            // Answers the dialog so that it does not lie over the ads of the next language.
            Tap("ConsentAcceptButton");
        }
    }

    /// <summary>
    /// Text may shrink to 70 percent of its size to fit, but no further, and the font must have all
    /// its characters.
    /// </summary>
    void AssertReadable() =>
        Assert.All(SceneLoader.Roots.SelectMany(root => root.GetAllInChildren<Label>()), label =>
            Assert.True(label.FitScale >= 0.7f && !label.LacksGlyphs, $"{language}: {label.Text} at {label.FitScale}"));

    /// <summary>
    /// The seconds count from Show, since the wait for loading comes before it.
    /// </summary>
    void Watch(FullScreenAd unit, float seconds)
    {
        unit.Load();
        host.RunUntil(() => unit.IsReady);
        unit.Show();
        host.Run(seconds);
    }

    void PressBack()
    {
        host.Runtime.Input.Back();
        host.Run(0.3f);
    }

    void Tap(string name)
    {
        host.Tap(OnScreen(Find(name)!.Transform.ToWorld(Find(name)!.Transform.Rect.Center)));
        host.Run(0.3f);
    }

    /// <summary>
    /// World coordinates have their origin in the middle of the screen and taps count from a
    /// corner, so on a screen of 1080 by 1920 the world point (0, 0) becomes (540, 960).
    /// </summary>
    static Vector2 OnScreen(Vector3 point) => point.AsVector2() + Screen.Size / 2;

    /// <summary>
    /// Returns null for an object that is missing or inactive, which is how tests see that
    /// something is hidden. Two active objects of one name make it throw.
    /// </summary>
    static SceneObject? Find(string name) =>
        SceneLoader.Roots.SelectMany(root => root.SelfAndDescendants())
            .SingleOrDefault(each => each.Name == name && each.IsActiveInHierarchy);
}
