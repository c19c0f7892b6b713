namespace Glamora.Game.Characters.Opponents;

/// <summary>How an opponent's own skill is combined with the player's progress.</summary>
public enum FactorCalculationType
{
    Average,
    Max,
    Min,
}
