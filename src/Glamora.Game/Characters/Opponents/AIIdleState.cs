namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent stands; given a delay, she reports once when it is over.</summary>
public sealed class AIIdleState : AIStateBase<AICharacterBase>
{
    private AIIdleStateParams? _params;
    private float _delay;

    /// <summary>True once nothing more is to be reported in this stay.</summary>
    private bool _activeParam;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = stateParams as AIIdleStateParams;
        _delay = 0;
        _activeParam = _params == null;
        if (_params == null)
            Character.Movement.StopMovement();
        FadeTo(CurrentAnimationName);
    }

    public override void UpdateState()
    {
        if (_activeParam)
            return;

        if (_delay < _params!.Delay)
        {
            _delay += Clock.DeltaTime;
            return;
        }

        _activeParam = true;
        _params.OnPositionReached?.Invoke();
    }
}
