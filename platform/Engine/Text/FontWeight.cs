namespace Engine;

/// <summary>The weights in which the game's font comes.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
