using Game.Data;
using Game.Enums;
using Game.Serialized;

namespace Playtest;

/// <summary>Readings of a save, and the changes that turn a returning player's into a particular one.</summary>
public static class SaveDataExtensions
{
    extension(SaveData save)
    {
        /// <summary>The record of the language that is being played.</summary>
        public LevelData Progress => save.GetLevelData(save.settings.language);

        public PrizePayload Wealth
        {
            get
            {
                // Asking for a kind of hint makes its record, so a copy is asked.
                var copy = save.assets.Plus(default);
                return new(
                    copy.totalTokens,
                    copy.GetHintData(Hints.UnlockDesiredLetter).field1,
                    copy.GetHintData(Hints.UnlockRandomLetter).field1);
            }
        }

        /// <summary>Sets the tokens, and the same number of each kind of hint.</summary>
        public void Own(int tokens, int hints)
        {
            save.assets.totalTokens = tokens;
            foreach (var hint in Enum.GetValues<Hints>())
                save.assets.GetHintData(hint).field1 = hints;
        }

        /// <summary>Leaves some tutorials, and the hints that they hand over, still to be seen.</summary>
        public void Forget(params TutorialSteps[] steps)
        {
            save.completedTutorials.RemoveAll(steps.Contains);
            if (steps.Contains(TutorialSteps.RandomLetterHint))
                save.assets.GetHintData(Hints.UnlockRandomLetter).field2 = false;
            if (steps.Contains(TutorialSteps.SelectedLetterHint))
                save.assets.GetHintData(Hints.UnlockDesiredLetter).field2 = false;
        }
    }
}
