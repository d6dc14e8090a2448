namespace Services;

/// <summary>Analytics of the player's progress, spending and ads, and of the game's errors.</summary>
public interface IProgressionAnalytics
{
    void Initialize();

    void LogProgression(ProgressionStatus status, string progression, int score);

    void LogResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void LogAd(AdAction action, AdType type, string platformName, string placement);

    void LogError(ErrorSeverity severity, string message);
}
