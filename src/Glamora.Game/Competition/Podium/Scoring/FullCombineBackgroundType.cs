namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The backing behind a theme's full-outfit picture.</summary>
public enum FullCombineBackgroundType
{
    Dark = 0,
    Light = 1,
}
