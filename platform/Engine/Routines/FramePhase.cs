namespace Engine;

/// <summary>The moments of a frame at which a routine can go on.</summary>
enum FramePhase
{
    FixedTick,
    Update,
    EndOfFrame,
}
