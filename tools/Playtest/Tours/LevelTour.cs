using System.Numerics;

namespace Playtest.Tours;

/// <summary>A level from its first stroke to its last word, and the largest grid with and without the banner.</summary>
public sealed class LevelTour : ITour
{
    /// <summary>Ten columns by ten rows on a wheel of seven.</summary>
    public const string LargestLevel = "PLANETS,10,PLANETS3L5P3A4LEAP1T5N3EAST2TAPE3A5A1PALE4T3E3N1S3SLATE9T2";

    public void Walk(Album album)
    {
        ShowStroke(album);
        ShowEnding(album);
        ShowLargest(album, "level-largest", hasBanner: false);
        ShowLargest(album, "level-largest-banner", hasBanner: true);
    }

    static void ShowStroke(Album album)
    {
        using var player = Player.AtLevel(42, album.Setup);
        var words = player.Level.GetAllWords().ToList();
        player.Spell(words[0]);
        player.Tap("RandomHintButton");
        player.Wait(2.5f);
        player.Hold(words[1][..^1]);
        player.MoveTo(Vector2.Lerp(player.PointOf(words[1][^2]), player.PointOf(words[1][^1]), 0.5f));
        album.Snap(player, "level-stroke", after: 0.3f);
    }

    static void ShowEnding(Album album)
    {
        using var player = Player.AtLevel(10, album.Setup with { LevelText = "ATRS,4,STAR3A1ART" });
        player.Spell("STAR");
        player.Spell("RAT");
        album.Snap(player, "level-last-word", after: 2.5f);

        // In a level that opens with one word to find, a praise is certain.
        player.PressBack();
        player.Tap("StartButton");
        player.Spell("ART");
        album.Snap(player, "level-praise", after: 0.68f);
        album.Snap(player, "level-fireworks", after: 0.55f);
    }

    static void ShowLargest(Album album, string picture, bool hasBanner)
    {
        var setup = album.Setup with { LevelText = LargestLevel, Save = save => save.isBannerUnlocked = hasBanner };
        using var player = Player.AtLevel(206, setup);
        player.Spell("SPENT");
        player.Wait(2);
        player.Hold("PLANETS");
        album.Snap(player, picture, after: 0.3f);
    }
}
