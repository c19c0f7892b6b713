namespace Glamora.Engine.Mathematics;

/// <summary>
/// Rotations in the world's left-handed frame. Euler angles are degrees, applied as roll (Z), then pitch (X, positive looks
/// down), then yaw (Y, +90 takes +Z to +X). <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>Turns +Z to <paramref name="forward"/>; a zero direction gives the identity.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vectors.Up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from.Normalized(), MathF.Abs(from.Normalized().X) < 0.9f ? Vectors.Right : Vectors.Up);
        return AroundAxis(axis, Vectors.Angle(from, to));
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadToDeg;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sinPitch) > 0.999999f)
            return new Vector3(sinPitch > 0 ? 90f : 270f, Wrap(2f * MathF.Atan2(q.Y, q.W)), 0f);

        return new Vector3(
            Wrap(MathF.Asin(sinPitch)),
            Wrap(MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y))),
            Wrap(MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z))));
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360f) is < 359.999f and var degrees ? degrees : 0f;
}
