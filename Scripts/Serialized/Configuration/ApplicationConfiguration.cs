namespace Game.Serialized;

/// <summary>The oldest version that may run, and the levels at which features appear.</summary>
public record ApplicationConfiguration
{
    public Version? AndroidMinRequiredVersion { get; init; }
    public bool ForceAndroidUpdate { get; init; }
    public Version? IOSMinRequiredVersion { get; init; }
    public bool ForceIOSUpdate { get; init; }
    // Set, not init: the generated reader sets every init member, so one left out of the text would lose its default.
    public int RateUsLevel { get; set; } = 11;
    public int WelcomePrizeLevel { get; set; } = 10;
    public int DailyPuzzleBeginLevel { get; set; } = 10;
    public int DailyTasksBeginLevel { get; set; } = 8;

    public bool IsVersionUpdateRequired(Version currentVersion, out bool force)
    {
        force = ForceAndroidUpdate;
        return AndroidMinRequiredVersion is { } minimum && currentVersion < minimum;
    }
}
