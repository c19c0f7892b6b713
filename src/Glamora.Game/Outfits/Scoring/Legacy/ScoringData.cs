using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring.Legacy;

/// <summary>
/// The older score table, which is keyed by theme where the score sheet is keyed by category, and the conversion between its list
/// and matrix forms. No round is scored with it.
/// </summary>
public sealed class ScoringData : Component
{
    public static RemoteString RemoteScoringData { get; } = new("remoteScoringData_v1-1", JsonConvert.SerializeObject(BuiltInTable()));

    public required ScoringMatrixData ScoringMatrixData { get; init; }
    public List<ScoredItemData>? ItemData { get; set; }
    public bool IsInitialized { get; private set; }

    public void Initialize(Action? onComplete)
    {
        if (!IsInitialized)
        {
            LoadRemoteData(onComplete);
        }
    }

    /// <param name="onLoadingComplete">Called on a worker's thread.</param>
    public void LoadRemoteData(Action? onLoadingComplete)
    {
        ItemData = [];
        ScoringDataSerializer.ItemDataLoaded += OnLoaded;
        ScoringDataSerializer.LoadData().ContinueWith(
            failed => MainThread.Post(() => Log.Error($"The score table could not be read: {failed.Exception?.InnerException?.Message}")),
            TaskContinuationOptions.OnlyOnFaulted);

        void OnLoaded(List<ScoredItemData> items)
        {
            ScoringDataSerializer.ItemDataLoaded -= OnLoaded;
            ItemData = items;
            IsInitialized = true;
            ConvertDataToMatrix();
            onLoadingComplete?.Invoke();
        }
    }

    /// <summary>Takes records and scores by position, not by name; a cell that the lists do not reach stays 0.</summary>
    public void ConvertDataToMatrix()
    {
        if (ItemData is null)
        {
            DeserializeData();
            Log.Warning("Item data linked to google sheet json data");
        }

        ScoringMatrixData.SavedMatrixJsonData = "";
        ScoringMatrixData.InitializeMatrix();
        foreach ((int item, ScoredItemData record) in ItemData!.Take(ScoringMatrixData.Rows).Index())
        {
            foreach ((int theme, ScoreData score) in record.ScoreData.Take(ScoringMatrixData.Columns).Index())
            {
                ScoringMatrixData.Matrix[theme, item] = score.Score;
            }
        }

        ScoringMatrixData.SaveMatrix();
    }

    public void ConvertMatrixToData() =>
        ItemData = Table(ScoringMatrixData.Rows, ScoringMatrixData.Columns, (item, theme) => ScoringMatrixData.Matrix[theme, item]);

    public void SerializeData() => ScoringMatrixData.SavedItemJsonData = JsonConvert.SerializeObject(ItemData, Formatting.Indented);

    public void DeserializeData() => ItemData = ScoringDataSerializer.Parse(ScoringMatrixData.SavedItemJsonData);

    /// <summary>The first twenty themes, which come in families of five: 10 in its own, 5 in its family, 2 elsewhere.</summary>
    private static List<ScoredItemData> BuiltInTable() => Table((int)Item.Beach5 + 1, (int)Subcategory.Sleep + 1, (item, theme) =>
    {
        // Five items to a theme, in the themes' order but for the last two.
        int own = (Item)item switch
        {
            >= Item.Beach1 => (int)Subcategory.Beach,
            >= Item.Sleep1 => (int)Subcategory.Sleep,
            _ => (item + 4) / 5,
        };
        return item == 0 || theme == 0 ? 0 : theme == own ? 10 : (theme - 1) / 5 == (own - 1) / 5 ? 5 : 2;
    });

    private static List<ScoredItemData> Table(int items, int themes, Func<int, int, int> score) =>
    [
        .. Enumerable.Range(0, items).Select(item =>
        {
            var record = new ScoredItemData((Item)item);
            for (int theme = 0; theme < themes; theme++)
            {
                record.AddScoreData(new ScoreData((Subcategory)theme, score(item, theme)));
            }

            return record;
        }),
    ];
}
