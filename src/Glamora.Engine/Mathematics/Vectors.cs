namespace Glamora.Engine.Mathematics;

/// <summary>The world's axes, and vector helpers that never produce NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <summary>The vector's shadow on the floor.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The unsigned angle between two directions, in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
}
