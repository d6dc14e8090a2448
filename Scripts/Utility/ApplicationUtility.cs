using System.Globalization;
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.SDK;
using Game.Serialized;

namespace Game.Utility;

/// <summary>The gates for ads and daily tasks, the store page, and two shakes that ask for attention.</summary>
public static class ApplicationUtility
{
    public static bool CanRequestRewarded =>
        AdsController.Instance is { IsNetworkUnavailable: false, IsInitialized: true } && ShouldShowRewarded;

    public static bool ShouldShowBanner => Save.isBannerUnlocked;

    public static bool ShouldShowInterstitial => Save.isIntersUnlocked;

    public static bool ShouldShowRewarded => Save.isRewardedUnlocked;

    public static bool ShouldShowDailyTasks =>
        Save.IsTutorialCompleted(TutorialSteps.DailyTasks) && Save.dailyTaskData.IsDailyTasksAvailable();

    public static bool ShouldInitializeDailyTasks => Save.IsTutorialCompleted(TutorialSteps.DailyTasks)
        || CommonData.Instance.LastSavedLevelData.no >= GameConfiguration.Root.Application.DailyTasksBeginLevel;

    static SaveData Save => CommonData.Instance.SaveData;

    public static void OpenStorePage() => Outside.Store.OpenStorePage();

    /// <summary>The major, minor and build numbers of a text; further parts are ignored.</summary>
    public static Version ToVersion(string versionAsString)
    {
        return versionAsString.Split('.') is [var major, var minor, var build, ..]
            ? new Version(Number(major), Number(minor), Number(build))
            : throw new FormatException("Version lenght must be at least 3 digits");

        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    public static Tween CreateLoopingRotationShakeSequence(
        Transform target, Vector3 strength, float duration, float interval, int vibrato = 10, float randomness = 90) =>
        Repeat(target, target.ShakeRotation(strength, duration, vibrato, randomness), interval, LoopMode.BackAndForth);

    /// <summary>A hop that repeats for ever, once the caller plays it.</summary>
    /// <remarks>It is a punch, on which vibrato and randomness have no effect.</remarks>
    public static Tween CreateLoopingPositionShakeSequence(
        Transform target, Vector3 strength, float duration, float interval, int vibrato = 10, float randomness = 90) =>
        Repeat(target, target.PunchPosition(strength, duration), interval, LoopMode.Restart).Paused();

    static Tween Repeat(Transform target, Tween shake, float interval, LoopMode mode) => Tween.Sequence(target)
        .Append(shake.Eased(Ease.OutBounce))
        .AppendPause(Math.Max(0, interval))
        .Looping(Tween.Forever, mode);
}
