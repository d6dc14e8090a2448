/*
 * Checks calendar comparisons, the clock set from a fetched time, and several small conversions of
 * durations, ranges, screens and languages. Time comes from a headless host whose clock moves only
 * when the test skips it, so elapsed time is exact. LocalTime is static, so the order of the
 * fetches within its test matters.
 */
using System.Globalization;
using Engine;
using Tev.Extensions;
using Tev.Utility;

namespace Tests.Foundation;

public class DateAndNumberTests
{
    /// <summary>
    /// The calendar decides, not the time passed: two hours across midnight make a new day, 22
    /// hours within one date do not. The same date a year later is new in both senses, and a later
    /// time that lies before the earlier one is new in neither.
    /// </summary>
    [Theory]
    [InlineData("2023-02-28 23:59", "2023-03-01 00:05", true, true)]
    [InlineData("2023-12-31 23:00", "2024-01-01 01:00", true, true)]
    [InlineData("2023-03-10 10:00", "2024-03-10 10:00", true, true)]
    [InlineData("2023-03-05 23:00", "2023-03-06 01:00", true, false)]
    [InlineData("2023-03-01 01:00", "2023-03-01 23:00", false, false)]
    [InlineData("2023-03-01 01:00", "2023-02-28 23:00", false, false)]
    public void Days_and_months_turn_by_the_calendar(string from, string to, bool newDay, bool newMonth)
    {
        var earlier = DateTime.Parse(from, CultureInfo.InvariantCulture);
        var later = DateTime.Parse(to, CultureInfo.InvariantCulture);

        Assert.Equal(newDay, later.IsNewDayComparedTo(earlier));
        Assert.Equal(newDay, earlier.IsDaysBefore(later, 1));
        Assert.Equal(newMonth, later.IsANewerMonthThan(earlier));
    }

    [Fact]
    public void Fetched_time_counts_from_the_fetch()
    {
        using var host = new HeadlessHost();
        host.Skip(TimeSpan.FromHours(1));
        // An unreadable date leaves the time unloaded, and Now falls back to the host's clock.
        LocalTime.SetFrom("""{"datetime":"soon"}""");
        Assert.Equal((false, host.Now), (LocalTime.IsTimeLoaded, LocalTime.Now));

        host.Skip(TimeSpan.FromHours(1));
        LocalTime.SetFrom("""{"datetime":"2030-05-06T07:08:09.123+02:00"}""");
        host.Skip(TimeSpan.FromSeconds(10));
        // The wall time is taken as written, without converting the +02:00 offset and without the
        // fraction; ten skipped seconds turn 07:08:09 into 07:08:19.
        Assert.Equal((true, new DateTime(2030, 5, 6, 7, 8, 19)), (LocalTime.IsTimeLoaded, LocalTime.Now));
    }

    [Fact]
    public void Durations_ranges_and_screens_are_measured()
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are dropped. 59
        // seconds leave nothing, and 90000 are 25 hours, of which the whole day is dropped.
        Assert.Equal(["1h2m", "", "1h"], new[] { 3725, 59, 90000 }.Select(s => Utility.ToFormattedTime(s, "h", "m")));
        Assert.Equal([0, 5, 10], new Tev.Utility.Range(0, 10).Cascade(3));
        // A single step has no two ends to spread between and lands in the middle.
        Assert.Equal([5], new Tev.Utility.Range(0, 10).Cascade(1));
        // Both screens pass 7 as the last argument, so the shape decides: 1920/1200 is 1.6,
        // 2400/1080 about 2.2.
        Assert.Equal(DeviceType.Tablet, DeviceTypeResolver.GetDeviceType(1200, 1920, 7));
        Assert.Equal(DeviceType.Phone, DeviceTypeResolver.GetDeviceType(1080, 2400, 7));
        Assert.Equal("tr", CultureHelper.GetInfo(SystemLanguage.Turkish).Name);
    }
}
