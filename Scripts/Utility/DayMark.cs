namespace Game.Utility;

/// <summary>The rule by which a saved day mark lets a daily reward come again.</summary>
public static class DayMark
{
    /// <summary>
    /// Whether a new calendar day has begun since the mark. While the clock stands on a day before the mark's, as
    /// after a clock set ahead and right again, the reward comes again from the day after the first such reading,
    /// which <paramref name="behindSince"/> keeps and the save holds.
    /// </summary>
    public static bool IsNewDaySince(DateTime mark, ref DateTime? behindSince, DateTime now)
    {
        DateTime? since = mark.Date <= now.Date ? null
            : behindSince is { } found && found.Date <= now.Date ? found
            : now;
        if (since != behindSince)
        {
            behindSince = since;
            CommonData.Save();
        }
        return now.Date > (since ?? mark).Date;
    }
}
