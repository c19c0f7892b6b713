namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>How a rated girl takes her stars.</summary>
public enum CharacterReactionType
{
    Happy = 0,
    Sad = 1,
    Normal = 2,
}
