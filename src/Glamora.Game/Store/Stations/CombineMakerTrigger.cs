namespace Glamora.Game.Store.Stations;

/// <summary>
/// The combine-maker stand's fill circle. A full ring offers a theme outfit for a video; in the round's last seconds the
/// circle closes, since there would be no time left to wear what it gives.
/// </summary>
public sealed class CombineMakerTrigger : PlayerCircleProgressTrigger
{
    /// <summary>Seconds left at which a resumed round starts with the stand closed.</summary>
    private const int ClosedFromStart = 9;

    public event Action TriggerProgressCompleted = static () => { };

    protected override void OnCreated()
    {
        RemainingTimeElement.TimerEnded += OnRoundTimerEnded;
        RemainingTimeElement.LastSecondsStarted += OnLastSecondsStarted;
        base.OnCreated();
        var info = PlayerData.Instance.StandardLevelInfo;
        if (info.StagePhase == StagePhase.Wearing && info.RemainingTime <= ClosedFromStart)
        {
            OnLastSecondsStarted();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemainingTimeElement.TimerEnded -= OnRoundTimerEnded;
        RemainingTimeElement.LastSecondsStarted -= OnLastSecondsStarted;
    }

    protected override void OnAnimationCompleted()
    {
        TriggerProgressCompleted();
        ResetTrigger();
    }

    private void OnLastSecondsStarted()
    {
        if (ActiveTrigger == this)
        {
            ResetTrigger();
        }

        Toggle(false);
    }

    private void OnRoundTimerEnded() => ResetTrigger();
}
