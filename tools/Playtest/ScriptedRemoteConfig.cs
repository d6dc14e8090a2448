/*
 * Serves the built-in configuration in place of a fetched one: each fetch parses the text, lets
 * the change edit the tree, and returns it as JSON under the single key "root".
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Utility;
using Services;

namespace Playtest;

/// <summary>A configuration service that answers with the built-in configuration, with some changes.</summary>
public sealed class ScriptedRemoteConfig(Action<JsonObject> change) : IRemoteConfig
{
    public bool RefusesSignIn { get; init; }

    public bool IsConfigured => true;

    public bool IsSignedIn => false;

    public string Environment { get; set; } = "";

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// A refusal is thrown by the call itself, not through a faulted task.
    /// </summary>
    public Task SignInAnonymouslyAsync() => RefusesSignIn ? throw new IOException("No entry") : Task.CompletedTask;

    public Task<RemoteConfigResponse> FetchAsync()
    {
        // Parsing anew for each fetch keeps one fetch's edits out of the next.
        var root = JsonNode.Parse(Resources.LoadText(GameConstants.Paths.DefaultConfiguration))!.AsObject();
        change(root);
        return Task.FromResult(
            new RemoteConfigResponse(Environment, new Dictionary<string, string> { ["root"] = root.ToJsonString() }));
    }
}
