namespace Engine;

/// <summary>Numbers the run-local slots of all value types from one counter.</summary>
static class RunLocalSlots
{
    static int reserved = -1;

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
