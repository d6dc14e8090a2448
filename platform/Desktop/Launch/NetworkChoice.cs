namespace Desktop;

/// <summary>The values of the setting <c>Network</c>.</summary>
public enum NetworkChoice
{
    Auto,
    On,
    Off,
}
