namespace Services;

/// <summary>One environment's configuration: the JSON text of each of its members, by name.</summary>
public sealed record RemoteConfigResponse(string Environment, IReadOnlyDictionary<string, string> Values);
