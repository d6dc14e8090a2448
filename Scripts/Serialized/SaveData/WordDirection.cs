namespace Game.Serialized;

/// <summary>The way a grid word runs: to the right or downwards.</summary>
public enum WordDirection
{
    Horizontal = 0,
    Vertical = 1,
}
