namespace Game.Enums;

/// <summary>The sound channels, one audio source for each part of the game.</summary>
public enum SoundSources
{
    LevelController = 0,
    WordsController = 1,
    TokensController = 2,
    CompletionScreen = 3,
    WordBucketController = 4,
    Hints = 5,
    Self = 6,
    Music = 7,
    Homepage = 8,
    LettersController = 10,
    GameMusic = 11,
    UIController = 12,
    WheelOfFortune = 13,
    ProgressMenu = 14,
    Subsidiary = 15,
    PlayerMessages = 16,
    Tutorial = 18,
    CalendarMenu = 19,
    RewardedButton = 20,
}
