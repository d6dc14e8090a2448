/*
 * Lays out the start button above the daily puzzle's button and returns both, with the latter's
 * badge, for the homepage to drive.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The homepage's two ways into a puzzle.</summary>
sealed record MainButtons(SceneObject Root, GameButton Start, GameButton DailyPuzzle, Image NewBadge)
{
    public static MainButtons Build(SceneObject parent)
    {
        var root = parent.AddChild("Buttons").AlongBottom(440, gap: 330);

        var start = PillButton.Build(root, "StartButton", Style.Green, Style.LargeButton);
        start.Object.At(0, 110);

        var dailyPuzzle = DailyPuzzleButton(root, "DailyPuzzleButton");
        // Starts hidden, so whoever holds the record has to show it; the badge is its child and
        // appears with it.
        dailyPuzzle.Object.At(0, -110).Hidden();
        var newBadge = Badge.Build(dailyPuzzle.Object, "NewBadge");
        newBadge.Object.At(Anchor.TopRight, -60, 2);

        return new MainButtons(root, start, dailyPuzzle, newBadge);
    }

    /// <summary>
    /// Shared with the promotion's overlay, so that the button shown there looks the same.
    /// </summary>
    public static GameButton DailyPuzzleButton(SceneObject parent, string name) =>
        PillButton.Build(parent, name, Style.Orange, Style.MediumButton);
}
