using Game.Serialized;

namespace Playtest.Tours;

/// <summary>What a level hands out or asks for: its gift, the welcome prize, the rating and the videos.</summary>
public sealed class RewardsTour : ITour
{
    public void Walk(Album album)
    {
        CompleteWithGift(album);
        Welcome(album);
        Rate(album);
        Videos(album);
    }

    static void CompleteWithGift(Album album)
    {
        void NearGift(SaveData save) =>
            save.GetLevelData(album.Setup.Language).giftsTargetData = new(currentProgress: 3, level: 1, 0);

        using var player = Player.AtLevel(14, album.Setup with { Save = NearGift });
        player.Solve();
        player.Until(() => player.Find("RegularCompletion") != null);
        player.Wait(1.1f);
        album.Snap(player, "completion-greeting");
        player.Wait(2.3f);
        album.Snap(player, "completion-gift");
        player.Wait(1.8f);
        album.Snap(player, "showcase");
        player.Tap("ClaimPrizeButton");
        player.Wait(1.5f);
        album.Snap(player, "completion-tokens");
        player.Until(() => player.CanTap("ContinueButton"));
        player.Wait(4);
        album.Snap(player, "completion");
    }

    static void Welcome(Album album)
    {
        var setup = album.Setup with { Save = save => save.assets.isWelcomePrizeTaken = false };
        using var player = Player.AtLevel(10, setup);
        player.Wait(1);
        album.Snap(player, "welcome-prize");
    }

    static void Rate(Album album)
    {
        using var player = Player.AtLevel(12, album.Setup with { Save = save => save.isRateShown = false });
        player.Wait(1);
        player.Tap("Star4");
        player.Wait(0.15f);
        album.Snap(player, "rating");
    }

    static void Videos(Album album)
    {
        static void Penniless(SaveData save)
        {
            save.isRewardedUnlocked = true;
            save.assets.totalTokens = 0;
            foreach (var hint in save.assets.hintData.Values)
                hint.field1 = 0;
        }

        using var player = Player.AtLevel(20, album.Setup with { Save = Penniless });
        player.Until(() => player.CanTap("VideoButton"));
        player.Wait(2);
        album.Snap(player, "video-button");
        player.Tap("RandomHintButton");
        player.Wait(1);
        album.Snap(player, "video-offer");
    }
}
