using Engine;

namespace Tev;

/// <summary>A component of which one is alive at a time; a second one destroys its own scene object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly RunLocal<T?> registered = new();

    /// <summary>The instance registered last; ask <see cref="IsAlive"/> first where there may be none.</summary>
    public static T Instance =>
        registered.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created yet.");

    public static bool IsAlive => registered.Value is { IsDestroyed: false };

    protected override void OnCreate()
    {
        if (IsAlive && registered.Value != this)
            Object.Destroy();
        else
            registered.Value = (T)this;
    }
}
