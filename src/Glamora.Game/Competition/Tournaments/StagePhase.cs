namespace Glamora.Game.Competition.Tournaments;

/// <summary>How far a stage has come. It is saved, so that an interrupted level resumes where it stood.</summary>
public enum StagePhase
{
    ChoosingTheme = 0,
    Wearing = 1,
    Scoring = 2,
    WinPlatform = 3,
}
