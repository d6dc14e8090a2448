namespace Services;

/// <summary>A notification to show after a delay; a system ignores the wishes that it cannot meet.</summary>
public sealed record Reminder(int Id, string Title, string Text, TimeSpan Delay)
{
    public TimeSpan? RepeatEvery { get; init; }
    public string? LargeIcon { get; init; }
    public string? SmallIcon { get; init; }
    public System.Drawing.Color? SmallIconTint { get; init; }
    public bool PlaysSound { get; init; }
    public bool IsExact { get; init; }
    public bool IsImportant { get; init; }
}
