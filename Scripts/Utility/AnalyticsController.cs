/*
 * Turns game happenings into calls on an event service, a progression service and, for one level,
 * an attribution service. The key builders compose names, and the Log and Track methods send them,
 * some to one service and some to two. The services are read from Outside at each call and not
 * cached here. Two flags, one for each of the first two services, feed IsCompletelyInitialized; of
 * the methods here, LogDailyTaskData alone checks it, and the others send regardless.
 */
using System.Collections.Frozen;
using System.Globalization;
using Engine;
using Game.Enums;
using Game.SDK;
using Services;

namespace Game.Utility;

/// <summary>Everything the game reports to the analytics services. Reports rely on these exact names.</summary>
public static class AnalyticsController
{
    public const string Level = "LV_";
    public const string DailyPuzzle = "DP_";
    public const string TokenKey = "TK_";
    public const string RateKey = "PR_";

    /// <summary>
    /// Must also stand in MileStones, since LogLevelProgressionStats returns early for levels
    /// outside that set.
    /// </summary>
    const int AttributedLevel = 40;

    static readonly FrozenSet<int> MileStones =
    [
        5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 250, 500,
        1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000,
    ];

    static readonly RunLocal<bool> isEventAnalyticsReady = new();
    static readonly RunLocal<bool> isProgressionAnalyticsReady = new();

    public static bool IsCompletelyInitialized => isEventAnalyticsReady.Value && isProgressionAnalyticsReady.Value;

    static string level40Token => Outside.Identifiers.Level40Token;
    static IEventAnalytics Events => Outside.EventAnalytics;
    static IProgressionAnalytics Progression => Outside.ProgressionAnalytics;
    static AdPlatform AdPlatform => Outside.Ads.Platform;

    public static void SetEventAnalyticsInitialized() => isEventAnalyticsReady.Value = true;

    public static void SetProgressionAnalyticsInitialized() => isProgressionAnalyticsReady.Value = true;

    /// <summary>
    /// The constant already ends in an underscore, so level 40 gives two in a row: "LV__00040".
    /// </summary>
    public static string GetLevelKey(int levelNo) => $"{Level}_{levelNo:D5}";

    public static string GetLevelKey(int levelNo, AvailableLanguages language) => $"{Level}{language}_{levelNo:D5}";

    /// <summary>
    /// The number is padded to at least four digits, against five in the level keys: 7 becomes
    /// "0007", and longer numbers are not cut.
    /// </summary>
    public static string GetPuzzleKey(int levelNo, AvailableLanguages language) =>
        $"{DailyPuzzle}{language}_{levelNo:D4}";

    /// <summary>
    /// Level 20 sends two events, one key with the language and one without; level 40 adds a third
    /// that ends in "_SP" and the attribution call; level 41 sends nothing.
    /// </summary>
    public static void LogLevelProgressionStats(int levelNo, AvailableLanguages language)
    {
        if (!MileStones.Contains(levelNo))
            return;

        LogMilestone(GetLevelKey(levelNo, language));
        LogMilestone(GetLevelKey(levelNo));
        if (levelNo == AttributedLevel)
        {
            LogMilestone($"{GetLevelKey(levelNo)}_SP");
            Outside.Attribution.TrackEvent(level40Token);
        }
    }

    public static void LogLevelCompletionTime(int levelNo, AvailableLanguages language, float time)
    {
        // The cast drops the fraction, so 59.9 seconds reach both services as 59.
        var seconds = (int)time;
        Progression.LogProgression(ProgressionStatus.Complete, GetLevelKey(levelNo, language), seconds);
        Events.LogEvent(
            IEventAnalytics.LevelUpEvent,
            (IEventAnalytics.LevelParameter, levelNo),
            (IEventAnalytics.ScoreParameter, seconds));
    }

    public static void LogDailyPuzzleLevelProgressionStats(int levelNo, AvailableLanguages language)
    {
        Progression.LogProgression(ProgressionStatus.Start, GetPuzzleKey(levelNo, language), 1);
        Events.LogEvent("DAILY_PUZZLE", ("count", 1));
    }

    public static void LogWheelAdWatchStats(int amount) =>
        Progression.LogAd(AdAction.Request, AdType.RewardedVideo, AdPlatform.Name, $"REW_{amount}");

    public static void LogDailyTaskData(
        int dailyTaskId, DateTime lastDailyTaskPlayTime, int totalClaimables, int totalClaimed, string progression)
    {
        if (!IsCompletelyInitialized)
            return;

        // The invariant culture keeps the date text the same whatever the device's language and
        // calendar.
        Events.LogEvent(
            "D_TASK",
            ("p_taskId", dailyTaskId),
            ("p_playDate", lastDailyTaskPlayTime.ToString(GameConstants.ShortDateFormat, CultureInfo.InvariantCulture)),
            ("p_totalClaimables", totalClaimables),
            ("p_totalClaimed", totalClaimed),
            ("p_progression", progression));
    }

    /// <summary>
    /// The revenue is passed on as it comes, without conversion, under a fixed currency of USD.
    /// </summary>
    public static void TrackRevenue(AdInfo adInfo) => Events.LogEvent(
        "custom_ad_impression",
        ("ad_platform", AdPlatform.Name),
        ("ad_source", adInfo.Network),
        ("ad_unit_name", adInfo.UnitId),
        ("ad_format", adInfo.Placement),
        ("value", adInfo.Revenue),
        ("currency", "USD"));

    public static void LogError(string message, ErrorSeverity severity) => Progression.LogError(severity, message);

    /// <summary>
    /// The rating travels as the value of a completed progression whose key is the bare prefix,
    /// with no level or language added.
    /// </summary>
    public static void LogUserRating(int rate) => Progression.LogProgression(ProgressionStatus.Complete, RateKey, rate);

    public static void LogTokenSpentStats(int amount, string type, string id) =>
        Progression.LogResource(ResourceFlow.Sink, TokenKey, amount, type, id);

    public static void LogRewardedAdRequested(string caller) => LogRewardedAd("REQ", AdAction.Request, caller);

    public static void LogRewardedAdRewardReceived(string caller) =>
        LogRewardedAd("REC", AdAction.RewardReceived, caller);

    static void LogMilestone(string key) => Events.LogEvent(key, ("AMOUNT", 1));

    /// <summary>
    /// The parameter is the name of the event's field and the caller is its value, so requests and
    /// received rewards share one event name and differ by field.
    /// </summary>
    static void LogRewardedAd(string parameter, AdAction action, string caller)
    {
        Events.LogEvent("REW_AD", (parameter, caller));
        Progression.LogAd(action, AdType.RewardedVideo, AdPlatform.ShortName, caller);
    }
}
