namespace Glamora.Game.Menus.Tutorial;

/// <summary>The saved record of a tutorial step.</summary>
public readonly record struct TutorialStepData(string TutorialManagerID, TutorialID TutorialStepID, bool IsCompleted);
