/*
 * Holds one language's tutorial texts as plain fields, each starting as an empty string, so that a
 * text which is never set doesn't read as null.
 */
using Game.Base;

namespace Game.Serialized;

/// <summary>The tutorial texts of one language.</summary>
public sealed class Tutorial : ILocalizable
{
    public string bonusWord = "";
    public string dailyPuzzle = "";
    public string extraWords = "";
    public string findXWord = "";
    public string revealRandom = "";
    public string revealDesired = "";
    public string settings = "";
    public string selectLetter = "";
    public string shuffle = "";
    public string dailyTasks = "";
    public string dailyTaskCalim = "";
    public string dailyTaskAccept = "";
}
