namespace Game.Elements;

/// <summary>What the player can do with a day of the calendar.</summary>
public enum Status
{
    Playable = 1,

    /// <summary>A missed day, which can be bought.</summary>
    PlayableButLocked = 2,
    Unplayable = 3,
    Completed = 4,
}
