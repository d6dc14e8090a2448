/*
 * Checks that a prize is paid exactly once whether the player watches it arrive, leaves the scene
 * or has the game killed. In the frame in which a prize is earned, the save on disk already holds
 * it while the balances in memory still lack it. Memory catches up when the prize lands, when the
 * scene is left or when the game reloads. `sources` lists how each prize is earned, `Ending` lists
 * the interruptions, and `Cases` pairs them all.
 */
using Game;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Playtest;

namespace Tests.Rewards;

public class PrizeSafetyTests
{
    const int StartTokens = 200;
    const int StartHints = 3;

    /// <summary>Each prize: its level, the play up to the frame in which it is earned, and what it holds.</summary>
    static readonly Dictionary<string, (int Level, Action<Player> Earn, int Tokens, int Hints)> sources = new()
    {
        ["welcome prize"] = (10, player => player.Tap("WelcomeCollectButton"), 150, 0),
        ["level gift"] = (2, ReachGift, 40, 1),
        ["video button"] = (20, player => Watch(player, "VideoButton"), 30, 0),
        ["video offer"] = (20, WatchFromOffer, 60, 0),
    };

    /// <summary>
    /// One setup serves all the prizes: the welcome prize is untaken, rewarded videos are unlocked,
    /// and the gift needs one more solved level.
    /// </summary>
    static readonly Setup everyPrizeNear = new()
    {
        Save = save =>
        {
            save.assets.isWelcomePrizeTaken = false;
            save.isRewardedUnlocked = true;
            save.Progress.giftsTargetData = new(currentProgress: 3, level: 1, 0);
        },
    };

    public enum Ending
    {
        Watched,
        SceneLeft,
        Killed,
    }

    /// <summary>
    /// Four sources times three endings make twelve cases, so a prize added to `sources` is tested
    /// with each ending automatically.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from source in sources.Keys from ending in Enum.GetValues<Ending>() select new object[] { source, ending };

    [Theory, MemberData(nameof(Cases))]
    public void An_earned_prize_arrives_exactly_once(string source, Ending ending)
    {
        var (level, earn, tokens, hints) = sources[source];
        var expected = (StartTokens + tokens, StartHints + hints);
        using var player = Player.AtLevel(level, everyPrizeNear);
        earn(player);
        // Disk first, memory later: this gap is what lets a killed game keep the prize. For the
        // level gift, memory reads (200, 3) and the disk (240, 4).
        Assert.Equal((StartTokens, StartHints), Balances(player.Save));
        Assert.Equal(expected, Balances(player.SaveOnDisk));

        if (ending == Ending.Watched)
            SitThrough(player);
        else if (ending == Ending.SceneLeft)
            Leave(player);
        else
            player.Restart();
        Assert.Equal(expected, Balances(player.Save));

        // Writing memory back and reloading would expose a prize that one side still counts as
        // owed: it would be lost or paid again.
        player.Save.Persist();
        player.Restart();
        Assert.Equal(expected, Balances(player.Save));
    }

    [Fact]
    public void Leaving_between_the_hints_and_the_tokens_of_one_gift_pays_each_once()
    {
        using var player = Player.AtLevel(2, everyPrizeNear);
        ReachGift(player);
        player.Tap("ClaimPrizeButton");
        // Stops where the hint has landed and the 40 tokens are still on their way.
        player.Until(() => Balances(player.Save) == (StartTokens, StartHints + 1));
        // A save written at this moment must include the tokens still due, so the disk keeps 240
        // and not 200.
        player.Save.Persist();
        Assert.Equal((240, 4), Balances(player.SaveOnDisk));

        Leave(player);
        Assert.Equal((240, 4), Balances(player.Save));
    }

    [Fact]
    public void A_gift_on_the_largest_balances_leaves_them_at_the_top()
    {
        // Any plain addition would overflow here: the largest int plus 40 wraps to -2147483609.
        using var player = Player.AtLevel(2, everyPrizeNear.With(save => save.Own(int.MaxValue, int.MaxValue)));
        ReachGift(player);
        SitThrough(player);

        var top = (int.MaxValue, int.MaxValue);
        Assert.Equal((top, top), (Balances(player.Save), Balances(player.SaveOnDisk)));
        Assert.Equal($"{int.MaxValue}", player.Read("TokenCounter"));
    }

    static (int Tokens, int Hints) Balances(SaveData save) => (save.Wealth.Token, save.Wealth.RandomLetter);

    static void SitThrough(Player player)
    {
        player.Wait(6);
        // The level gift is earned before it is claimed, so its button is still waiting here; a
        // prize without one goes straight on.
        if (player.CanTap("ClaimPrizeButton"))
            player.Tap("ClaimPrizeButton");
        player.Wait(4);
        // The counter on the screen must end at the balance in memory, so the animation neither
        // drops nor adds tokens.
        Assert.Equal($"{player.Save.assets.totalTokens}", player.Read("TokenCounter"));
    }

    static void Leave(Player player)
    {
        // The back key would leave only with no window open, and a prize shown holds it.
        player.Until(() => player.Find("AdCard") == null);
        player.Abandon();
        player.Until(() => player.Scene == Scenes.Homepage);
    }

    /// <summary>
    /// Returns once the saved gift data has moved from step 1 to step 2, the sign that the gift is
    /// earned though unclaimed. It relies on the progress set in `everyPrizeNear`.
    /// </summary>
    static void ReachGift(Player player)
    {
        player.Solve();
        player.Until(() => References.Common.LastSavedLevelData.GetGiftData().level == 2);
    }

    static void WatchFromOffer(Player player)
    {
        // A rewarded video has to be ready before the offer is shown. The 60 passed next must
        // match the tokens listed in `sources`.
        player.Until(() => AdsController.Instance.HasRewarded);
        player.Get<VideoAdPopup>().Show(60);
        Watch(player, "WatchVideoButton");
    }

    static void Watch(Player player, string button)
    {
        player.Tap(button);
        // This tap ends the video properly, and the prize counts as earned from here.
        player.Tap("AdContinueButton");
    }
}
