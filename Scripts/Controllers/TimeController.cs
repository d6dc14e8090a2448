using Engine;
using Tev;

namespace Game.Controllers;

/// <summary>The game's own clock, which setting the device's clock during a run does not move.</summary>
public sealed class TimeController : Singleton<TimeController>
{
    readonly DateTime startDateTime = Clock.Now.AddSeconds(-Clock.RealTime);

    double _pauseTime;

    public DateTime Now => startDateTime.AddSeconds(Clock.RealTime);

    public bool IsLastPauseTimeOverThreshold(float threshold) => Clock.RealTime - _pauseTime > threshold;

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            _pauseTime = Clock.RealTime;
    }
}
