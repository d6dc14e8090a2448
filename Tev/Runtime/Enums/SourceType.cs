namespace Tev.Enums;

/// <summary>Where a tunable number comes from.</summary>
public enum SourceType
{
    Constant,
    RandomBetweenTwoConstant,
    Graph,
}
