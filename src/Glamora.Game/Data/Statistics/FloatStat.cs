/*
 * Starts at the minimum when no value is given; loading keeps the bounds but takes the stored
 * number unclamped.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved decimal number.</summary>
public sealed class FloatStat(float min, float max, float? current = null) : BoundedStat<float>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new FloatStat(Min, Max, StoredEntry.Float(key));

    internal override void Save(string key) => Preferences.SetFloat(key, Current);
}
