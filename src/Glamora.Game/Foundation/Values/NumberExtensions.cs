namespace Glamora.Game.Foundation.Values;

/// <summary>Helpers for numbers.</summary>
public static class NumberExtensions
{
    /// <summary>The edges may come in either order.</summary>
    public static float Clamp(this float value, float edge1, float edge2) =>
        Math.Clamp(value, Math.Min(edge1, edge2), Math.Max(edge1, edge2));
}
