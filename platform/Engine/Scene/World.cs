namespace Engine;

/// <summary>All objects of a run, and the lists by which their components are woken and updated.</summary>
sealed class World
{
    static readonly RunLocal<World> current = new(() => new World());

    readonly List<Component?> live = [];
    readonly Queue<Component> newcomers = new();
    List<Component> unsettled = [];
    int holds;

    public static World Current => current.Value;

    public List<Transform> Roots { get; } = [];

    /// <summary>Builds objects while nothing wakes, so that each component finds its neighbours wired.</summary>
    public T Assemble<T>(Func<T> build)
    {
        holds++;
        try
        {
            return build();
        }
        finally
        {
            holds--;
            Settle();
        }
    }

    public void Unsettle(Component component) => unsettled.Add(component);

    /// <summary>Creates, then enables or disables, every component whose circumstances have changed.</summary>
    public void Settle()
    {
        if (holds > 0 || unsettled.Count == 0)
            return;

        // The callbacks may change other objects, which then settle in a batch of their own.
        var batch = unsettled;
        unsettled = Pool<List<Component>, Component>.Rent();
        foreach (var component in batch)
            component.CreateIfDue();
        foreach (var component in batch)
            component.FollowActivity();
        Pool<List<Component>, Component>.Return(batch);
    }

    public void Join(Component component)
    {
        component.LiveIndex = live.Count;
        live.Add(component);
        newcomers.Enqueue(component);
    }

    public void Leave(Component component) => live[component.LiveIndex] = null;

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
            component.StartIfDue();
        CloseGaps();
    }

    public void Broadcast(Action<Component> message)
    {
        // What is switched off and on meanwhile joins the end again, and is not to be told twice.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i] is { HasStarted: true } component)
                Log.Guard(message, component);
        }
    }

    public void Clear(bool keepSurvivors)
    {
        // Last first: what was built last tends to lean on what was built before it.
        foreach (var root in Enumerable.Reverse(Roots).ToArray())
        {
            if (!keepSurvivors || !root.Object.SurvivesSceneLoads)
                root.Object.Destroy();
        }
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is not { } component)
                continue;
            component.LiveIndex = kept;
            live[kept++] = component;
        }
        live.RemoveRange(kept, live.Count - kept);
    }
}
