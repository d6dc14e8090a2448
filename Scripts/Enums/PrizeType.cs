namespace Game.Enums;

/// <summary>What a prize can consist of.</summary>
public enum PrizeType
{
    Token = 0,
    DesiredLetter = 1,
    RandomLetter = 2,
}
