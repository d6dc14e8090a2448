/*
 * Holds one caption per field for a single language. The fields start as empty strings, so a
 * caption that is never filled in reads as empty text instead of null.
 */
using Game.Base;

namespace Game.Serialized;

/// <summary>The button captions of one language.</summary>
public sealed class Buttons : ILocalizable
{
    public string play = "";
    public string start = "";
    public string cancel = "";
    public string claimPrize = "";
    public string close = "";
    public string collect = "";
    /// <summary>
    /// The @ only lets a C# keyword serve as a name; the member itself is called "continue".
    /// </summary>
    public string @continue = "";
    public string earn = "";
    public string home = "";
    public string no = "";
    public string noThanks = "";
    public string playBonus = "";
    public string ok = "";
    public string open = "";
    public string spin = "";
    public string unlock = "";
    public string watchVideo = "";
    public string yes = "";
    public string proceed = "";
}
