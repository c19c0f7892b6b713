namespace Glamora.Game.Foundation.Values;

/// <summary>Copies of vectors at another height.</summary>
public static class VectorExtensions
{
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 MinusY(this Vector3 vector, float y) => vector with { Y = vector.Y - y };
}
