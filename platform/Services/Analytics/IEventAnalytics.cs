namespace Services;

/// <summary>Analytics of named events, whose parameters are texts or numbers.</summary>
public interface IEventAnalytics
{
    const string LevelUpEvent = "level_up";
    const string LevelParameter = "level";
    const string ScoreParameter = "score";

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
