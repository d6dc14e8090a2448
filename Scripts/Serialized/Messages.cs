/*
 * Keeps the longer texts of a language in fields that start empty rather than null. Localization
 * holds an instance in its messages field.
 */
using Game.Base;

namespace Game.Serialized;

/// <summary>The messages, questions and words of praise of one language.</summary>
public sealed class Messages : ILocalizable
{
    public string checkConnection = "";
    public string comeTomorrow = "";
    /// <summary>
    /// Starts with no entries, so code that picks one by index must allow for a length of zero.
    /// </summary>
    public string[] feedback = [];
    public string newSkinUnlocked = "";
    public string notificationMsg = "";
    public string notificationPrizeMsg = "";
    public string quit = "";
    public string rateUs = "";
    public string rateUsQuestion = "";
    public string savedAgain = "";
    public string saveFailedDiskError = "";
    public string saveFailedDiskFull = "";
    public string saveFailedFolder = "";
    public string saveFailedNoPermission = "";
    public string shareTitle = "";
    public string tryNow = "";
    public string update = "";
    public string welcomePrizeContent = "";
}
