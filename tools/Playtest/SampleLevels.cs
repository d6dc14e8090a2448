namespace Playtest;

/// <summary>Level texts that stay the same when the shipped puzzles are dealt anew.</summary>
public static class SampleLevels
{
    /// <summary>CAT and ACT on a wheel of three.</summary>
    public const string CatAndAct = "TCA,3,2C2AACT";

    /// <summary>CAT and CAR, which leave ART, RAT, TAR and CART as extra words.</summary>
    public const string CatAndCar = "CART,4,CAT1A3R3";

    /// <summary>STAR, RAT and ART.</summary>
    public const string Star = "ATRS,4,STAR3A1ART";

    /// <summary>Ten columns by ten rows on a wheel of seven.</summary>
    public const string Largest = "PLANETS,10,PLANETS3L5P3A4LEAP1T5N3EAST2TAPE3A5A1PALE4T3E3N1S3SLATE9T2";
}
