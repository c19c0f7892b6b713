using Newtonsoft.Json;

namespace Glamora.Content.Tables;

/// <summary>
/// The built-in category text: the menu order, the followers each card needs and the followers a photo gains for each
/// average vote. A player who dresses well gains about 250 followers a level, so a new card opens every five or so.
/// </summary>
public static class CategoryText
{
    /// <summary>Gains for an average vote of 1 to 5: at least the first number, below the second.</summary>
    private static readonly string[] Gains = ["10-20", "30-50", "60-90", "110-150", "160-220"];

    public static string Build()
    {
        var values = new CategoryJsonValues
        {
            CategoryValues = [.. CatalogueTable.Build().CategoryData
                .Where(static entry => entry.Category != Category.Story)
                .Select(static entry => new CategoryValue
                {
                    Name = entry.Category.ToString(),
                    RequiredFollowers = entry.RequiredFollowers,
                    GainedFollowersByScore = [.. Gains],
                })],
        };
        return JsonConvert.SerializeObject(values, Formatting.Indented);
    }
}
