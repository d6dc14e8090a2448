using Services;

namespace Desktop;

/// <summary>The pending reminders, which the host looks through while the game is in the background.</summary>
/// <remarks>They go by the wall clock and not by a timer, which would stand still while the computer sleeps.</remarks>
public sealed class ReminderSchedule(Func<DateTime> now) : IReminders
{
    readonly List<(Reminder Reminder, DateTime Due)> pending = [];
    int lastId;

    public int NextId() => ++lastId;

    public void Schedule(Reminder reminder) => pending.Add((reminder, now() + reminder.Delay));

    public void CancelAll() => pending.Clear();

    /// <summary>Takes the reminders whose time has come; one that repeats moves to its next time from now.</summary>
    public IReadOnlyList<Reminder> TakeDue()
    {
        var time = now();
        var due = pending.FindAll(entry => entry.Due <= time);
        foreach (var entry in due)
        {
            pending.Remove(entry);
            if (entry.Reminder.RepeatEvery is { Ticks: > 0 } period)
                pending.Add(entry with { Due = entry.Due + period * (Math.Floor((time - entry.Due) / period) + 1) });
        }

        // A window that is restored without the focus and minimised again schedules the same reminder twice.
        return [.. due.Select(entry => entry.Reminder).DistinctBy(reminder => (reminder.Title, reminder.Text))];
    }
}
