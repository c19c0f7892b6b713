namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>Reads sheets from a folder that holds a JSON file named after each.</summary>
public sealed class JsonFileSheetImporter(string folder) : ISheetImporter
{
    public async Task<bool> Import(SheetContainer container)
    {
        string path = Path.Combine(folder, nameof(SheetContainer.Scores) + ".json");
        if (!File.Exists(path))
        {
            return false;
        }

        container.Scores = JsonStringSheetImporter.Deserialize<ScoreSheet>(await File.ReadAllTextAsync(path));
        return true;
    }
}
