namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>The sheets of one import.</summary>
public sealed class SheetContainer
{
    public ScoreSheet? Scores { get; set; }
}
