namespace Glamora.Content.Tables;

/// <summary>The scoring manager's node, as every scene that judges outfits holds it.</summary>
public static class ScoringSetup
{
    /// <summary>The item points that count as a full match: those of an item of the chosen theme.</summary>
    public const float PointsCalculationBase = 10f;

    /// <summary>
    /// The share of an outfit's score that completing the theme's set earns. The reference set counts the premium
    /// accessory too, so a whole set wears five of its six items; below 0.6 that still rounds to 5.
    /// </summary>
    public const float CombinationWeight = 0.4f;

    /// <summary>The node with the game's sheet and catalogue; other weights serve to try out the rules.</summary>
    public static Node Build(float pointsCalculationBase = PointsCalculationBase, float combinationWeight = CombinationWeight)
    {
        var node = new Node("Scoring");
        node.Attach(new ScoringSheetData(ScoreSheetTable.Build()));
        node.Attach(new ScoringManager
        {
            CategoryData = CatalogueTable.Build(),
            PointsCalculationBase = pointsCalculationBase,
            CombinationWeight = combinationWeight,
            DefaultFollowerCountsByThemeJsonString = CategoryText.Build(),
        });
        return node;
    }
}
