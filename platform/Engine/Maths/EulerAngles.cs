/*
 * Passes between degrees and quaternions, and brings angles into one turn, counted from 0 by Wrap
 * and from -180 by Shortest.
 */
namespace Engine;

/// <summary>Converts between rotations and degrees about z, then x, then y.</summary>
static class EulerAngles
{
    public static Vector3 Wrap(Vector3 degrees) =>
        new(Maths.WrapAngle(degrees.X), Maths.WrapAngle(degrees.Y), Maths.WrapAngle(degrees.Z));

    /// <summary>The same turn, within -180..180 degrees.</summary>
    public static Vector3 Shortest(Vector3 degrees) => Wrap(degrees + new Vector3(180)) - new Vector3(180);

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        // The arguments go in as y, x, z, because yaw turns about y and pitch about x.
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can take the element just past 1, where Asin would give NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Wrap(Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))));
    }
}
