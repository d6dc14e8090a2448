/*
 * Represents a month as a year and a month number that compare by value, so it can serve as a
 * dictionary key. Values made from a DateTime or a CalendarDate lose the day, and the order tests
 * all rest on one tuple comparison.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Game.Serialized;

/// <summary>A month of the calendar.</summary>
public readonly record struct CalendarMonthSignature(
    [property: JsonPropertyName("y")] int year,
    [property: JsonPropertyName("m")] int month) : IEqualityComparer<CalendarMonthSignature>
{
    public static CalendarMonthSignature FromDateTime(DateTime dateTime) => new(dateTime.Year, dateTime.Month);

    public static CalendarMonthSignature FromCalendarDate(CalendarDate calendarDate) =>
        new(calendarDate.year, calendarDate.month);

    /// <summary>
    /// Reads what ToString writes: "2024.3" gives year 2024, month 3. Parts after the second are
    /// ignored; a missing or non-numeric one throws.
    /// </summary>
    public static CalendarMonthSignature Parse(string content)
    {
        var parts = content.Split('.');
        return new(Number(0), Number(1));

        int Number(int index) => int.Parse(parts[index], CultureInfo.InvariantCulture);
    }

    public DateTime GetAsDateTime() => new(year, month, 1);

    public bool Before(CalendarMonthSignature date) => (year, month).CompareTo((date.year, date.month)) < 0;

    /// <summary>
    /// The day is dropped first, so a date within this same month is neither before nor after it.
    /// </summary>
    public bool Before(DateTime date) => Before(FromDateTime(date));

    public bool After(CalendarMonthSignature date) => date.Before(this);

    public bool After(DateTime date) => After(FromDateTime(date));

    public bool IsMonthsBefore(DateTime dateTime) => Before(dateTime);

    /// <summary>
    /// Looks at the year alone: 2023.12 is a year before any date in January 2024, though only a
    /// month apart.
    /// </summary>
    public bool IsYearsBefore(DateTime dateTime) => year < dateTime.Year;

    public bool Equals(CalendarMonthSignature x, CalendarMonthSignature y) => x == y;

    public int GetHashCode(CalendarMonthSignature date) => date.GetHashCode();

    public override string ToString() => $"{year}.{month}";
}
