namespace Services;

/// <summary>The names under which the ad service appears in analytics and attribution records.</summary>
public sealed record AdPlatform(string Name, string ShortName, string AttributionSource);
