/*
 * Represents a day as three numbers that compare by value, so it can serve as a dictionary key.
 * Conversions from DateTime drop the time, and all the order tests end in the one tuple
 * comparison.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Serialized;

/// <summary>A day of the calendar, without a time.</summary>
public readonly record struct CalendarDate(
    [property: JsonPropertyName("y")] int year,
    [property: JsonPropertyName("m")] int month,
    [property: JsonPropertyName("d")] int day) : IEqualityComparer<CalendarDate>
{
    public static CalendarDate Now => FromDateTime(Clock.Now);

    public static implicit operator DateTime(CalendarDate date) => date.ToDateTime();

    public static CalendarDate FromDateTime(DateTime dateTime) => new(dateTime.Year, dateTime.Month, dateTime.Day);

    /// <summary>
    /// Reads what ToString writes: "2024.3.5" gives year 2024, month 3, day 5. Fewer than three
    /// parts or a part that is no number throws.
    /// </summary>
    public static CalendarDate Parse(string content)
    {
        var parts = content.Split('.');
        return new(Number(0), Number(1), Number(2));

        int Number(int index) => int.Parse(parts[index], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Midnight of the day. Numbers that form no real date throw, and so does the default value,
    /// whose month is 0.
    /// </summary>
    public DateTime ToDateTime() => new(year, month, day);

    /// <summary>
    /// Compares year, then month, then day: 2024.3.5 comes before 2024.10.1 because 3 is less than
    /// 10.
    /// </summary>
    public bool Before(CalendarDate date) => (year, month, day).CompareTo((date.year, date.month, date.day)) < 0;

    public bool Before(DateTime date) => Before(FromDateTime(date));

    public bool After(CalendarDate date) => date.Before(this);

    public bool After(DateTime date) => After(FromDateTime(date));

    public bool Equals(CalendarDate x, CalendarDate y) => x == y;

    public int GetHashCode(CalendarDate obj) => obj.GetHashCode();

    public override string ToString() => $"{year}.{month}.{day}";
}
