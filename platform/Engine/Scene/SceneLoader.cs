namespace Engine;

/// <summary>Knows the game's scenes and replaces one by another, always between two frames.</summary>
public static class SceneLoader
{
    static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Raised when a scene's components are created and enabled, before they start.</summary>
    public static event Action<SceneInfo> Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    public static SceneInfo? Active => state.Value.Active;

    /// <summary>The objects at the top of the scene.</summary>
    public static IEnumerable<SceneObject> Roots => World.Current.Roots.Select(root => root.Object);

    public static void Register(string name, Action build) =>
        state.Value.Scenes.Add(name, new SceneInfo(name, state.Value.Scenes.Count, build));

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => state.Value.Pending = new SceneLoad(state.Value.Scenes[name], atOnce: true);

    public static SceneLoad LoadAsync(string name) =>
        state.Value.Pending = new SceneLoad(state.Value.Scenes[name], atOnce: false);

    /// <summary>Gives up a load that has not been activated.</summary>
    public static void Unload(SceneLoad load)
    {
        if (state.Value.Pending == load)
            state.Value.Pending = null;
    }

    /// <summary>The first component of the type anywhere in the scene, active or not, or none.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found != null);

    internal static void Advance()
    {
        var loader = state.Value;
        if (loader.Pending is not { } load || !load.Advance())
            return;
        loader.Pending = null;
        Log.Guard(Activate, load.Scene);
    }

    static void Activate(SceneInfo scene)
    {
        var world = World.Current;
        world.Clear(keepSurvivors: true);
        state.Value.Active = scene;
        world.Assemble(() =>
        {
            scene.Build();
            Canvas.ForceLayout();
            return scene;
        });
        state.Value.Loaded?.Invoke(scene);
        world.StartNewcomers();
        Resources.UnloadUnused();
    }

    sealed class State
    {
        public readonly Dictionary<string, SceneInfo> Scenes = [];
        public SceneInfo? Active;
        public SceneLoad? Pending;
        public Action<SceneInfo>? Loaded;
    }
}
