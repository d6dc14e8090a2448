/*
 * Keeps tweens in one list from Add until the sweep that ends Advance, which drops the dead ones
 * and those that a sequence has taken over.
 */
namespace Engine;

/// <summary>Advances the run's tweens, oldest first, so that of two on one value the newer shows.</summary>
static class TweenRunner
{
    static readonly RunLocal<List<Tween>> tweens = new(() => new List<Tween>(256));

    public static void Add(Tween tween) => tweens.Value.Add(tween);

    public static void Kill(Predicate<Tween> match)
    {
        foreach (var tween in tweens.Value)
        {
            if (IsRunning(tween) && match(tween))
                tween.Kill();
        }
    }

    public static void Advance(float deltaTime)
    {
        var running = tweens.Value;
        // The count is taken beforehand, so a tween added during this pass waits for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (IsRunning(running[i]))
                    running[i].Advance(deltaTime);
            }
            catch (Exception exception)
            {
                // Killing the tween that threw lets the others go on and stops it from throwing
                // again every frame.
                running[i].Kill();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !IsRunning(tween));
    }

    static bool IsRunning(Tween tween) => tween is { IsAlive: true, IsInSequence: false };
}
