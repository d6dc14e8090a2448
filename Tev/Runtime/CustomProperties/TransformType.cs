namespace Tev.CustomProperties;

/// <summary>Whether a value is a destination or an amount to add.</summary>
public enum TransformType
{
    None,
    To,
    By,
}
