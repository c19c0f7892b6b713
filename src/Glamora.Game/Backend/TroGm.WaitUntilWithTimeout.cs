namespace Glamora.Game.Backend;

public sealed partial class TroGm
{
    /// <summary>
    /// Waits a frame at a time until the condition holds or the time-out (scaled game seconds) has run out; the frame's
    /// time is taken off before the condition is asked.
    /// </summary>
    public static Wait WaitUntilWithTimeout(float timeoutSeconds, Func<bool> predicate)
    {
        var left = timeoutSeconds;
        return Wait.Until(() =>
        {
            left -= Clock.DeltaTime;
            return left <= 0f || predicate();
        });
    }
}
