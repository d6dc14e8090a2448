namespace Game.Controllers;

/// <summary>Names a configuration's source in the version label.</summary>
public static class ConfigTypeUtility
{
    public static string GetConfigAbbreviation(ConfigType configType) => configType switch
    {
        ConfigType.Prod => "p",
        ConfigType.Test => "t",
        ConfigType.Default => "d",
        _ => "i",
    };
}
