namespace Glamora.Game.Menus.Tutorial;

/// <summary>Which gesture a tutorial hint shows with its text.</summary>
public enum TutorialType
{
    Tap = 0,
    Drag = 1,
    Hold = 2,
    Swipe = 3,
    Text = 4,
}
