/*
 * Joins the fixed tracks in UpgradeItems with the levels in the player's saved list, matched by
 * upgrade type. OnAwake has to run first for a new track, since it adds the missing record;
 * without one, GetLevel answers -1 and level changes do nothing. List tracks look up cost and
 * value by level, while endless ones compute the cost: 100 with an increase of 50 gives 100 + 50 *
 * 2 = 200 at level 3.
 */
namespace Glamora.Game.Data.Upgrades;

/// <summary>Keeps the level of each upgrade track and answers its costs and values; -1 stands for "there is none".</summary>
public sealed class UpgradeController : SingletonBehaviour<UpgradeController>
{
    public const int None = -1;

    public static event Action<UpgradeType>? Upgraded;

    public IReadOnlyList<UpgradeItem> UpgradeItems { get; init; } = [];

    private static ObservableList<UpgradeSaveData> Saved => PlayerData.Instance.UpgradeSaveData;

    public int GetLevel(UpgradeType type) => SavedIndex(type) is >= 0 and var index ? Saved[index].Level : None;

    /// <summary>The cost of reaching the level.</summary>
    public int GetCost(UpgradeType type, int level) => Track(type) switch
    {
        { IsEndless: true, MultiplyCost: true } track => track.Cost * (int)Math.Pow(track.CostMultiplier, level - 1),
        { IsEndless: true } track => track.Cost + track.IncreaseCost * (level - 1),
        var track => Row(track, level)?.Cost ?? None,
    };

    public float GetValue(UpgradeType type) => GetValue(type, GetLevel(type));

    /// <summary>
    /// An endless track gives the same value at every level; a list track without a row for the
    /// level, or an unknown type, gives -1.
    /// </summary>
    public float GetValue(UpgradeType type, int level) => Track(type) switch
    {
        { IsEndless: true } track => track.Value,
        var track => Row(track, level)?.Value ?? None,
    };

    /// <summary>The values of all levels reached so far.</summary>
    public float GetTotalValue(UpgradeType type) => Track(type) switch
    {
        { IsEndless: true } track => track.Value,
        var track => track?.Upgrades.Where(row => row.Level <= GetLevel(type)).Sum(row => row.Value) ?? 0,
    };

    public void Upgrade(UpgradeType type)
    {
        // With no saved record the level asked for is -1 + 1 = 0, but SetLevel refuses it, so
        // Upgraded follows only a stored change.
        if (SetLevel(type, GetLevel(type) + 1))
            Upgraded?.Invoke(type);
    }

    public void ResetLevel(UpgradeType type)
    {
        if (Track(type) is { } track)
            SetLevel(type, track.StartLevel);
    }

    /// <summary>Kept for the debug options; the levels are in the saved list.</summary>
    public void ShowUpgradeDataLog()
    {
    }

    protected override void OnAwake()
    {
        // The filter runs track by track between the additions, so a second track of the same type
        // finds the new record and adds none.
        foreach (var track in UpgradeItems.Where(track => SavedIndex(track.UpgradeType) < 0))
            Saved.Add(new UpgradeSaveData(track.UpgradeType, track.StartLevel));
    }

    private static int SavedIndex(UpgradeType type) => Saved.FindIndex(record => record.UpgradeType == type);

    private static UpgradeValue? Row(UpgradeItem? track, int level) => track?.Upgrades.FirstOrDefault(row => row.Level == level);

    private static bool SetLevel(UpgradeType type, int level)
    {
        var index = SavedIndex(type);
        if (index < 0)
            return false;
        // The new record goes to the end, so an index found earlier no longer holds after a level
        // change.
        Saved.RemoveAt(index);
        Saved.Add(new UpgradeSaveData(type, level));
        return true;
    }

    private UpgradeItem? Track(UpgradeType type) => UpgradeItems.FirstOrDefault(track => track.UpgradeType == type);
}
