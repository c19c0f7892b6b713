namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>A theme's full-outfit picture and the backing it wants.</summary>
public sealed class CombineImageData
{
    /// <summary>Its parent node is what shows and hides.</summary>
    public required Image Image { get; init; }

    public FullCombineBackgroundType FullCombineBackgroundType { get; init; }
}
