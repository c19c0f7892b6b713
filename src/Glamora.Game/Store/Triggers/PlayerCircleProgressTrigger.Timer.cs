namespace Glamora.Game.Store.Triggers;

#if LOOP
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
#endif
