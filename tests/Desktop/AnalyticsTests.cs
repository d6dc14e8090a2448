/*
 * Tests the local event file that takes the place of online statistics and crash reports.
 * LocalAnalytics and LocalCrashReports both write through one EventFile, which adds a JSON line
 * per event and keeps the file within a size cap. Tests read the file back from the host's
 * temporary data, under a fixed clock.
 */
using System.Text.Json;
using Desktop;
using Engine;
using Services;

namespace Tests.Desktop;

public sealed class AnalyticsTests : IDisposable
{
    const int Cap = 4000;

    readonly HeadlessHost host = new() { Now = new DateTime(2031, 3, 4, 5, 6, 7) };
    readonly string path;
    readonly EventFile file;

    public AnalyticsTests()
    {
        path = Path.Combine(host.DataFolder, EventFile.Name);
        file = new EventFile(host, Cap);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A line break or quote in a text must be escaped, or one event would spread over several
    /// lines. JSON has no number for NaN, so it is stored as text.
    /// </summary>
    [Fact]
    public void An_event_is_one_line_whatever_its_texts_hold()
    {
        Analytics().LogEvent("LV", ("AMOUNT", 1), ("value", 0.5), ("text", "a\n\"b\""), ("odd", double.NaN));

        Assert.Equal(
            """{"time":"2031-03-04T05:06:07","service":"events","event":"LV","parameters":""" +
            """{"AMOUNT":1,"value":0.5,"text":"a\n\u0022b\u0022","odd":"NaN"}}""",
            Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void A_full_file_keeps_its_newest_events_whole()
    {
        for (var i = 0; i < 300; i++)
        {
            // Event 290 carries a text as long as the whole cap. At least 15 events must survive,
            // which reaches back to 285, so this one has to be shortened to fit and may not push
            // out its neighbours.
            file.Append("test", $"{i}", ("padding", new string('x', i == 290 ? Cap : i % 40)));
            Assert.InRange(new FileInfo(path).Length, 1, Cap);
        }

        var kept = Events().Select(int.Parse).ToList();
        Assert.Equal(Enumerable.Range(300 - kept.Count, kept.Count), kept);
        Assert.InRange(kept.Count, 15, 60);
    }

    [Fact]
    public void A_refusal_stops_the_statistics_but_not_the_errors_until_it_is_withdrawn()
    {
        // The answer is recorded by one object and read by another, so it has to travel through
        // the data folder.
        new StatisticsConsent(host.DataFolder).Record(accepted: false);
        Analytics().LogEvent("refused");
        Analytics().LogError(ErrorSeverity.Error, "broken");
        new StatisticsConsent(host.DataFolder).Record(accepted: true);
        Analytics().LogEvent("accepted");

        Assert.Equal(["error", "accepted"], Events());
    }

    [Fact]
    public void An_exception_that_recurs_is_reported_once()
    {
        var crashes = new LocalCrashReports(file);
        for (var frame = 0; frame < 3; frame++)
            crashes.Report(Record.Exception(() => int.Parse("x")));

        Assert.Contains(nameof(FormatException), Assert.Single(File.ReadAllLines(path)));
    }

    LocalAnalytics Analytics() => new(file, new StatisticsConsent(host.DataFolder));

    IEnumerable<string> Events() =>
        File.ReadAllLines(path).Select(line => JsonElement.Parse(line).GetProperty("event").GetString()!);
}
