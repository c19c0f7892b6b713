namespace Glamora.Game.Data.Statistics;

/// <summary>A saved text, and the base of the statistics that are saved as JSON text.</summary>
public class StringStat(string current) : ScalarStat<string>(current)
{
    /// <summary>Rebuilds the live value from stored text, without making the statistic dirty.</summary>
    public virtual void Reconstruct(string text)
    {
    }

    internal override BaseStat Load(string key)
    {
        var text = StoredEntry.String(key);
        if (GetStatType() == typeof(string))
            return new StringStat(text);
        Reconstruct(text);
        return this;
    }

    internal override void Save(string key) => Preferences.SetString(key, Current);

    protected override bool Store(string? value) => base.Store(value ?? "");
}
