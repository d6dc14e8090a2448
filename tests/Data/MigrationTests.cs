/*
 * Checks that saves of older versions are carried into the present layout. Migrate writes an old
 * save to disk, loads it and lets VersionChangesController apply the changes between the installed
 * version and Current. The tests then look at the loaded save, the file and the log, including the
 * copy that is kept when a migration fails.
 */
using Game.Controllers;
using Game.Data;
using Game.Enums;

namespace Tests.Data;

public class MigrationTests : GameDataTest
{
    static readonly Version Current = new(1, 15, 0);

    /// <summary>
    /// Builds the save with placeholders because JSON is full of braces. The language may be a
    /// quoted name or a number, and the same value without quotes becomes the key of its level
    /// data.
    /// </summary>
    static string OldSave(string language = "\"TR\"", string month = "2024-3-2") => """
        {"s":{"l":LANGUAGE},"ld":{"KEY":{"no":30,"dpd":{},"dli":9}},"dp":true,"dtu":true,
         "as":{"pd":{"d":"MONTH","dd":{"2":{"c":true,"i":5},"3":{"c":false,"i":6},"20":{"c":true,"i":7}}},
               "tsd":{"1":{"cp":-4,"l":1,"p":0},"2":{"cp":999,"l":0,"p":0},"3":{"cp":12,"l":0,"p":0}}}}
        """.Replace("LANGUAGE", language).Replace("KEY", language.Trim('"')).Replace("MONTH", month);

    /// <summary>
    /// The host's date is 7 March 2024. Day 2 is completed and moves with index 5, day 3 is
    /// unfinished, and day 20 lies ahead, so both are left out. Today gets index 9 from "dli". A
    /// save from February brings none of its days.
    /// </summary>
    [Theory]
    [InlineData("\"TR\"", "2024-3-2", "2024.3.2=5! 2024.3.7=9")]
    [InlineData("37", "2024-3-2", "2024.3.2=5! 2024.3.7=9")]
    [InlineData("37", "2024-2-2", "2024.3.7=9")]
    public void Old_daily_puzzles_and_targets_move_into_the_language(string language, string month, string days)
    {
        Migrate(OldSave(language, month), new(1, 7, 0));

        var progress = ReadSave().GetLevelData(AvailableLanguages.TR);
        var puzzles = progress.dailyPuzzleData
            .Select(day => $"{day.Key}={day.Value.index}{(day.Value.isCompleted ? "!" : "")}");
        Assert.Equal(days, string.Join(' ', puzzles.Order()));
        // The stored 999 is cut to the first step's target and -4 is raised to 0. The 12 goes to
        // March 2024, even when the old save names February.
        Assert.Equal(Common.targetsConfig.GetTargetAmount(Targets.Gifts, 0), progress.GetGiftData().currentProgress);
        Assert.Equal((0, 1), (progress.GetBonusWordsData().currentProgress, progress.GetBonusWordsData().level));
        Assert.Equal(12, progress.GetDailyPuzzleMonthlyTargetData(new(2024, 3)).currentProgress);
        // A migration that succeeds leaves no extra copy beside the save.
        Assert.Single(Directory.GetFiles(Host.DataFolder));
    }

    /// <summary>
    /// No installed version means that both migrations run. 1.7.4 is past the one for puzzles but
    /// not the one for flags. Parts compare as numbers, and an installed version above Current runs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("1.7.3", true, true)]
    [InlineData("1.7.4", false, true)]
    [InlineData("1.14.10", false, false)]
    [InlineData("2.0.0", false, false)]
    public void Only_migrations_newer_than_the_save_run(string? installed, bool puzzlesMove, bool flagsMove)
    {
        Migrate(OldSave(), installed is null ? null : Version.Parse(installed));

        var save = Common.SaveData;
        Assert.Equal(puzzlesMove, save.GetLevelData(AvailableLanguages.TR).dailyPuzzleData.Count > 0);
        Assert.Equal(flagsMove ? [TutorialSteps.DailyPuzzle, TutorialSteps.DailyTasks] : [], save.completedTutorials);
    }

    [Fact]
    public void A_failed_migration_keeps_the_old_file_and_lets_the_next_one_run()
    {
        // 30 February does not exist, so moving the puzzles fails while the later migration for
        // the flags can still work.
        var old = OldSave(month: "2024-2-30");
        Migrate(old, new(1, 7, 0));

        var kept = $"{DataController.savePath}.unmigrated-1";
        Assert.True(DataController.TryGetStringContent(kept, out var content));
        Assert.Equal(old, content);
        Assert.Contains(Host.LogLines, line => line.Message.Contains(kept));
        Assert.True(ReadSave().IsTutorialCompleted(TutorialSteps.DailyTasks));
    }

    /// <summary>
    /// The JSON goes through the file and not straight into memory, since a failed migration must
    /// be able to keep that file's content.
    /// </summary>
    void Migrate(string json, Version? installed)
    {
        SavedJson = json;
        Common.SaveData = ReadSave();
        new VersionChangesController().ApplyChanges(installed, Current);
    }
}
