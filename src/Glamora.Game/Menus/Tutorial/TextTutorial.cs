namespace Glamora.Game.Menus.Tutorial;

/// <summary>A hint of words alone, which stays until it is stopped.</summary>
public sealed class TextTutorial : TutorialBase;
