/*
 * Loading builds a new statistic with the same bounds, and an entry that does not fit 32 bits is
 * refused.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved whole number.</summary>
public sealed class IntStat(int min, int max, int? current = null) : BoundedStat<int>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new IntStat(Min, Max, StoredEntry.Int(key));

    internal override void Save(string key) => Preferences.SetInt(key, Current);
}
