namespace Engine;

/// <summary>The routines that are waiting, by the phase of the frame in which they go on.</summary>
static class Waiters
{
    static readonly RunLocal<Queue<(Wait Wait, Action Continuation)>[]> queues =
        new(() => [.. Enum.GetValues<FramePhase>().Select(_ => new Queue<(Wait, Action)>(32))]);

    public static void Add(Wait wait, Action continuation) =>
        queues.Value[(int)wait.Phase].Enqueue((wait, continuation));

    public static void Resume(FramePhase phase)
    {
        var queue = queues.Value[(int)phase];

        // A routine that waits again joins the back of the queue, behind this frame's turn.
        for (var turns = queue.Count; turns > 0; turns--)
            Log.Guard(Poll, queue.Dequeue());
    }

    static void Poll((Wait Wait, Action Continuation) waiter)
    {
        if (waiter.Wait.IsDue)
            waiter.Continuation();
        else
            Add(waiter.Wait, waiter.Continuation);
    }
}
