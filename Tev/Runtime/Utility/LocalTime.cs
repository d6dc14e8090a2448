using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Engine;

namespace Tev.Utility;

/// <summary>A clock that starts from the device's time and can be set from a time service.</summary>
public sealed partial class LocalTime : Component
{
    const string url = "https://time.example/now";

    static readonly RunLocal<Reading> currentDateTime = new(() => new(Clock.Now, Clock.RealTime, FromService: false));

    public static bool IsTimeLoaded => currentDateTime.Value.FromService;

    public static DateTime Now =>
        currentDateTime.Value.Time.AddSeconds(Clock.RealTime - currentDateTime.Value.TakenAt);

    /// <summary>Asks the time service once; a failed request or an unreadable answer changes nothing.</summary>
    public async Task GetRealDateTimeFromAPI()
    {
        if (await Web.GetTextAsync(url, Lifetime) is { } answer)
            SetFrom(answer);
    }

    /// <summary>Sets the clock from the service's answer; <see cref="Now"/> counts on from this moment.</summary>
    public static void SetFrom(string answer)
    {
        try
        {
            var time = ParseDateTime(JsonSerializer.Deserialize(answer, TimeJson.Default.TimeData)?.datetime ?? "");
            currentDateTime.Value = new(time, Clock.RealTime, FromService: true);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"The time service's answer was not understood: {error.Message}");
        }
    }

    /// <summary>Reads the date and the wall-clock time of a time stamp, and ignores its zone.</summary>
    public static DateTime ParseDateTime(string datetime)
    {
        var date = Regex.Match(datetime, @"^\d{4}-\d{2}-\d{2}").Value;
        var time = Regex.Match(datetime, @"\d{2}:\d{2}:\d{2}").Value;
        return DateTime.Parse($"{date} {time}", CultureInfo.InvariantCulture);
    }

    /// <summary>The time service's answer.</summary>
    public sealed record TimeData(string? datetime);

    [JsonSerializable(typeof(TimeData))]
    sealed partial class TimeJson : JsonSerializerContext;

    sealed record Reading(DateTime Time, double TakenAt, bool FromService);
}
