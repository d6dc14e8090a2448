using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings work that finishes on other threads back to the start of the next frame.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        while (posted.TryDequeue(out var work))
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
