/*
 * Saves a flag as 1 or 0; loading builds a new statistic, in which any non-zero entry counts as
 * true.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved flag.</summary>
public sealed class BoolStat(bool current) : ScalarStat<bool>(current)
{
    internal override BaseStat Load(string key) => new BoolStat(StoredEntry.Bool(key));

    internal override void Save(string key) => Preferences.SetInt(key, Current ? 1 : 0);
}
