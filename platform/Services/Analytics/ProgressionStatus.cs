namespace Services;

/// <summary>What happened to a step of the player's progress.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}
