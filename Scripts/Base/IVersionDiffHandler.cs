namespace Game.Base;

/// <summary>Converts the save across one change of its layout.</summary>
public interface IVersionDiffHandler
{
    /// <summary>The version that brought the change.</summary>
    Version Version { get; }

    bool TryUpgradeToNewVersion();

    bool TryDowngradeToOldVersion();
}
