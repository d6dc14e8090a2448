/*
 * Checks what the game does when the player leaves it and comes back: it plans a daily reminder,
 * cancels it on return, stamps the day in the save and keeps its own clock. Start opens a player
 * whose reminder service is the test's own ReminderList. The tests then switch the host between
 * background and focus and read from that list what the game has scheduled or cancelled.
 */
using Game;
using Game.Controllers;
using Game.Enums;
using Playtest;
using Services;

namespace Tests.AppWide;

public sealed class LeavingTests
{
    readonly ReminderList reminders = [];

    /// <summary>
    /// Each delay leads to the next 19:11: 18:00 plus 1:11 is the same evening, 20:00 plus 23:11
    /// the next one. At 19:11 exactly, the reminder waits a whole day instead of coming at once.
    /// </summary>
    [Theory]
    [InlineData("18:00", "01:11")]
    [InlineData("20:00", "23:11")]
    [InlineData("19:11", "1.00:00")]
    public void Leaving_sets_one_reminder_for_the_evening_and_coming_back_cancels_it(string time, string delay)
    {
        using var player = Start(notificationsOn: true);
        player.Host.Now = player.Host.Now.Date + TimeSpan.Parse(time);

        player.Host.Runtime.SetBackground(true);
        var reminder = Assert.Single(reminders);
        Assert.Equal((TimeSpan.Parse(delay), TimeSpan.FromDays(1)), (reminder.Delay, reminder.RepeatEvery));
        Assert.Equal("Letterloom", reminder.Title);
        Assert.Equal(References.Common.SelectedLocale.messages.notificationMsg, reminder.Text);

        player.Host.Runtime.SetFocus(true);
        Assert.Empty(reminders);
    }

    [Fact]
    public void Without_notifications_leaving_still_stamps_the_day()
    {
        using var player = Start(notificationsOn: false);
        player.Host.Skip(TimeSpan.FromDays(2));

        player.Host.Runtime.SetBackground(true);

        Assert.Empty(reminders);
        Assert.Equal(player.Host.Now.Date, player.SaveOnDisk.lastNotificationSentTime);
    }

    [Fact]
    public void Leaving_during_start_up_sets_the_reminder_once_the_texts_are_loaded()
    {
        using var player = Start(notificationsOn: true);
        var framesWithTexts = 0;
        player.Host.Restart();
        for (player.Launch(); player.Scene == Scenes.Intro; player.Host.Step())
        {
            var hasTexts = References.Common.SelectedLocale != null;
            framesWithTexts += hasTexts ? 1 : 0;
            // Leaving and returning within each frame tests both sides of the loading. The return
            // empties the list again, so the count of the next frame starts from zero.
            player.Host.Runtime.SetBackground(true);
            Assert.Equal(hasTexts ? 1 : 0, reminders.Count);
            player.Host.Runtime.SetBackground(false);
        }
        // If no frame had texts, the loop would have passed without ever seeing a reminder.
        Assert.InRange(framesWithTexts, 1, int.MaxValue);
    }

    [Fact]
    public void The_games_clock_runs_on_in_the_background_and_ignores_the_devices()
    {
        using var player = Start(notificationsOn: false);
        var before = TimeController.Instance.Now;

        player.Host.Skip(TimeSpan.FromSeconds(10));
        // Only the ten skipped seconds may count; the three days are added to the device's clock
        // alone.
        player.Host.Now += TimeSpan.FromDays(3);

        Assert.Equal(10, (TimeController.Instance.Now - before).TotalSeconds, 0.001);
    }

    Player Start(bool notificationsOn) => Player.OnHomepage(3, new Setup
    {
        Save = save => save.settings.notificationsOn = notificationsOn,
        Services = all => all with { Reminders = reminders },
    });

    sealed class ReminderList : List<Reminder>, IReminders
    {
        public int NextId() => Count;

        public void Schedule(Reminder reminder) => Add(reminder);

        public void CancelAll() => Clear();
    }
}
