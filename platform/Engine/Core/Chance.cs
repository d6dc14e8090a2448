namespace Engine;

/// <summary>The run's seeded random generator.</summary>
public static class Chance
{
    static readonly RunLocal<Random> generator = new(() => new Random(Runtime.Current.Seed));

    public static Random Generator => generator.Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Generator.NextSingle());

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
