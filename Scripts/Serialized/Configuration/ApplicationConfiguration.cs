namespace Game.Serialized;

/// <summary>The oldest version that may run, and the levels at which features appear.</summary>
public record ApplicationConfiguration
{
    public Version? AndroidMinRequiredVersion { get; init; }
    public bool ForceAndroidUpdate { get; init; }
    public Version? IOSMinRequiredVersion { get; init; }
    public bool ForceIOSUpdate { get; init; }
    public int RateUsLevel { get; init; } = 11;
    public int WelcomePrizeLevel { get; init; } = 10;
    public int DailyPuzzleBeginLevel { get; init; } = 10;
    public int DailyTasksBeginLevel { get; init; } = 8;

    public bool IsVersionUpdateRequired(Version currentVersion, out bool force)
    {
        force = ForceAndroidUpdate;
        return AndroidMinRequiredVersion is { } minimum && currentVersion < minimum;
    }
}
