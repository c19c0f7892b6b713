/*
 * Holds the live upgrades that are looked up by key. Starting the manager loads the definitions,
 * and the load calls back at once to build the stats and raise UpgradeManagerReady. One later
 * merge of remote definitions builds them anew and raises the event again, so listeners may hear
 * it twice.
 */
namespace Glamora.Game.Debug.Upgrades;

/// <summary>Builds one live upgrade per definition when it starts, and again once the remote definitions arrive.</summary>
public sealed class UpgradeManager : SingletonBehaviour<UpgradeManager>
{
    public static event Action? UpgradeManagerReady;

    public static UpgradeDictionary UpgradeStats { get; private set; } = [];

    public required UpgradeData UpgradeData { get; init; }

    public bool UpdateValuesAfterInitialization { get; init; } = true;

    public bool CreateUpgradeStats { get; init; } = true;

    public UpgradeStat? GetUpgrade(string key) => UpgradeStats.GetValueOrDefault(key);

    public UpgradeDatum? GetUpgradeData(string key) => UpgradeData.GetUpgradeData(key);

    public IReadOnlyList<UpgradeStat> GetAllUpgrades() => [.. UpgradeStats.Values];

    protected override void OnAwake()
    {
    }

    protected override void OnStarted() => UpgradeData.Initialize(OnDataLoaded);

    private void OnDataLoaded()
    {
        if (!CreateUpgradeStats)
        {
            UpgradeManagerReady?.Invoke();
            return;
        }

        CreateStats();
        // Must happen inside this callback: right after it, UpgradeData.Initialize may merge a
        // remote value that has already arrived, and Rebuild has to be attached by then.
        if (!UpgradeData.IsRemoteDataUpdated && UpdateValuesAfterInitialization)
            UpgradeData.ValuesUpdated += Rebuild;
    }

    private void Rebuild()
    {
        UpgradeData.ValuesUpdated -= Rebuild;
        CreateStats();
    }

    private void CreateStats()
    {
        // A new dictionary drops modifiers added at run time, and stats fetched earlier are no
        // longer the live ones. A repeated key keeps its last definition.
        UpgradeStats = [];
        foreach (var datum in UpgradeData.GetUpgradeData())
            UpgradeStats[datum.Key ?? ""] = new UpgradeStat(datum);
        UpgradeManagerReady?.Invoke();
    }

    protected override void OnDestroyed() => UpgradeData.ValuesUpdated -= Rebuild;
}
