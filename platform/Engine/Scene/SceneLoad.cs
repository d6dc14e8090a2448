namespace Engine;

/// <summary>A scene on its way in, which its requester may hold back.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    // A scene is a function and has nothing to fetch; these frames are the requester's chance to hold it.
    const int FramesToReady = 3;

    int frames;

    internal SceneLoad(SceneInfo scene, bool atOnce)
    {
        Scene = scene;
        frames = atOnce ? FramesToReady : 0;
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : frames >= FramesToReady ? Ready : Ready * frames / FramesToReady;

    internal SceneInfo Scene { get; }

    internal bool Advance() => IsDone = frames++ >= FramesToReady && AllowActivation;
}
