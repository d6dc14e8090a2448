namespace Services;

/// <summary>How the consent dialog ended.</summary>
public enum ConsentAnswer
{
    Accepted,
    Refused,
    Failed,
}
