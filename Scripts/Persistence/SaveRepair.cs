/*
 * Checks saved numbers against what this build has loaded, and changes the records in place.
 * SettleAssets needs only the list of languages and runs early in start-up, before anything is
 * looked up by the saved language. SettleProgress compares with the loaded levels, so it can run
 * only after them. Neither writes the save: SettleProgress reports a change to its caller, while
 * the changes of SettleAssets wait in memory for a later save.
 */
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Minigames;
using Minigames.Data;
using static Game.Utility.GameConstants;

namespace Game.Data;

/// <summary>Brings the numbers of a save that this build cannot use to the nearest ones that it can.</summary>
/// <remarks>
/// A save edited by hand, or written by a build with more levels, would otherwise stop the game wherever such a number
/// is first read, and be written back as it was. Each change is one line in the log.
/// </remarks>
public static class SaveRepair
{
    /// <summary>
    /// One below the first tier's index 0; lower saved values are raised to it.
    /// </summary>
    const int NothingClaimed = -1;

    /// <summary>Settles the language, the balances, the wheel and the day's tasks.</summary>
    public static void SettleAssets(SaveData save, ICollection<AvailableLanguages> languages)
    {
        // A language is checked only once it has been chosen.
        if (save.isLocalizationSelected && !languages.Contains(save.settings.language))
        {
            var spoken = LanguageSelectionController.GetIntuitive();
            Log.Warning($"The saved language {(int)save.settings.language} is unknown; {spoken} is played.");
            save.settings.language = spoken;
        }

        var assets = save.assets;
        if (assets.totalTokens < 0)
        {
            Log.Warning($"The saved {assets.totalTokens} tokens become 0.");
            assets.totalTokens = 0;
        }
        // Only the entry's field is set, so the dictionary keeps its entries while it is
        // enumerated.
        foreach (var (hint, count) in assets.hintData.Where(hint => hint.Value.field1 < 0))
        {
            Log.Warning($"The saved {count.field1} hints of kind {hint} become 0.");
            count.field1 = 0;
        }

        SettleWheel(assets);
        SettleTasks(save.dailyTaskData);
    }

    /// <summary>Settles a language's record by the levels that are loaded; tells whether anything changed.</summary>
    public static bool SettleProgress(LevelData progress, CommonData content)
    {
        var changed = false;
        var levels = content.Levels.Count;
        if (progress.no < 1 || progress.no > levels)
        {
            // Levels count from 1: with 200 loaded, a saved 0 becomes 1 and 250 becomes 200. At
            // least one level must be loaded, or Math.Clamp throws.
            var nearest = Math.Clamp(progress.no, 1, levels);
            Log.Warning($"The saved level {progress.no} is not among the {levels} levels of " +
                $"{content.SelectedLocale.code}; level {nearest} is played instead.");
            progress.SetValues(content.GetLevel(nearest));
            changed = true;
        }

        // Gathers the targets under the names that the log uses, so that one loop checks them all,
        // with one entry for each saved month.
        IEnumerable<(string Name, TargetsStoredData? Target)> targets =
        [
            ("gift", progress.giftsTargetData), ("extra words", progress.bonusWordsTargetData),
            .. progress.dailyPuzzleMonthlyTargetData.Select(month => ($"daily puzzles of {month.Key}", month.Value)),
        ];
        foreach (var (name, target) in targets)
        {
            // A target that does not exist yet is left null. Otherwise each negative number is
            // raised on its own: step -2 with progress 5 becomes step 0 with progress 5.
            if (target is null || (target.level >= 0 && target.currentProgress >= 0))
                continue;
            Log.Warning($"The saved {name} target at step {target.level} with {target.currentProgress} " +
                "is brought to no less than 0.");
            (target.level, target.currentProgress) = (Math.Max(0, target.level), Math.Max(0, target.currentProgress));
            changed = true;
        }
        return changed;
    }

    static void SettleWheel(UserAssets assets)
    {
        var shots = assets.wheelOfFortuneRemainingChance;
        if (shots is < 0 or > DailyWheelOfFortuneAdLimit)
        {
            assets.wheelOfFortuneRemainingChance = Math.Clamp(shots, 0, DailyWheelOfFortuneAdLimit);
            Log.Warning($"The saved {shots} spins of the wheel become {assets.wheelOfFortuneRemainingChance}.");
        }

        var dealt = Tables.Load<SliceConfig>(Paths.WheelSlices).sliceData;
        // A wheel that has not been dealt stays null. A saved one must have as many slices as the
        // configuration, and each must be a usable prize; one bad slice replaces them all.
        if (assets.wheelOfFortuneSliceData is { } slices && (slices.Count != dealt.Count || !slices.All(IsPrize)))
        {
            Log.Warning($"The saved wheel of {slices.Count} slices does not fit; the wheel is dealt anew.");
            // Copied into a new list, so that the save does not hold the configuration's own list.
            assets.wheelOfFortuneSliceData = [.. dealt];
        }

        static bool IsPrize(SliceData slice) => Enum.IsDefined(slice.prizeType) && slice.amount > 0;
    }

    static void SettleTasks(DailyTaskData tasks)
    {
        // Loops over a copy, because entries are removed on the way; a missing dictionary counts
        // as empty.
        foreach (var (type, task) in tasks.progressByTask?.ToList() ?? [])
        {
            var tiers = task.taskTargetAndPrizes?.Length ?? 0;
            // A task without tiers has nothing to claim, and a kind that is None or undefined
            // cannot be counted, so the whole entry goes.
            if (type is TaskType.None || !Enum.IsDefined(type) || tiers == 0)
            {
                Log.Warning($"The saved task of kind {(int)type} with {tiers} tiers is dropped.");
                tasks.progressByTask!.Remove(type);
            }
            else if (task.lastClaimedIndex < NothingClaimed)
            {
                Log.Warning($"The saved task {type} has claimed tier {task.lastClaimedIndex}; it has claimed none.");
                task.lastClaimedIndex = NothingClaimed;
            }
        }
    }
}
