using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>The score sheet in use: the built-in one, until the remote settings have brought another.</summary>
public sealed class ScoringSheetData : Component
{
    private const int TimeoutMilliseconds = 3000;

    private readonly SpreadSheetItemDictionary _storedScores;
    private readonly RemoteString _scoreDataJSON;
    private readonly HashSet<Item> _reportedMissing = [];

    public ScoringSheetData(ScoreSheet builtIn)
    {
        ItemScores = _storedScores = new SpreadSheetItemDictionary(builtIn);
        _scoreDataJSON = new RemoteString("remoteScoringData_v1-16", JsonConvert.SerializeObject(builtIn));
    }

    /// <summary>Where <see cref="LoadFromJSONFile"/> looks.</summary>
    public string JsonFolderPath { get; init; } = "";

    public SpreadSheetItemDictionary ItemScores { get; private set; }

    /// <summary>A load has ended, one way or the other, and scores can be read.</summary>
    public bool Initialized { get; private set; }

    /// <summary>An item's cell. Where the sheet in use has no row for it, the built-in sheet's, and else 0.</summary>
    public int GetScore(Item item, Category category)
    {
        if (!ItemScores.TryGetValue(item, out SpreadSheetCategoryDictionary? row))
        {
            if (_reportedMissing.Add(item))
            {
                Log.Warning($"The score sheet has no row for {item}.");
            }

            row = _storedScores.GetValueOrDefault(item);
        }

        return row?[category] ?? 0;
    }

    public void LoadFromRemote() =>
        Load(new JsonStringSheetImporter(new Dictionary<string, string> { [nameof(SheetContainer.Scores)] = _scoreDataJSON }));

    public void LoadFromJSONFile() => Load(new JsonFileSheetImporter(JsonFolderPath));

    /// <summary>Takes the importer's sheet if it comes in time and has a row.</summary>
    public void Load(ISheetImporter importer) => Routines.Start(RaceTimeout(Import(importer)));

    public async Task<SpreadSheetItemDictionary> Import(ISheetImporter importer)
    {
        Initialized = false;
        try
        {
            var container = new SheetContainer();
            if (await importer.Import(container) && container.Scores is { } sheet)
            {
                Log.Info($"spreadsheet import successful, importer: {importer}");
                return new SpreadSheetItemDictionary(sheet);
            }

            Log.Error($"spreadsheet import failed, importer: {importer}");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the game must go on with the sheet that it has.
            Log.Error($"spreadsheet import failed, importer: {importer}: {exception.Message}");
        }
        finally
        {
            Initialized = true;
        }

        return [];
    }

    private IEnumerator<Wait> RaceTimeout(Task<SpreadSheetItemDictionary> import)
    {
        float deadline = Clock.RealTime + TimeoutMilliseconds / 1000f;
        while (!import.IsCompleted && Clock.RealTime < deadline)
        {
            yield return Wait.Frame;
        }

        if (!import.IsCompleted)
        {
            Log.Info("score sheet timeout");
            Initialized = true;
        }
        else if (import.Result.Count > 0)
        {
            ItemScores = import.Result;
        }
    }
}
