namespace Glamora.Game.UiFramework.Counters;

/// <summary>
/// The count of the coin and star counters: the label counts from the settled value to the stored one in a second, and the
/// settled value is read again a second of real time after the change.
/// </summary>
internal static class CountTween
{
    public const float Seconds = 1f;

    public static Tween Run(Component owner, Text label, int from, int to) =>
        Tween.To(from, to, Seconds, value => label.Value = value.KiloFormat()).For(owner);
}
