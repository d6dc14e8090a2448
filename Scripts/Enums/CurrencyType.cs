namespace Game.Enums;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    Invalid = 0,
    Token = 1,
}
