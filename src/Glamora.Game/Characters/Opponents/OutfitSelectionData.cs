namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent's skill in one level. It grows with the number of levels that the player has finished.</summary>
public sealed class OutfitSelectionData
{
    /// <summary>The number of finished levels at which the player's progress counts as full.</summary>
    public const int SmartestAiLevel = 50;

    private StoreController _storeController = null!;

    public required FactorCalculationType CalculationType { get; init; }

    /// <summary>Her own skill, from 0 to 1.</summary>
    public required float OutfitSelectionFactor { get; init; }

    public float CalculatedFactor
    {
        get
        {
            var progress = MathF.Min((PlayerData.Instance.PlayedStandardLevelCount + 1f) / SmartestAiLevel, 1);
            return CalculationType switch
            {
                FactorCalculationType.Average => (progress + OutfitSelectionFactor) * 0.5f,
                FactorCalculationType.Max => MathF.Max(progress, OutfitSelectionFactor),
                FactorCalculationType.Min => MathF.Min(progress, OutfitSelectionFactor),
                _ => OutfitSelectionFactor,
            };
        }
    }

    /// <summary>How many of her planned items are the theme's own.</summary>
    public int MinCorrectItemsInFinalOutfit => (int)MathF.Ceiling(CalculatedFactor * _storeController.GetAvailableStoreCount());

    public void Initialize(StoreController storeController) => _storeController = storeController;
}
