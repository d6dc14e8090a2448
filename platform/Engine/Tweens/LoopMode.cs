namespace Engine;

/// <summary>How a tween begins its next loop.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
