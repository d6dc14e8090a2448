/*
 * Gets the game's configuration: FetchRemoteConfig loads the built-in one, signs in to the remote
 * service, and prefers the service's answer if that can be read. A missing set-up, network or
 * sign-in, a response without the root key, and malformed JSON lead to the built-in configuration
 * rather than an error. The FetchResult tells the caller which kind it got.
 */
using System.Text.Json;
using Engine;
using Game.Data;
using Game.SDK;
using Game.Serialized;
using Game.Utility;
using Services;

namespace Game.Controllers;

/// <summary>Takes the configuration from the remote service when it can, and the built-in one otherwise.</summary>
public sealed class RemoteConfigController : Component
{
    const string RootKey = "root";

    public required RemoteConfigSettings remoteConfigSettings;

    public CancellationToken CancellationToken => ApplicationController.Instance.GetCancellationToken();

    static IRemoteConfig Service => Outside.RemoteConfig;

    public async Task<FetchResult> FetchRemoteConfig()
    {
        var builtIn = LoadDefaultConfig();
        Service.Environment = remoteConfigSettings.environmentId;
        // The checks run from left to right, so signing in is tried only on a configured service
        // with a network.
        if (!Service.IsConfigured || !Device.IsNetworkReachable || !await TryAuthenticateServicesAsync())
            return new FetchResult(builtIn, false, ConfigType.Default);

        var fetch = Service.FetchAsync();
        // FetchAsync is given no token, so it is this wait that the application's token can end.
        // Once it is over, awaiting the finished task yields the response or throws what the fetch
        // threw.
        await Wait.Until(() => fetch.IsCompleted, CancellationToken);
        // The flag is true even with the built-in configuration, unlike above, because the service
        // did answer.
        return DeserializeRemoteSettings(await fetch) ?? new FetchResult(builtIn, true, ConfigType.Default);
    }

    static RootConfiguration LoadDefaultConfig() =>
        Tables.Load<RootConfiguration>(GameConstants.Paths.DefaultConfiguration);

    static async Task<bool> TryAuthenticateServicesAsync()
    {
        var start = Clock.RealTime;
        try
        {
            await Service.InitializeAsync();
            if (!Service.IsSignedIn)
                await Service.SignInAnonymouslyAsync();
            return true;
        }
        catch (Exception error)
        {
            AnalyticsController.LogError(
                "Failed to authenticate the services. "
                + FormattableString.Invariant($"Total time elapsed (seconds): {Clock.RealTime - start:0.###}")
                + $". Exception: {error.Message}",
                ErrorSeverity.Error);
            return false;
        }
    }

    /// <summary>The response's configuration, or none when it holds no whole one.</summary>
    FetchResult? DeserializeRemoteSettings(RemoteConfigResponse response)
    {
        if (!response.Values.TryGetValue(RootKey, out var json))
            return null;

        try
        {
            var configuration = DataController.Read<RootConfiguration>(json);
            // The environment is taken from the response, not from the one requested.
            var isTest = response.Environment == remoteConfigSettings.environmentIdTest;
            return new FetchResult(configuration, true, isTest ? ConfigType.Test : ConfigType.Prod);
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote configuration is not used. {error.Message}");
            return null;
        }
    }
}
