namespace Engine;

/// <summary>The system languages that the game tells apart, by the numbers that the save file stores.</summary>
public enum SystemLanguage
{
    Other = 0,
    Czech = 7,
    Danish = 8,
    Dutch = 9,
    English = 10,
    Finnish = 13,
    French = 14,
    German = 15,
    Greek = 16,
    Hungarian = 18,
    Italian = 21,
    Polish = 27,
    Portuguese = 28,
    Romanian = 29,
    Russian = 30,
    Spanish = 34,
    Swedish = 35,
    Turkish = 37,
}
