namespace Services;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(string UnitId, string Message);
