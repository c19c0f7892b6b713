namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent stands; given a delay, she reports once when it is over.</summary>
public sealed class AIIdleState : AIStateBase<AICharacterBase>
{
    private AIIdleStateParams? _params;
    private float _delay;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = stateParams as AIIdleStateParams;
        _delay = 0;
        if (_params == null)
            Character.Movement.StopMovement();
        FadeTo(CurrentAnimationName);
    }

    public override void UpdateState()
    {
        if (_params is not { } pending)
            return;

        if (_delay < pending.Delay)
        {
            _delay += Clock.DeltaTime;
            return;
        }

        _params = null;
        pending.OnPositionReached?.Invoke();
    }
}
