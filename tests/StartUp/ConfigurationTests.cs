/*
 * Checks which configuration a started game ends up with, and how it treats a version older than
 * the configuration demands. Each test alters the remote configuration through a delegate and
 * starts a player. Mark plants a level by which Outcome, once the ProceedButton can be tapped,
 * tells the remote configuration from the default.
 */
using System.Text.Json.Nodes;
using Game;
using Game.Enums;
using Playtest;
using Tests.Data;

namespace Tests.StartUp;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Must differ from the default configuration's level, or Outcome would take the default for
    /// the remote one.
    /// </summary>
    const int RemoteRateUsLevel = 77;

    [Theory]
    [InlineData("production", "p")]
    [InlineData("test", "t")]
    public void A_remote_configuration_replaces_the_default(string environment, string tag)
    {
        using var player = StartWith(Mark, new() { ["RemoteConfig:Environment"] = environment });
        Assert.Equal((true, tag), Outcome(player));
    }

    [Theory]
    [InlineData("Ads")]
    [InlineData("Rewards")]
    [InlineData("Application")]
    [InlineData("DailyTasks")]
    [InlineData("InGameBalance")]
    public void A_remote_configuration_that_lacks_a_part_is_not_used(string part)
    {
        foreach (var spoil in new Action<JsonObject>[] { root => root.Remove(part), root => root[part] = null })
        {
            // The combined delegate runs Mark first. After Application has been spoiled, Mark
            // would find null there and throw.
            using var player = StartWith(Mark + spoil);
            Assert.Equal((false, "d"), Outcome(player));
        }
    }

    [Fact]
    public void A_refused_sign_in_is_reported_and_leaves_the_default()
    {
        var reports = new ServiceRecorder();
        var remote = new ScriptedRemoteConfig(Mark) { RefusesSignIn = true };
        using var player = Player.New(
            new Setup { Services = all => all with { RemoteConfig = remote, ProgressionAnalytics = reports } });

        Assert.Equal((false, "d"), Outcome(player));
        // Assert.Single also demands that the refusal is reported just once.
        Assert.EndsWith("Total time elapsed (seconds): 0. Exception: No entry", Assert.Single(reports.Lines));
    }

    [Theory]
    [InlineData("UpdateYesButton", false, true, 1)]
    [InlineData("UpdateNoButton", true, true, 0)]
    [InlineData("UpdateNoButton", false, false, 0)]
    public void An_outdated_version_runs_only_when_the_player_may_refuse_the_update(
        string answer, bool force, bool quits, int pagesOpened)
    {
        // No real version reaches 99.0.0, so the running one counts as outdated.
        var demand = new JsonObject { ["AndroidMinRequiredVersion"] = "99.0.0", ["ForceAndroidUpdate"] = force };
        using var player = StartWith(
            root => root["Application"] = demand,
            new() { ["Store:PageUrl"] = "https://store.example/letterloom" });

        player.Tap("ProceedButton");
        player.Tap(answer);
        player.Wait(0.3f);
        // After a yes the question must still be open, so that the player can go to the store
        // again. After a no it must be gone.
        Assert.Equal(answer == "UpdateYesButton", player.CanTap(answer));
        player.Wait(3);

        Assert.Equal((quits, pagesOpened), (player.Host.HasQuit, player.Host.OpenedUrls.Count));
        // A game that quits must not have left the intro, so the outdated version never gets to a
        // level.
        Assert.Equal(quits ? Scenes.Intro : Scenes.Game, player.Scene);
    }

    static void Mark(JsonObject root) => root["Application"]!["RateUsLevel"] = RemoteRateUsLevel;

    static Player StartWith(Action<JsonObject> change, Dictionary<string, string>? settings = null) =>
        Player.New(new Setup { Settings = settings ?? [] }.WithRemoteConfig(change));

    static (bool IsRemote, string Tag) Outcome(Player player)
    {
        player.UntilTappable("ProceedButton");
        var isRemote = GameConfiguration.Root.Application.RateUsLevel == RemoteRateUsLevel;
        return (isRemote, References.Common.AppIdentity.remoteConfigInfo);
    }
}
