namespace Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
/// <remarks>Its public fields and writable properties are its wiring: a copy gets those, and nothing else.</remarks>
public abstract class Component
{
    SceneObject? owner;
    CancellationTokenSource? lifetime;
    bool enabled = true;
    bool isCreated;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (owner == null)
                return;
            World.Current.Unsettle(this);
            World.Current.Settle();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(true) : (lifetime ??= new CancellationTokenSource()).Token;

    internal bool HasStarted { get; private set; }

    internal int LiveIndex { get; set; }

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Object.Find<T>();

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T GetInChildren<T>() where T : class => Object.GetInChildren<T>();

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>() where T : class => Object.GetAllInChildren<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Calls an action after some frame time, unless the component is gone by then.</summary>
    public Tween CallAfter(float seconds, Action action) => Tween.Sequence(this).AppendPause(seconds).Then(action);

    public override string ToString() => $"{GetType().Name} on {owner}";

    /// <summary>Runs when the component is put on its object, whose other components may not be there yet.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>Runs once, when the object is first active and everything built with it is wired.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first frame that shows the component.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedTick()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs at the end of each frame, after the same step of the object's children.</summary>
    protected internal virtual void OnLayout()
    {
    }

    protected internal virtual void OnBackground(bool inBackground)
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner != null)
            throw new InvalidOperationException($"{this} cannot be on two objects.");
        owner = sceneObject;
    }

    internal void CreateIfDue()
    {
        if (isCreated || IsDestroyed || !Object.IsActiveInHierarchy)
            return;
        isCreated = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void FollowActivity()
    {
        var shouldLive = isCreated && enabled && !IsDestroyed && Object.IsActiveInHierarchy;
        if (shouldLive == IsLive)
            return;
        IsLive = shouldLive;
        if (IsLive)
        {
            World.Current.Join(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            World.Current.Leave(this);
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        FollowActivity();
        lifetime?.Cancel();
        if (isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
    }
}
