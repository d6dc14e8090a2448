namespace Game.Enums;

/// <summary>The lessons that introduce the features of the game, each given once.</summary>
public enum TutorialSteps
{
    FindWord = 1,
    Settings = 2,
    Shuffle = 3,
    RandomLetterHint = 4,
    SelectedLetterHint = 5,
    BucketWord = 6,
    BonusWord = 7,
    DailyPuzzle = 8,
    DailyTasks = 9,
    DailyTaskClaim = 10,
}
