namespace Services;

/// <summary>How grave a reported error is.</summary>
public enum ErrorSeverity
{
    Error,
    Critical,
}
