/*
 * Outlives the scenes and carries out the changes between them. A scene is either loaded directly
 * with LoadScene, or preloaded and held back until ToPreloadedScene or ActivatePreloadedScene lets
 * it in. When a scene has loaded, OnSceneLoaded shifts CurrentScene into PreviousScene, starts
 * music for the listed changes and measures Bounds anew. The new scene then calls
 * InitializeControllers, without which the controller properties would still refer to the scene
 * before; MuteWhatIsSwitchedOff depends on that call.
 */
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev;
using Tev.Extensions;

namespace Game.Controllers;

/// <summary>Lives through the whole run: changes scenes, starts their music and knows their controllers.</summary>
public sealed class ApplicationController : Singleton<ApplicationController>
{
    const int FrameRate = 60;
    const float CrossFadeTime = 1.2f;

    static readonly RunLocal<bool> isCompletelyInitialized = new();

    /// <summary>
    /// A new scene needs an entry here, because SetBounds and GetRenderModeOfCurrentScene read the
    /// table by its indexer, which throws for a missing key.
    /// </summary>
    static readonly Dictionary<Scenes, CanvasMode> _renderModeOfMainCanvas = new()
    {
        [Scenes.Intro] = CanvasMode.Overlay,
        [Scenes.Homepage] = CanvasMode.Overlay,
        [Scenes.Game] = CanvasMode.Camera,
    };

    public required InterSceneSoundController interSceneSoundController;
    public required bool crossFadeBetweenScenes;
    public required List<SceneGroup> fadeBetween;
    public required SceneAudioSourceGroup sceneAndSources;
    public required LoadingScreen DummyLoadingScreen;
    public readonly Signal<Scenes> OnPreloadComplete = new();

    SceneLoad? levelLoadOperation;

    public static bool IsCompletelyInitialized
    {
        get => isCompletelyInitialized.Value;
        set => isCompletelyInitialized.Value = value;
    }

    public Scenes CurrentScene { get; private set; }

    public Scenes PreviousScene { get; private set; }

    public Scenes? PreloadedScene { get; private set; }

    public TokenController TokenController { get; private set; } = null!;

    public PrizeController PrizeController { get; private set; } = null!;

    public AudioController AudioController { get; private set; } = null!;

    /// <summary>The world bounds of the current scene.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Finds the current scene's controllers; each scene calls it first of all.</summary>
    public void InitializeControllers()
    {
        TokenController = SceneLoader.Find<TokenController>()!;
        PrizeController = SceneLoader.Find<PrizeController>()!;
        AudioController = SceneLoader.Find<AudioController>()!;
    }

    /// <summary>Applies the sound switch to the current scene, and the music switch to the whole run.</summary>
    public void MuteWhatIsSwitchedOff()
    {
        AudioController.MuteSounds(!AudioController.IsSoundOn);
        interSceneSoundController.MuteAll(!AudioController.IsMusicOn);
    }

    public void LoadScene(Scenes scene)
    {
        PreloadedScene = null;
        SceneLoader.Load(scene.ToString());
    }

    public void LoadSceneImmediately(Scenes s) => LoadScene(s);

    public async Task LoadScene(Scenes scene, float delay)
    {
        // A delay of zero or less skips the wait, so the load starts before the caller gets its
        // task back.
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), Lifetime);
        LoadScene(scene);
    }

    public void LoadSceneDelayed(Scenes s, float delay) => LoadScene(s, delay).Forget();

    public void LoadSceneDelayed(Scenes s, Button sender, float delay)
    {
        // Stops a second press during the delay from scheduling another load.
        sender.Clickable = false;
        LoadSceneDelayed(s, delay);
    }

    public void PreloadScene(Scenes s) => PreloadSceneAsync(s).Forget();

    public async Task PreloadSceneAsync(Scenes scene)
    {
        // PreloadedScene is set only while a preloaded scene has not been asked for, so this drops
        // a load that is still held back and leaves one that was let in alone.
        if (PreloadedScene != null && levelLoadOperation != null)
            SceneLoader.Unload(levelLoadOperation);
        PreloadedScene = scene;
        Resources.UnloadUnused();

        var load = levelLoadOperation = SceneLoader.LoadAsync(scene.ToString());
        // Holds the scene back after loading, until ActivatePreloadedScene sets this to true.
        load.AllowActivation = false;
        // The wait watches the local variable, since a later preload may replace the field
        // meanwhile.
        await Wait.Until(() => load.Progress >= SceneLoad.Ready, Lifetime);
        OnPreloadComplete.Raise(scene);
    }

    public void ToPreloadedScene(float delay)
    {
        // Cleared before the delay, so that a preload started from now on doesn't unload the scene
        // that is about to open.
        PreloadedScene = null;
        CallAfter(delay, ActivatePreloadedScene);
    }

    public void ActivatePreloadedScene() => levelLoadOperation?.AllowActivation = true;

    public void Quit() => Device.Quit();

    public CancellationToken GetCancellationToken() => Lifetime;

    /// <summary>
    /// A plain cast, so the values of Scenes must follow the build order of the scenes, just as
    /// their names must match those that SceneLoader loads by.
    /// </summary>
    public Scenes GetSceneEnumValue(int buildIndex) => (Scenes)buildIndex;

    public Vector2Int GetScreenSize() => new(Screen.Width, Screen.Height);

    public CanvasMode GetRenderModeOfCurrentScene() => _renderModeOfMainCanvas[CurrentScene];

    protected override void OnEnable() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.Loaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        // A 120 Hz screen gets a target of 60, a 50 Hz one gets none.
        Screen.TargetFrameRate = Screen.RefreshRate >= FrameRate ? FrameRate : null;
        if (Device.IsMobile)
            Screen.VerticalSync = false;
        PreloadedScene = null;
        CurrentScene = GetSceneEnumValue(SceneLoader.Active?.Index ?? 0);
        Object.SurvivesSceneLoads = true;
        Screen.KeepAwake = true;
    }

    void OnSceneLoaded(SceneInfo scene)
    {
        (PreviousScene, CurrentScene) = (CurrentScene, GetSceneEnumValue(scene.Index));
        // The direction counts: a listed change from key to value doesn't cover the way back,
        // which needs its own entry.
        var isListed = fadeBetween.Exists(pair => pair.key == PreviousScene && pair.value == CurrentScene);
        if (crossFadeBetweenScenes && isListed)
            StartMusic();
        SetBounds(CurrentScene);
    }

    void StartMusic()
    {
        var channel = sceneAndSources[CurrentScene];
        // Fades only between two different channels. When the previous scene has no channel, or
        // the same one, the channel is simply played in a loop.
        if (sceneAndSources.TryGetValue(PreviousScene, out var previous) && previous != channel)
            interSceneSoundController.CrossFade(channel, CrossFadeTime, previous);
        else
            interSceneSoundController.PlayMusic(channel, loop: true);
    }

    void SetBounds(Scenes currentScene)
    {
        // Without a main camera the bounds of the scene before stay in force.
        if (Camera.Main is not { } camera)
            return;

        // In a camera scene the y extent is a quarter of the view's height; the grid's fall is tuned to that.
        var extents = _renderModeOfMainCanvas[currentScene] == CanvasMode.Camera
            ? new(camera.HalfHeight * camera.Aspect, camera.HalfHeight / 2)
            : Screen.Size / 2;
        // A camera with a half height of 10 and an aspect of 0.5 gives extents of 5 by 5; outside
        // a camera scene, a 1080 by 1920 screen gives 540 by 960.
        Bounds = new Bounds(default, new(extents, 0));
    }
}
