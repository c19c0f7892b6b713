namespace Glamora.Game.Menus.Tutorial;

/// <summary>The overlays of a screen, by the step that each belongs to.</summary>
public sealed class UITutorialDictionary : Dictionary<TutorialID, UITutorialStepBehaviour>;
