namespace Engine;

/// <summary>Starts and shapes timed sequences written as async methods.</summary>
public static class Routine
{
    /// <summary>Lets a routine run on by itself. Its failure is logged; its cancellation is silent.</summary>
    public static void Forget(this Task routine) => _ = LogFailure(routine);

    /// <summary>Calls a step now and then once a frame, with a progress that climbs evenly to exactly 1.</summary>
    public static async Task Over(float seconds, Action<float> step, CancellationToken token)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.DeltaTime / seconds;
            step(Maths.Clamp01(progress));
            await Wait.NextFrame(token);
        }
    }

    // Not "async void": a test runner waits for those to end, and some routines last as long as the game.
    static async Task LogFailure(Task routine)
    {
        await routine.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (routine.Exception?.InnerException is { } failure)
            Log.Exception(failure);
    }
}
