namespace Engine;

/// <summary>Frame time, real time and the date, all in seconds and all steerable by a test.</summary>
public static class Clock
{
    const float FixedTickTime = 0.02f;

    // After a stall, animations carry on from where they were instead of jumping to their end.
    const float LongestFrame = 0.1f;

    static readonly RunLocal<State> state = new(() => new State());

    public static float DeltaTime => state.Value.DeltaTime;

    /// <summary>The sum of all frame times.</summary>
    public static double Time => state.Value.Time;

    public static long Frame => state.Value.Frame;

    /// <summary>Seconds since the game started, time in the background included.</summary>
    public static double RealTime => Runtime.Current.Host.RealTime;

    public static DateTime Now => Runtime.Current.Host.Now;

    public static DateTime Today => Now.Date;

    internal static void Advance(float deltaTime)
    {
        var clock = state.Value;
        clock.DeltaTime = Math.Min(deltaTime, LongestFrame);
        clock.Time += clock.DeltaTime;
        clock.Frame++;
    }

    internal static bool TakeFixedTick()
    {
        var clock = state.Value;
        if (clock.FixedTime + FixedTickTime > clock.Time)
            return false;
        clock.FixedTime += FixedTickTime;
        return true;
    }

    sealed class State
    {
        public float DeltaTime;
        public double Time;
        public double FixedTime;
        public long Frame;
    }
}
