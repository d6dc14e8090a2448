using Engine;
using Tev;

namespace Game.Controllers;

/// <summary>The game's own clock, which setting the device's clock during a run does not move.</summary>
public sealed class TimeController : Singleton<TimeController>
{
    // What the device's clock said when the application started.
    readonly DateTime currentDateTime = Clock.Now.AddSeconds(-Clock.RealTime);

    double _pauseTime;

    public DateTime Now => currentDateTime.AddSeconds(Clock.RealTime);

    public bool IsLastPauseTimeOverThreshold(float threshold) => Clock.RealTime - _pauseTime > threshold;

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            _pauseTime = Clock.RealTime;
    }
}
