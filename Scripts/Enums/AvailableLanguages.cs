namespace Game.Enums;

/// <summary>The languages of the game: content paths use the name, the settings store the device's number.</summary>
public enum AvailableLanguages
{
    EN = 10,
    TR = 37,
    RO = 29,
    PL = 27,
    CZ = 7,
    HU = 18,
    ES = 34,
    DE = 15,
    IT = 21,
    FR = 14,
    PT = 28,
    SE = 35,
    NL = 9,
    DK = 8,
    EL = 16,
    RU = 30,
    FI = 13,
}
