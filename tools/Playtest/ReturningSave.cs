/*
 * Builds the save in memory only: finished tutorials and flagged hints first, then the data of one
 * level. Player.WriteSave adjusts the result and persists it.
 */
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Playtest;

/// <summary>Makes the save of someone who knows the game: nothing is left to explain or to offer today.</summary>
static class ReturningSave
{
    public static SaveData At(int levelNo, Setup setup)
    {
        var save = new SaveData
        {
            isLocalizationSelected = true,
            isFirstGame = false,
            isRateShown = true,
            lastNotificationSentTime = setup.Date,
            lastPlayTime = setup.Date,
            installedVersion = new Version(typeof(SaveData).Assembly.GetName().Version!.ToString(3)),
            completedTutorials = [.. Enum.GetValues<TutorialSteps>()],
        };
        save.settings.language = setup.Language;
        save.assets.isWelcomePrizeTaken = true;
        foreach (var hint in Enum.GetValues<Hints>())
            save.assets.GetHintData(hint).field2 = true;

        // A text in the setup replaces the shipped level. Level numbers start at 1 and the table
        // at 0, so level 20 is read from index 19.
        var text = setup.LevelText
            ?? Tables.Load<string[]>(GameConstants.GetLevelPath(setup.Language, GameType.Regular))[levelNo - 1];
        save.TryCreateLevelData(setup.Language, LevelParser.Parse(text, levelNo), out _);
        return save;
    }
}
