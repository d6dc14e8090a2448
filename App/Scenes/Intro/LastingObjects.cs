/*
 * Builds two roots that outlive scene loads: a plain object that carries the controllers, and a
 * camera canvas that holds the windows they open. Build fills both in one go; a controller that
 * needs a window gets it from the canvas as it is made, so the canvas comes first. MusicChanges
 * supplies the pairs of scenes handed over as fadeBetween.
 */
using App.Prefabs;
using Engine;
using Game;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using Scene = Game.Enums.Scenes;

namespace App.Scenes;

/// <summary>What the first scene leaves behind for the whole run: shared controllers, music and windows.</summary>
static class LastingObjects
{
    public static void Build()
    {
        var controllers = new SceneObject("Application") { SurvivesSceneLoads = true };
        var windows = Canvas.Create("SharedWindows", CanvasMode.Camera, Layers.LastingWindows);
        // The canvas is a root of its own, so it needs the flag as well; without it the curtain,
        // the video offer and the notices would go with the first scene.
        windows.SurvivesSceneLoads = true;

        controllers.Add(new ApplicationController
        {
            interSceneSoundController = SceneAudio.Music(controllers),
            crossFadeBetweenScenes = true,
            fadeBetween = MusicChanges(),
            sceneAndSources = new SceneAudioSourceGroup
            {
                { Scene.Homepage, SoundSources.Homepage },
                { Scene.Game, SoundSources.GameMusic },
            },
            DummyLoadingScreen = LoadingCurtain.Build(windows),
        });
        controllers.Add(CommonData.FromTables());
        controllers.Add<TimeController>();
        controllers.Add(new AdsController
        {
            ui = windows.Add(new AdsUIController { videoAdPopup = VideoOfferPopup.Build(windows) }),
        });
        controllers.Add<NotificationController>();
        ConnectionWarning.Build(windows);
        SaveWarning.Build(windows);
    }

    /// <summary>A scene that follows itself is not listed, so that its music plays on.</summary>
    static List<SceneGroup> MusicChanges() =>
    [
        new() { key = Scene.Intro, value = Scene.Homepage },
        new() { key = Scene.Intro, value = Scene.Game },
        new() { key = Scene.Homepage, value = Scene.Game },
        new() { key = Scene.Game, value = Scene.Homepage },
    ];
}
