using Newtonsoft.Json;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>Reads sheets from JSON texts, given by sheet name. A value that cannot be read is logged, and the rest is read.</summary>
public sealed class JsonStringSheetImporter(IReadOnlyDictionary<string, string> propertyJsonDict) : ISheetImporter
{
    public static JsonSerializerSettings GetSettings() => new() { Error = (_, error) => ErrorHandler(error) };

    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json, GetSettings());

    public Task<bool> Import(SheetContainer container)
    {
        if (propertyJsonDict.TryGetValue(nameof(SheetContainer.Scores), out string? json))
        {
            container.Scores = Deserialize<ScoreSheet>(json);
        }

        return Task.FromResult(true);
    }

    /// <summary>The member keeps its default. For "Id" that is null, which drops the row.</summary>
    private static void ErrorHandler(ErrorEventArgs error)
    {
        Log.Error($"[{error.ErrorContext.Path}] {error.ErrorContext.Error.Message}");
        error.ErrorContext.Handled = true;
    }
}
