namespace Game.Elements;

/// <summary>The features that updates have brought.</summary>
public sealed class Features
{
    public List<Feature> list = [];

    /// <summary>What an upgrade's new version itself brings.</summary>
    public List<Feature> GetAvailableFeatures(Version oldVersion, Version newVersion) =>
        newVersion > oldVersion ? list.FindAll(feature => feature.GetVersion() == newVersion) : [];
}
