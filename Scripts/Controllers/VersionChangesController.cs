using Game.Base;
using Game.Data;

namespace Game.Controllers;

/// <summary>Brings a save that another version wrote up to date.</summary>
public sealed class VersionChangesController
{
    static readonly Version BeforeAllVersions = new(0, 0);

    readonly List<IVersionDiffHandler> _versionDiffs =
    [
        new DailyPuzzleUpdate(),
        new DailyTaskAndDailyPuzzleTutorialUpdate(),
    ];

    /// <summary>Runs the migrations between two versions; a save without a version gets all of them.</summary>
    public void ApplyChanges(Version? lastInstalledVersion, Version targetVersion)
    {
        var installed = lastInstalledVersion ?? BeforeAllVersions;
        if (installed < targetVersion)
            DataController.Migrate(() => TryUpgradeFrom(installed));
        else if (installed > targetVersion)
            DowngradeFrom(installed);
    }

    bool TryUpgradeFrom(Version installed)
    {
        var succeeded = true;
        foreach (var diff in _versionDiffs.Where(diff => diff.Version > installed))
            succeeded &= diff.TryUpgradeToNewVersion();
        return succeeded;
    }

    void DowngradeFrom(Version installed)
    {
        foreach (var diff in _versionDiffs.Where(diff => diff.Version < installed).Reverse())
            diff.TryDowngradeToOldVersion();
    }
}
