namespace Engine;

/// <summary>Whether a position is measured in an object's parent or in the world.</summary>
public enum Space
{
    Local,
    World,
}
