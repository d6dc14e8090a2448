namespace Services;

/// <summary>The service that can replace the game's configuration without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>False when the build names no service, so that there is nothing to sign in to or to fetch.</summary>
    bool IsConfigured { get; }

    bool IsSignedIn { get; }

    /// <summary>The environment that <see cref="FetchAsync"/> asks for.</summary>
    string Environment { get; set; }

    /// <summary>Readies the service; may throw.</summary>
    Task InitializeAsync();

    /// <summary>Throws when the service refuses.</summary>
    Task SignInAnonymouslyAsync();

    /// <summary>Always completes and never throws: a fetch that fails gives a response without values.</summary>
    Task<RemoteConfigResponse> FetchAsync();
}
