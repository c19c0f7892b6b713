/*
 * Maps a value to its percentage of a range and back in a straight line; only the way to a
 * percentage clamps, so 150 percent of 0 to 10 gives 15.
 */
namespace Glamora.Game.Foundation.Helpers;

/// <summary>Converts between a value in a range and its share of that range.</summary>
public static class PercentHelper
{
    /// <summary>
    /// For 15 between 10 and 30 this is 500 / 20 = 25.
    /// </summary>
    public static float GetPercent(float input, float min, float max) => Math.Clamp((input - min) * 100 / (max - min), 0, 100);

    public static float GetPercentNormalized(float input, float min, float max) => GetPercent(input, min, max) / 100;

    public static float GetValueFromPercent(float percent, float min, float max) => (max - min) * percent / 100 + min;

    public static float GetValueFromNormalizedPercent(float percent, float min, float max) =>
        GetValueFromPercent(percent * 100, min, max);

    public static Vector3 GetVectorFromPercent(float percent, Vector3 min, Vector3 max) => (max - min) * percent / 100 + min;
}
