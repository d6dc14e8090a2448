namespace Engine;

/// <summary>The few numeric steps that animation code keeps needing.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The angle brought into 0..360 degrees.</summary>
    public static float WrapAngle(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);
}
