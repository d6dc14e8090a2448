namespace Game.Controllers;

/// <summary>Where the configuration of this run came from.</summary>
public enum ConfigType
{
    Invalid,
    Prod,
    Test,
    Default,
}
