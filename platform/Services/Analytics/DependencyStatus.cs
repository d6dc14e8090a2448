namespace Services;

/// <summary>Whether crash reports and event analytics can work on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
