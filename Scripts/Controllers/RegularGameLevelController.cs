using Engine;
using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Game.Controllers;

/// <summary>Plays a numbered level, new or replayed, and moves the player on to the next.</summary>
public sealed class RegularGameLevelController : LevelController
{
    const float DimmerTime = 0.3f;
    const float DimmerAlpha = 0.7f;

    double startTime;

    public override Level CurrentLevel => Common.CurrentLevel;

    protected override LevelBaseData InitializeGameLevelData(
        bool isFirstBonusWordFound, out Dictionary<int, HashSet<string>> availableWords)
    {
        var record = Common.GetSavedLevelData(CurrentLevel);
        var isNewLevel = record.no >= Common.LastSavedLevelData.no;
        availableWords = Common.GetAvailableWords(record.GetLetters(CurrentLevel.letters));
        gameController.Generate(record, Common.GetLevel(record.no), availableWords, isNewLevel, isFirstBonusWordFound);
        uiController.SetLevelName($"{Common.SelectedLocale.labels.level} {CurrentLevel.no}");
        return record;
    }

    protected override void OnSetUp()
    {
    }

    protected override async Task<bool> OnPlayIntro()
    {
        return false;
    }

    protected override void OnLevelStarted()
    {
        Common.IsGameRunning = true;
        startTime = Clock.Time;
    }

    protected override void OnLevelEndTriggered()
    {
        if (gameController is { IsNewLevel: true, FromScratch: true })
        {
            Common.SaveData.lastPlayTime = TimeController.Instance.Now;
            CommonData.Save();

            var (levelNo, language) = (gameController.CurrentLevel.no, Common.SelectedLocale.code);
            AnalyticsController.LogLevelCompletionTime(levelNo, language, (float)(Clock.Time - startTime));
            AnalyticsController.LogLevelProgressionStats(levelNo, language);
        }
        DailyTasksController.Instance.OnLevelCompleted(GameType.Regular);
    }

    protected override void OnLevelEnd()
    {
        Common.CurrentLevel = gameController.IsNewLevel ? Advance() : Common.GetNextLevelAfter(CurrentLevel.no);
    }

    Level Advance()
    {
        var next = Common.GetNextLevel();
        Common.UpdateLastSavedLevelData(next);
        Common.LastSavedLevelData.GetGiftData().Add(1, Targets.Gifts, toToNextLevelIfTargetReached: false);

        var (save, ads) = (Common.SaveData, AdsController.Instance.AdsConfig);
        save.isBannerUnlocked |= next.no >= ads.BannerStartLevel;
        save.isIntersUnlocked |= next.no >= ads.InterstitialStartLevel;
        save.isRewardedUnlocked |= next.no >= ads.RewardedStartLevel;
        CommonData.Save();
        return next;
    }
}
