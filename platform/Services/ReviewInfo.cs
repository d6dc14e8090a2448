namespace Services;

/// <summary>What the store needs in order to launch a review flow that it has granted.</summary>
public sealed record ReviewInfo(string? Address);
