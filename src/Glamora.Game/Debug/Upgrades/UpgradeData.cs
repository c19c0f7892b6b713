using Newtonsoft.Json;

namespace Glamora.Game.Debug.Upgrades;

/// <summary>
/// The upgrade definitions: the built-in default, replaced key by key by the remote setting "remoteUpgradeData" once it
/// arrives. Definitions with keys that the built-in data lack are ignored.
/// </summary>
public sealed class UpgradeData
{
    private readonly RemoteString _remoteUpgradeData = new("remoteUpgradeData", UPGRADE_VALUE);

    /// <summary>The remote definitions were merged in.</summary>
    public static event Action? ValuesUpdated;

    /// <summary>The built-in definitions: none.</summary>
#pragma warning disable CA1707, IDE1006 // the built-in default keeps the name that the development save writes to
    public static string UPGRADE_VALUE => UpgradeDataSerializer.DevelopmentDefault ?? "{\"Upgrades\":[]}";
#pragma warning restore CA1707, IDE1006

    /// <summary>Loaded in this process.</summary>
    public static bool IsInitialized { get; private set; }

    public List<UpgradeDatum> Upgrades { get; set; } = [];

    [JsonIgnore]
    public bool IsRemoteDataUpdated { get; private set; }

    /// <summary>Loads the built-in definitions once per process; a second call does nothing and never calls back.</summary>
    public void Initialize(Action? onComplete)
    {
        if (IsInitialized)
            return;
        LoadData(() =>
        {
            onComplete?.Invoke();
            if (_remoteUpgradeData.IsUpdated)
                OnRemoteDataUpdated();
            else
                _remoteUpgradeData.ValueUpdated += OnRemoteDataUpdated;
        });
    }

    public void LoadData(Action? onLoadingComplete)
    {
        Upgrades = [];
        void Loaded(UpgradeData data)
        {
            UpgradeDataSerializer.UpgradeDataLoaded -= Loaded;
            Upgrades = data.Upgrades;
            IsInitialized = true;
            onLoadingComplete?.Invoke();
        }

        UpgradeDataSerializer.UpgradeDataLoaded += Loaded;
        UpgradeDataSerializer.LoadData();
    }

    /// <summary>Writes these definitions as the new built-in default; only while developer aids are on.</summary>
    public void SaveData() => UpgradeDataSerializer.SaveData(this);

    /// <summary>The last definition with this key.</summary>
    public UpgradeDatum? GetUpgradeData(string key) => Upgrades.LastOrDefault(datum => datum.Key == key);

    public List<UpgradeDatum> GetUpgradeData() => Upgrades;

    public void OnRemoteDataUpdated()
    {
        _remoteUpgradeData.ValueUpdated -= OnRemoteDataUpdated;
        var remote = UpgradeDataSerializer.Parse(_remoteUpgradeData.Value);
        for (var i = 0; i < Upgrades.Count; i++)
        {
            var key = Upgrades[i].Key;
            if (remote?.Upgrades?.FirstOrDefault(datum => datum.Key == key) is { } replacement)
                Upgrades[i] = replacement;
        }

        IsRemoteDataUpdated = true;
        ValuesUpdated?.Invoke();
    }

    /// <summary>Forgets the loaded state, for a fresh start of the module.</summary>
    internal static void Reset() => IsInitialized = false;
}
