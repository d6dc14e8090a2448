namespace Game.Utility;

/// <summary>The rule by which a saved day mark lets a daily reward come again.</summary>
/// <remarks>
/// While the clock stands on a day before the mark's, as after a clock set ahead and right again, the reward comes
/// again from the day after the first such reading, which the save keeps beside the mark.
/// </remarks>
public static class DayMark
{
    /// <summary>Whether a new calendar day has begun since the mark.</summary>
    /// <param name="behindSince">The first reading behind the mark, as <see cref="Note"/> keeps it.</param>
    public static bool IsNewDaySince(DateTime mark, DateTime? behindSince, DateTime now) =>
        now.Date > (BehindSince(mark, behindSince, now) ?? mark).Date;

    /// <summary>Keeps the first reading of the clock behind the mark, and tells whether that changed.</summary>
    public static bool Note(DateTime mark, ref DateTime? behindSince, DateTime now)
    {
        var since = BehindSince(mark, behindSince, now);
        if (since == behindSince)
            return false;
        behindSince = since;
        return true;
    }

    static DateTime? BehindSince(DateTime mark, DateTime? behindSince, DateTime now) =>
        mark.Date <= now.Date ? null
        : behindSince is { } found && found.Date <= now.Date ? found
        : now;
}
