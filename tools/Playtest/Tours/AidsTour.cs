/*
 * Walks one player through level 42, picturing the hints, then the word bucket as it fills, then
 * the settings. The steps share that player, so each starts from the screen that the one before
 * has left.
 */
using Game.Enums;

namespace Playtest.Tours;

/// <summary>The hints, the word bucket and the settings of a level.</summary>
sealed class AidsTour : ITour
{
    public void Walk(Album album)
    {
        // The negative amount takes three of this hint away before the level opens. Assigning Save
        // replaces a change that the album's setup may carry.
        var setup = album.Setup with { Save = save => save.assets.AddHint(Hints.UnlockDesiredLetter, -3) };
        using var player = Player.AtLevel(42, setup);
        UseHints(album, player);
        FillBucket(album, player);

        player.Tap("SettingsButton");
        player.Tap("MusicToggle");
        album.Snap(player, "aids-settings", after: 0.4f);
    }

    static void UseHints(Album album, Player player)
    {
        player.Tap("RandomHintButton");
        album.Snap(player, "aids-random-hint", after: 0.5f);

        player.Tap("ChosenHintButton");
        album.Snap(player, "aids-choose-cell", after: 2);

        // The tap on a cell belongs to the hint chosen above, which waits for a target.
        player.TapCell(player.HiddenCells[0]);
        album.Snap(player, "aids-chosen-hint", after: 0.2f);
    }

    static void FillBucket(Album album, Player player)
    {
        player.Tap("BucketButton");
        album.Snap(player, "aids-bucket-empty", after: 2);
        player.Tap("BucketCloseButton");

        foreach (var word in player.ExtraWords.Take(2))
            player.Spell(word);
        album.Snap(player, "aids-extra-word", after: 1.2f);

        // ExtraWords is read again here, after the first two words were spelled.
        foreach (var word in player.ExtraWords.Take(12))
            player.Spell(word);
        album.Snap(player, "aids-bucket-full", after: 3);

        player.Tap("BucketButton");
        album.Snap(player, "aids-bucket-panel", after: 0.7f);
        player.Tap("BucketCloseButton");
    }
}
