/*
 * Clamps what is written through Set, while a loaded entry is taken as stored, even outside the
 * bounds.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved 64-bit number.</summary>
public sealed class LongStat(long min, long max, long? current = null) : BoundedStat<long>(min, max, current ?? min)
{
    internal override BaseStat Load(string key) => new LongStat(Min, Max, StoredEntry.Long(key));

    internal override void Save(string key) => Preferences.SetLong(key, Current);
}
