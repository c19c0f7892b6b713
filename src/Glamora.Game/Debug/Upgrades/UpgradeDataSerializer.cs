using Newtonsoft.Json;

namespace Glamora.Game.Debug.Upgrades;

/// <summary>Reads and writes the upgrade definitions as JSON.</summary>
public static class UpgradeDataSerializer
{
    public const string FileName = "UpgradeData.json";

    private static readonly TroLog Log = new(nameof(UpgradeDataSerializer), DebugLevels.Info);

    private static string _path = "";
    private static string _json = "";

    public static event Action<UpgradeData>? UpgradeDataLoaded;

    /// <summary>The definitions that a development save left in the data folder; none outside development.</summary>
    internal static string? DevelopmentDefault
    {
        get
        {
            if (!App.IsDebug || App.DataFolder.Length == 0)
                return null;
            var file = Path.Combine(App.DataFolder, FileName);
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
    }

    /// <summary>Parses the built-in definitions and hands them over at once.</summary>
    public static void LoadData()
    {
        _json = UpgradeData.UPGRADE_VALUE;
        UpgradeDataLoaded?.Invoke(Parse(_json) ?? new UpgradeData());
    }

    /// <summary>Makes these definitions the built-in default of the next runs; does nothing outside development.</summary>
    public static void SaveData(UpgradeData data)
    {
        if (!App.IsDebug || App.DataFolder.Length == 0)
            return;
        _json = JsonConvert.SerializeObject(data);
        _path = Path.Combine(App.DataFolder, FileName);
        File.WriteAllText(_path, _json);
    }

    /// <summary>Reads the definitions shipped beside the game, a frame at a time; the file is read off the main thread.</summary>
    public static IEnumerator<Wait> LoadAndroidJsonRoutine(Action<UpgradeData> onComplete)
    {
        _path = Path.Combine(AppContext.BaseDirectory, FileName);
        Log.Info($"Path = {_path}");
        var request = File.ReadAllTextAsync(_path);
        while (!request.IsCompleted)
        {
            Log.Info("Loading upgrades..");
            yield return Wait.Frame;
        }

        if (request.IsFaulted || request.IsCanceled)
        {
            Log.Error($"Couldn't load json {request.Exception?.GetBaseException().Message}");
            yield break;
        }

        _json = request.Result;
        var data = JsonConvert.DeserializeObject<UpgradeData>(_json) ?? new UpgradeData();
        Log.Info(_json);
        onComplete(data);
    }

    /// <summary>None for text that holds no definitions.</summary>
    internal static UpgradeData? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<UpgradeData>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The upgrade definitions do not parse: {exception.Message}");
            return null;
        }
    }
}
