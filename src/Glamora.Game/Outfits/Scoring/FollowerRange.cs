using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring;

/// <summary>The followers that a vote gains: at least <paramref name="Min"/>, and fewer than <paramref name="Max"/>.</summary>
public readonly record struct FollowerRange(int Min, int Max)
{
    /// <summary>The range that a category text gives a vote of 1 to 5, or null when it gives no sound one.</summary>
    public static FollowerRange? Read(string? categoryText, Category category, int vote)
    {
        try
        {
            string? range = JsonConvert.DeserializeObject<CategoryJsonValues>(categoryText?.Replace("\n", "") ?? "")?.CategoryValues?
                .Find(entry => entry?.Name == category.ToString())?.GainedFollowersByScore?.ElementAtOrDefault(vote - 1);
            return range?.Split('-', 2) is [var low, var high] && int.TryParse(low, out int min) && int.TryParse(high, out int max) && min <= max
                ? new FollowerRange(min, max)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
