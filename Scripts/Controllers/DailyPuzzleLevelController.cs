/*
 * Supplies the level flow with the parts that are particular to a daily puzzle. The level, its
 * record and its date all come from the current selection in the common data, which must be
 * prepared before this scene runs. The overrides build the grid from that record, then record the
 * completion and show the completion screen.
 */
using Engine;
using Game.Base;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;

namespace Game.Controllers;

/// <summary>Plays the daily puzzle that was chosen on the calendar.</summary>
public sealed class DailyPuzzleLevelController : LevelController
{
    DailyPuzzleCompletionScreen completionScreen = null!;

    public override Level CurrentLevel => Selection.level;

    DailyPuzzleSelectionData Selection => Common.CurrentDailyPuzzleSelection;

    protected override LevelBaseData InitializeGameLevelData(
        bool isFirstBonusWordFound, out Dictionary<int, HashSet<string>> availableWords)
    {
        var data = Selection.data;
        availableWords = Common.GetAvailableWords(data.GetLetters(CurrentLevel.letters));
        // A record that is already dirty makes this a replay, in which GameController does not
        // keep extra words.
        gameController.Generate(data, CurrentLevel, availableWords, isNewLevel: !data.isDirty, isFirstBonusWordFound);
        uiController.SetLevelName($"{Common.SelectedLocale.labels.day} {Selection.date.day}");
        return data;
    }

    protected override void InitializeCompletionScreen() =>
        completionScreen = GetInChildren<DailyPuzzleCompletionScreen>();

    protected override GameCompletionScreen GetCompletionScreen() => completionScreen;

    protected override void OnSetUp()
    {
    }

    protected override async Task<bool> OnPlayIntro() => await Wait.NextFrame(Lifetime).OrCancelled();

    protected override void OnLevelStarted() => Common.IsGameRunning = true;

    protected override void OnLevelEndTriggered()
    {
        // The completion and the daily task are both counted before the save, so that one write
        // holds them together.
        completionScreen.RecordCompletion();
        DailyTasksController.Instance.OnLevelCompleted(GameType.Daily);
        CommonData.Save();
        AnalyticsController.LogDailyPuzzleLevelProgressionStats(Selection.data.index, Common.SelectedLocale.code);
    }

    protected override void OnLevelEnd() => completionScreen.ShowCompletionScreen();
}
