/*
 * Compares dates by their calendar parts, or by elapsed time in IsDaysBefore. The values are taken
 * as they stand, with no conversion between UTC and local time, so both should use the same clock.
 */
namespace Tev.Extensions;

/// <summary>Comparisons of moments by the calendar.</summary>
public static class DateTimeExtensions
{
    public static bool IsNewDayComparedTo(this DateTime date, DateTime dateToCompare) =>
        date.Date > dateToCompare.Date;

    public static bool IsSameDay(this DateTime date, DateTime dateToCompare) => date.Date == dateToCompare.Date;

    public static bool IsSameMonth(this DateTime date, DateTime dateToCompare) =>
        date.Year == dateToCompare.Year && date.Month == dateToCompare.Month;

    public static bool IsANewerMonthThan(this DateTime date, DateTime dateToCompare) =>
        date > dateToCompare && !date.IsSameMonth(dateToCompare);

    public static DateTime GetStartOfNextDay(this DateTime date) =>
        DateTime.SpecifyKind(date.Date.AddDays(1), DateTimeKind.Unspecified);

    /// <summary>Counts whole days between the two; within the first 24 hours, a midnight counts as a day.</summary>
    public static bool IsDaysBefore(this DateTime firstDate, DateTime dateToCompare, int interval)
    {
        // From 23:00 to 01:00 the next day is 0 whole days but one midnight, so an interval of 1
        // is met. From 23:00 to 01:00 two days later is 26 hours, or 1 whole day, so an interval
        // of 2 is not.
        var wholeDays = (dateToCompare - firstDate).Days;
        return wholeDays >= interval || (wholeDays == 0 && (dateToCompare.Date - firstDate.Date).Days >= interval);
    }
}
