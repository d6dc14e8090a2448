namespace Services;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionOptions(string AppToken, bool IsProduction, bool SuppressLog, bool SendInBackground);
