namespace Services;

/// <summary>The ad that an event is about; its revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Network, string Placement, double Revenue);
