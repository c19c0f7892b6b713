/*
 * Builds new vectors from old ones without changing the caller's, because the vectors are value
 * types and each method returns its result. The With methods replace one component, the Add
 * methods go through them with the sum, and the planar distances use them to zero the axis to be
 * ignored.
 */
namespace Glamora.Game.Foundation.Values;

/// <summary>Copies of vectors with one component changed, and distances that ignore one.</summary>
public static class VectorExtensions
{
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 MinusY(this Vector3 vector, float y) => vector with { Y = vector.Y - y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Lifts the 2D vector into 3D, keeping X and Y; the overload above keeps three components and
    /// replaces Z.
    /// </summary>
    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 AddX(this Vector3 vector, float x) => vector.WithX(vector.X + x);

    public static Vector2 AddX(this Vector2 vector, float x) => vector.WithX(vector.X + x);

    public static Vector3 AddY(this Vector3 vector, float y) => vector.WithY(vector.Y + y);

    public static Vector2 AddY(this Vector2 vector, float y) => vector.WithY(vector.Y + y);

    public static Vector3 AddZ(this Vector3 vector, float z) => vector.WithZ(vector.Z + z);

    /// <summary>
    /// Zeroing Z in the difference leaves only the planar part: a difference of (3, 4, 12) gives 5,
    /// not 13.
    /// </summary>
    public static float DistanceXY(this Vector3 from, Vector3 to) => (to - from).WithZ(0).Length();

    public static float DistanceXZ(this Vector3 from, Vector3 to) => (to - from).WithY(0).Length();

    public static float DistanceY(this Vector3 from, Vector3 to) => MathF.Abs(to.Y - from.Y);

    public static float DistanceY(this Vector2 from, Vector2 to) => MathF.Abs(to.Y - from.Y);

    /// <summary>1 for each component that is 0 or more, otherwise -1.</summary>
    public static Vector3 Sign(this Vector3 vector) => new(vector.X >= 0 ? 1 : -1, vector.Y >= 0 ? 1 : -1, vector.Z >= 0 ? 1 : -1);

    /// <summary>
    /// Works component by component; a zero in the divisor gives infinity or NaN there, not an
    /// exception.
    /// </summary>
    public static Vector3 Divide(this Vector3 vector, Vector3 other) => vector / other;

    public static Vector3 Multiply(this Vector3 vector, Vector3 other) => vector * other;
}
