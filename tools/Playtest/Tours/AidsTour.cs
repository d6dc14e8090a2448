using Game.Enums;

namespace Playtest.Tours;

/// <summary>The hints, the word bucket and the settings of a level.</summary>
public sealed class AidsTour : ITour
{
    public void Walk(Album album)
    {
        var setup = album.Setup with { Save = save => save.assets.AddHint(Hints.UnlockDesiredLetter, -3) };
        using var player = Player.AtLevel(42, setup);
        UseHints(album, player);
        FillBucket(album, player);

        player.Tap("SettingsButton");
        player.Wait(0.4f);
        player.Tap("MusicToggle");
        player.Wait(0.4f);
        album.Snap(player, "aids-settings");
    }

    static void UseHints(Album album, Player player)
    {
        player.Tap("RandomHintButton");
        player.Wait(0.5f);
        album.Snap(player, "aids-random-hint");

        player.Tap("ChosenHintButton");
        player.Wait(2);
        album.Snap(player, "aids-choose-cell");

        player.TapCell(player.HiddenCells[0]);
        player.Wait(0.2f);
        album.Snap(player, "aids-chosen-hint");
    }

    static void FillBucket(Album album, Player player)
    {
        foreach (var word in player.ExtraWords.Take(2))
            player.Spell(word);
        player.Wait(1.2f);
        album.Snap(player, "aids-extra-word");

        foreach (var word in player.ExtraWords.Take(12))
            player.Spell(word);
        player.Wait(3);
        album.Snap(player, "aids-bucket-full");

        player.Tap("BucketButton");
        player.Wait(0.7f);
        album.Snap(player, "aids-bucket-panel");
        player.Tap("BucketCloseButton");
    }
}
