namespace Tev.Extensions.Engine;

/// <summary>A selection of axes.</summary>
[Flags]
public enum Directions
{
    x = 1,
    y = 2,
    z = 4,
    xy = x | y,
    xz = x | z,
    yz = y | z,
    xyz = x | y | z,
}
