using Engine;
using Game.Enums;
using Game.SDK;
using Game.Utility;
using Services;

namespace Game.Controllers;

/// <summary>Reminds a player who has left the game in the background, every evening, to come back.</summary>
public sealed class NotificationController : Component
{
    const string LargeIcon = "large_app_icon";
    const string SmallIcon = "bell";

    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly System.Drawing.Color Yellow = System.Drawing.Color.FromArgb(255, 235, 4);

    public static DateTime PrimeTime => Clock.Today + new TimeSpan(19, 11, 0);

    // During start-up the save may be unchecked, and the stamp would cost a present that was never offered.
    static bool IsStartUpOver => ApplicationController.Instance.CurrentScene != Scenes.Intro;

    // The reminder speaks the player's language, and the save is loaded before it.
    static bool AreTextsLoaded => References.Common.SelectedLocale != null;

    public void CancelNotifications() => Outside.Reminders.CancelAll();

    protected override void OnBackground(bool inBackground)
    {
        // A window can come back without the focus, and must not collect a second reminder when it leaves again.
        if (!inBackground)
            CancelNotifications();
        else if (AreTextsLoaded)
            OnLeaving();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            CancelNotifications();
    }

    static void OnLeaving()
    {
        try
        {
            if (IsStartUpOver)
            {
                References.Common.SaveData.lastNotificationSentTime = Clock.Today;
                CommonData.Save();
            }
            if (References.Common.Settings.notificationsOn)
                ScheduleReminder(References.Common);
        }
        catch (Exception error)
        {
            AnalyticsController.LogError(error.Message, ErrorSeverity.Error);
        }
    }

    static void ScheduleReminder(CommonData common)
    {
        var untilToday = PrimeTime - Clock.Now;
        var delay = untilToday > TimeSpan.Zero ? untilToday : untilToday + Day;
        var text = common.SelectedLocale.messages.notificationMsg;
        Outside.Reminders.Schedule(new Reminder(Outside.Reminders.NextId(), common.AppIdentity.globalName, text, delay)
        {
            RepeatEvery = Day,
            LargeIcon = LargeIcon,
            SmallIcon = SmallIcon,
            SmallIconTint = Yellow,
            PlaysSound = true,
            IsImportant = true,
        });
    }
}
