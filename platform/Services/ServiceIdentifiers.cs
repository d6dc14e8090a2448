namespace Services;

/// <summary>The settings of the build that the game hands to the outside services.</summary>
public sealed record ServiceIdentifiers(
    string RemoteEnvironment,
    string RemoteTestEnvironment,
    string AttributionAppToken,
    string Level40Token);
