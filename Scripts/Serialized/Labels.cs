/*
 * Groups the short display texts of a language as plain string fields. They start empty, so a
 * label that is never filled in reads as empty text instead of null.
 */
using Game.Base;

namespace Game.Serialized;

/// <summary>The labels and titles of one language.</summary>
public sealed class Labels : ILocalizable
{
    public string dailyPuzzle = "";
    public string day = "";
    public string difficult = "";
    public string fortuneWheel = "";
    public string foundWords = "";
    public string freePrize = "";
    public string language = "";
    public string level = "";
    public string music = "";
    /// <summary>
    /// Localization.NewBadge reads this and puts it in capitals. The @ is there because the name is
    /// a C# keyword.
    /// </summary>
    public string @new = "";
    public string notifications = "";
    public string progress = "";
    public string quit = "";
    public string reset = "";
    public string settings = "";
    public string sound = "";
    public string target = "";
    public string hourShort = "";
    public string minuteShort = "";
    public string update = "";
    public string watchAndEarn = "";
    public string word = "";
    public string wordBucket = "";
    public string welcomePrize = "";
}
