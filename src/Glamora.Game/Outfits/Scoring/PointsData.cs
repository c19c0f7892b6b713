namespace Glamora.Game.Outfits.Scoring;

/// <summary>One character's scoring record of a round.</summary>
public sealed class PointsData(string id, OutfitData outfitData)
{
    public string ID { get; } = id;

    /// <summary>Her live outfit: a score computed later sees it as it is then.</summary>
    public OutfitData OutfitData { get; } = outfitData;

    /// <summary>What her outfit is worth for the theme.</summary>
    public int CalculatedPoints { get; set; }

    /// <summary>The stars that the player gave her; for the player, the average of her votes.</summary>
    public int GivenPoints { get; set; }
}
