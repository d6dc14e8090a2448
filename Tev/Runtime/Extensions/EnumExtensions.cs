using System.ComponentModel;
using System.Reflection;

namespace Tev.Extensions;

/// <summary>Reads the texts attached to enumeration members.</summary>
public static class EnumExtensions
{
    /// <summary>The member's <see cref="DescriptionAttribute"/>, or its name when it has none.</summary>
    public static string GetDescription(this Enum value)
    {
        var name = value.ToString();
        var descriptions = value.GetType().GetField(name)?.GetCustomAttributes<DescriptionAttribute>();
        return descriptions?.FirstOrDefault()?.Description ?? name;
    }
}
