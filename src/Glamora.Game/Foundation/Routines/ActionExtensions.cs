namespace Glamora.Game.Foundation.Routines;

/// <summary>Delays an action with <see cref="CoroutineController"/>.</summary>
public static class ActionExtensions
{
    public static void DoAfterGivenTime(this Action action, float time, string? key = null) =>
        CoroutineController.DoAfterGivenTime(time, action, key);
}
