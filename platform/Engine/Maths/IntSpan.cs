namespace Engine;

/// <summary>A run of whole numbers, given by its start and its length.</summary>
public readonly record struct IntSpan(int Start, int Length)
{
    public int End => Start + Length;
}
