using System.Text.Json;
using Engine;
using Services;

namespace Desktop;

/// <summary>Remote configuration from a web address whose answer holds one JSON object per environment.</summary>
/// <example><c>{ "production": { "root": { ... } }, "test": { "root": { ... } } }</c></example>
public sealed class HttpRemoteConfig(Uri? address) : IRemoteConfig
{
    public const int MaxAnswerBytes = 1024 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public bool IsConfigured => address is not null;

    public bool IsSignedIn { get; private set; }

    public string Environment { get; set; } = "";

    public Task InitializeAsync() => Task.CompletedTask;

    // A plain GET is anonymous already, so there is nobody to ask.
    public Task SignInAnonymouslyAsync()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public async Task<RemoteConfigResponse> FetchAsync()
    {
        var environment = Environment;
        try
        {
            // Off the main thread, because setting up the first connection alone takes several frames.
            if (address is not null)
                return new(environment, await Task.Run(() => DownloadAsync(address, environment)));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
                                          or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"No remote configuration for '{environment}': {error.Message}");
        }
        return new(environment, new Dictionary<string, string>());
    }

    async Task<Dictionary<string, string>> DownloadAsync(Uri source, string environment)
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
        using var answer = JsonDocument.Parse(await client.GetStringAsync(source));
        var values = new Dictionary<string, string>();
        foreach (var member in answer.RootElement.GetProperty(environment).EnumerateObject())
            values[member.Name] = member.Value.ToString();
        return values;
    }
}
