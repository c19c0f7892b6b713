namespace Glamora.Game.UiFramework.Popups;

/// <summary>Where a popup request joins the wait list: behind the others, or in front of them.</summary>
public enum NavigationType : byte
{
    Queue = 0,
    Stack = 1,
}
