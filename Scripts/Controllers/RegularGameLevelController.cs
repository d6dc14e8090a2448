/*
 * Supplies the level screen with what is particular to numbered levels: the saved record and its
 * words, two windows that may come before play, and the step to the next level. OnSetUp creates
 * the windows hidden, OnPlayIntro shows them, and OnLevelEndTriggered and OnLevelEnd record the
 * result. A window field that is null means that its window is not due. Whether the level is new
 * or replayed, as decided in InitializeGameLevelData, governs what is saved and which level
 * follows.
 */
using Engine;
using Game.Base;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;

namespace Game.Controllers;

/// <summary>Plays a numbered level, new or replayed, and moves the player on to the next.</summary>
public sealed class RegularGameLevelController : LevelController
{
    const float DimmerTime = 0.3f;
    const float DimmerAlpha = 0.7f;

    public required Template<RateUs> rateUsTemplate;
    public required Template<WelcomePrizePanel> welcomePrizeTemplate;

    RegularGameCompletionScreen completionScreen = null!;
    WelcomePrizePanel? welcomePrizePanel;
    RateUs? rateUs;
    bool rateUsClosed;
    double startTime;

    public override Level CurrentLevel => Common.CurrentLevel;

    protected override LevelBaseData InitializeGameLevelData(
        bool isFirstBonusWordFound, out Dictionary<int, HashSet<string>> availableWords)
    {
        var record = Common.GetSavedLevelData(CurrentLevel);
        // A record at or past the last saved level counts as new: with level 12 saved last, 12 is
        // new and 7 is a replay.
        var isNewLevel = record.no >= Common.LastSavedLevelData.no;
        availableWords = Common.GetAvailableWords(record.GetLetters(CurrentLevel.letters));
        gameController.Generate(record, Common.GetLevel(record.no), availableWords, isNewLevel, isFirstBonusWordFound);
        uiController.SetLevelName($"{Common.SelectedLocale.labels.level} {CurrentLevel.no}");
        return record;
    }

    protected override void InitializeCompletionScreen() =>
        completionScreen = GetInChildren<RegularGameCompletionScreen>();

    protected override GameCompletionScreen GetCompletionScreen() => completionScreen;

    protected override void OnSetUp()
    {
        var levels = GameConfiguration.Root.Application;
        // The prize panel is due at exactly one level, while the rating question is due from its
        // level onwards until it has been shown, so a player already past that level can still be
        // asked.
        if (!Common.Assets.isWelcomePrizeTaken && CurrentLevel.no == levels.WelcomePrizeLevel)
        {
            welcomePrizePanel = welcomePrizeTemplate.Instantiate(uiController.Transform);
            welcomePrizePanel.Transform.SiblingIndex = References.Token.Transform.SiblingIndex;
            welcomePrizePanel.Initialize(uiController.CurrentTheme.color);
            welcomePrizePanel.Object.SetActive(false);
        }
        if (!Common.SaveData.isRateShown && CurrentLevel.no >= levels.RateUsLevel)
        {
            rateUs = rateUsTemplate.Instantiate(uiController.Transform);
            rateUs.Initialize(Common.SelectedLocale.messages.rateUsQuestion);
            rateUs.Object.SetActive(false);
        }
    }

    protected override void SetLocalization(Localization localization)
    {
        base.SetLocalization(localization);
        welcomePrizePanel?.SetLocale(localization);
    }

    /// <summary>
    /// Shows the prize panel first and the rating question after it, each held until the player is
    /// done. The result is true when a wait was cancelled, and false when the intro ran to its end
    /// or had nothing to show.
    /// </summary>
    protected override async Task<bool> OnPlayIntro()
    {
        if (welcomePrizePanel != null)
        {
            welcomePrizePanel.Show();
            uiController.ShowDimmer(DimmerTime, DimmerAlpha);
            if (await Wait.Until(IsWelcomePrizeCollected, Lifetime).OrCancelled())
                return true;
            uiController.HideDimmer(DimmerTime, 0);
        }
        if (rateUs == null)
            return false;
        rateUs.OnCloseWindow.AddListener(OnRateUsClosed);
        rateUs.Show();
        return await Wait.Until(IsRateUsClosed, Lifetime).OrCancelled();
    }

    protected override void OnLevelStarted()
    {
        Common.IsGameRunning = true;
        startTime = Clock.Time;
    }

    protected override void OnLevelEndTriggered()
    {
        // A level begun in an earlier run has no playing time to report, but its last word is kept all the same.
        if (gameController is { IsNewLevel: true, FromScratch: true })
        {
            Common.SaveData.lastPlayTime = TimeController.Instance.Now;

            var (levelNo, language) = (gameController.CurrentLevel.no, Common.SelectedLocale.code);
            AnalyticsController.LogLevelCompletionTime(levelNo, language, (float)(Clock.Time - startTime));
            AnalyticsController.LogLevelProgressionStats(levelNo, language);
        }
        if (gameController.IsNewLevel)
            CommonData.Save();
        DailyTasksController.Instance.OnLevelCompleted(GameType.Regular);
    }

    protected override void OnLevelEnd()
    {
        // A new level is completed in the saved data, which yields the next one; a replay just
        // looks up its successor. CurrentLevel therefore names the next level by the time the
        // completion screen opens.
        Common.CurrentLevel = gameController.IsNewLevel ? Advance() : Common.GetNextLevelAfter(CurrentLevel.no);
        completionScreen.ShowCompletionScreen();
    }

    bool IsWelcomePrizeCollected() => welcomePrizePanel is { CollectCompleted: true };

    bool IsRateUsClosed() => rateUsClosed;

    void OnRateUsClosed()
    {
        // One flag releases the wait in OnPlayIntro, and the other, saved at once, keeps OnSetUp
        // from creating the window in later levels.
        rateUsClosed = Common.SaveData.isRateShown = true;
        CommonData.Save();
    }

    Level Advance()
    {
        var next = Common.CompleteSavedLevel();
        CommonData.Save();
        return next;
    }
}
