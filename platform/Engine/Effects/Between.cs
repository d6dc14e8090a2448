namespace Engine;

/// <summary>Two values between which each particle draws its own.</summary>
public readonly record struct Between<T>(T Min, T Max)
{
    public static implicit operator Between<T>(T value) => new(value, value);

    public static implicit operator Between<T>((T Min, T Max) ends) => new(ends.Min, ends.Max);
}
