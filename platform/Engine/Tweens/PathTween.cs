/*
 * Begin samples the path into short chords and adds up their lengths; Apply then finds the chord
 * at a share of the total and interpolates within it. Pacing by distance keeps the speed even when
 * legs differ in length. Begin has to run first, as it fills both arrays.
 */
namespace Engine;

/// <summary>Moves an object at an even pace from where it stands through a row of points.</summary>
sealed class PathTween(Transform target, Vector3[] points, float duration, PathShape shape, Space space)
    : Tween(target, "Position", duration)
{
    const int Resolution = 10;

    readonly Vector3[] samples = new Vector3[points.Length * Resolution + 1];
    readonly float[] distances = new float[points.Length * Resolution + 1];
    Vector3 origin;

    private protected override void Begin()
    {
        samples[0] = origin = space == Space.World ? target.Position : target.LocalPosition;
        for (var i = 1; i < samples.Length; i++)
        {
            // Sample 10 is the end of leg 0, and sample 11 is leg 1 at 0.1.
            var (leg, step) = Math.DivRem(i - 1, Resolution);
            samples[i] = Sample(leg, (step + 1f) / Resolution);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    private protected override void Apply(float progress)
    {
        // Clamping holds the object at the path's ends when an ease overshoots.
        var distance = Maths.Clamp01(progress) * distances[^1];
        var next = 1;
        while (next < samples.Length - 1 && distances[next] < distance)
            next++;
        var length = distances[next] - distances[next - 1];
        // Coinciding samples make a chord of no length, which must not be divided by.
        var shareLeft = length > 0 ? (distances[next] - distance) / length : 0;
        var point = Vector3.Lerp(samples[next], samples[next - 1], shareLeft);

        if (space == Space.World)
            target.Position = point;
        else
            target.LocalPosition = point;
    }

    Vector3 Sample(int leg, float t)
    {
        var (before, from, to, after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        if (shape == PathShape.Straight || from == to)
            return Vector3.Lerp(from, to, t);
        return from + t / 2 * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    /// <summary>
    /// Index 0 is the origin and 1 the first point; beyond either end the end point repeats, which
    /// gives the curve its outer neighbours.
    /// </summary>
    Vector3 Point(int index) => index <= 0 ? origin : points[Math.Min(index, points.Length) - 1];
}
