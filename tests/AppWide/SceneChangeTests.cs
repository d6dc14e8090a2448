/*
 * Checks how ApplicationController changes scenes, either after a delay or by preloading a scene
 * and calling it later. Each test starts in level 20 with a player of its own, which Dispose
 * closes. The tests ask for a change, let game time pass and compare the controller's current,
 * previous and preloaded scenes.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Enums;
using Playtest;

namespace Tests.AppWide;

public sealed class SceneChangeTests : IDisposable
{
    readonly Player player = Player.AtLevel(20);

    static ApplicationController Application => ApplicationController.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_delayed_change_locks_its_button_at_once_and_brings_the_bounds_of_the_new_scene()
    {
        var home = player.Find("HomeButton")!.Get<Button>();
        Assert.Equal(new Bounds(default, new Vector3(2.8125f, 2.5f, 0)), Application.Bounds);

        Application.LoadSceneDelayed(Scenes.Homepage, home, 0.5f);
        // The waits lie on either side of the half second: at 0.45 s the old scene still stands
        // with its button locked, and at 0.55 s the new one is there.
        player.Wait(0.45f);
        Assert.Equal((Scenes.Game, false), (Application.CurrentScene, home.AcceptsClicks));

        player.Wait(0.1f);
        Assert.Equal((Scenes.Game, Scenes.Homepage), (Application.PreviousScene, Application.CurrentScene));
        Assert.Equal(new Bounds(default, new Vector3(540, 960, 0)), Application.Bounds);
    }

    [Fact]
    public void A_preloaded_scene_is_announced_and_then_waits_to_be_called()
    {
        var announced = new List<Scenes>();
        Application.OnPreloadComplete.AddListener(announced.Add);

        Application.PreloadScene(Scenes.Homepage);
        // A whole second passes so that a preloaded scene which opened by itself would be noticed.
        player.Wait(1);
        Assert.Equal([Scenes.Homepage], announced);
        Assert.Equal((Scenes.Game, Scenes.Homepage), (player.Scene, Application.PreloadedScene));

        Application.ToPreloadedScene(0.2f);
        player.Wait(0.3f);
        // Calling the scene uses up the preload, so PreloadedScene is null again.
        Assert.Equal((Scenes.Homepage, null), (player.Scene, Application.PreloadedScene));
    }
}
