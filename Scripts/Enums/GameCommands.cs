namespace Game.Enums;

/// <summary>One-shot requests that one scene leaves for the next.</summary>
public enum GameCommands
{
    Invalid = 0,
    TutorialOpenTaskClaimScreen = 1,
}
