namespace Game.Data;

/// <summary>Why the save could not be written, in the few kinds that the player is told apart.</summary>
public enum SaveProblem
{
    DiskFull,
    FolderInTheWay,
    NoPermission,
    DiskError,
}
