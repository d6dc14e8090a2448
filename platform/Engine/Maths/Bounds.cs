namespace Engine;

/// <summary>A box, given by its centre and half of its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;
}
