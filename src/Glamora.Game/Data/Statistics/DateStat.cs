/*
 * Presents a DateTime to callers while the bounded store beneath keeps and compares only its
 * ticks, so a date's Kind does not survive.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A saved date, held as its tick count.</summary>
public sealed class DateStat(long current = 0) : BoundedStat<long>(0, DateTime.MaxValue.Ticks, current)
{
    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return Same<DateTime, T>(new DateTime(Current));
    }

    public override bool Set<T>(T value)
    {
        ValidateType(typeof(T));
        return Store(Same<T, DateTime>(value).Ticks);
    }

    public override Type GetStatType() => typeof(DateTime);

    internal override BaseStat Load(string key)
    {
        var ticks = StoredEntry.Long(key);
        // The constructor does not clamp, so out-of-range ticks are refused here, before they
        // could make Get throw; PlayerStats catches the exception and falls back to the current
        // value.
        return ticks >= Min && ticks <= Max ? new DateStat(ticks) : throw new FormatException($"{ticks} ticks are no date.");
    }

    internal override void Save(string key) => Preferences.SetLong(key, Current);
}
