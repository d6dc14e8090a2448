using Engine;

namespace Game.Base;

/// <summary>A component whose routines can be stopped before it is destroyed.</summary>
public abstract class CancellableBehaviour : Component
{
    CancellationTokenSource? tokenSource;

    /// <summary>Cancelled by <see cref="CancelAsyncOperations"/>, or when the component is destroyed.</summary>
    public CancellationToken CustomToken => tokenSource?.Token ?? Lifetime;

    public CancellationToken OnDestroyToken => Lifetime;

    /// <summary>Makes a fresh <see cref="CustomToken"/>.</summary>
    public void InitializeToken() => tokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    public void CancelAsyncOperations() => tokenSource?.Cancel();
}
