namespace Game.Enums;

/// <summary>The kind of level that the level scene plays.</summary>
public enum GameType
{
    Regular = 1,
    Daily = 2,
}
