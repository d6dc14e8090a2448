/*
 * Each method starts a player in a level of its own and brings the grid and wheel to the moment to
 * be pictured. Spell enters a whole word, while Hold leaves the stroke unfinished so that the
 * picture catches it.
 */
using System.Numerics;
using static Playtest.SampleLevels;

namespace Playtest.Tours;

/// <summary>A level from its first stroke to its last word, and the largest grid with and without the banner.</summary>
sealed class LevelTour : ITour
{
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
        // Holds all letters but the last, then stops halfway to it. For STAR the stroke runs
        // through S, T and A, and the pointer rests midway between A and R.
        player.Hold(words[1][..^1]);
        player.MoveTo(Vector2.Lerp(player.PointOf(words[1][^2]), player.PointOf(words[1][^1]), 0.5f));
        album.Snap(player, "level-stroke", after: 0.3f);
    }

    static void ShowEnding(Album album)
    {
        using var player = Player.AtLevel(10, album.Setup with { LevelText = Star });
        player.Spell("STAR");
        // STAR and RAT leave ART as the only word to find.
        player.Spell("RAT");
        album.Snap(player, "level-last-word", after: 2.5f);

        // In a level that opens with one word to find, a praise is certain.
        player.PressBack();
        player.Tap("StartButton");
        player.Spell("ART");
        album.Snap(player, "level-praise", after: 0.68f);
        // This wait counts on from the previous picture, so the fireworks come about 1.23 after
        // ART is spelled.
        album.Snap(player, "level-fireworks", after: 0.55f);
    }

    static void ShowLargest(Album album, string picture, bool hasBanner)
    {
        // Both runs share level and strokes, so the banner flag in the save is what sets the two
        // pictures apart.
        var setup = album.Setup with { LevelText = Largest, Save = save => save.isBannerUnlocked = hasBanner };
        using var player = Player.AtLevel(206, setup);
        player.Spell("SPENT");
        player.Wait(2);
        player.Hold("PLANETS");
        album.Snap(player, picture, after: 0.3f);
    }
}
