/*
 * Carries one timer reading to IOnTimeUpdate and IOnTimeUp listeners; the fields are writable, so
 * listeners given the same instance see each other's changes.
 */
namespace Tev.Utility;

/// <summary>How far a timer has run.</summary>
public sealed class TimeEventArgs(bool isTimeUp, float timeElapsed, float normalizedTime, TimeSpan timeSpan = default)
    : EventArgs
{
    public bool isTimeUp = isTimeUp;
    public float timeElapsed = timeElapsed;
    public float normalizedTime = normalizedTime;
    public TimeSpan timeSpan = timeSpan;

    public TimeEventArgs() : this(false, 0, 0) { }
}
