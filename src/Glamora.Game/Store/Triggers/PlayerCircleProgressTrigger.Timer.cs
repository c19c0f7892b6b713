/*
 * Ties the circle to the round timer from creation to destruction, so a disabled circle still
 * hears it end.
 */
namespace Glamora.Game.Store.Triggers;

public abstract partial class PlayerCircleProgressTrigger
{
    partial void WatchTimer(bool on)
    {
        if (on)
        {
            RemainingTimeElement.TimerEnded += OnTimerEnded;
        }
        else
        {
            RemainingTimeElement.TimerEnded -= OnTimerEnded;
        }
    }
}
