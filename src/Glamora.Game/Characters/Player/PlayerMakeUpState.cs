/*
 * Walks the player to the chair in physics steps, then turns her and moves her onto the seat for
 * the length of the sitting clip, and only then reports through OnComplete. SatDown, cleared by
 * the base class on exit, separates the walk from the sitting.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>The player sits down on the make-up chair, which then offers her the faces.</summary>
public sealed class PlayerMakeUpState : PlayerSeatedStateBase
{
    private MakeUpStateParams _params = null!;
    private bool _roundEnded;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = (MakeUpStateParams)stateParams!;
    }

    public override void FixedUpdateState()
    {
        if (SatDown)
            return;

        // Only the horizontal distance counts, so a raised seat cannot keep her from arriving.
        if (Character.Node.Position.DistanceXZ(_params.Chair.Position) < ArrivalDistance)
            SitDown();
        else
            StepTowards(_params.Chair);
    }

    public override void ExitState()
    {
        // The tween may have lifted her to the height of the seat. She is put back to height 0
        // before the base class enables the capsule controller again.
        Character.Node.Position = Character.Node.Position.WithY(0);
        base.ExitState();
    }

    protected override void OnEnabled() => RemainingTimeElement.TimerEnded += OnTimerEnded;

    protected override void OnDisabled() => RemainingTimeElement.TimerEnded -= OnTimerEnded;

    private void SitDown()
    {
        // Set first, so that no further physics step walks her on while the tween places her.
        SatDown = true;
        if (Character.TransformAnimator.GetAnimationByName(AnimationNames.StandToSit) is not { } sitting)
        {
            SwitchTo<PlayerIdleState>();
            return;
        }

        FadeTo(sitting.AnimationName);
        Character.Movement.RotateToTarget(_params.LookTarget, TurnSpeed);
        Character.Node.TweenPosition(_params.Chair.Position, sitting.AnimationDuration).Then(() =>
        {
            if (!_roundEnded)
                _params.OnComplete?.Invoke();
        });
    }

    private void OnTimerEnded()
    {
        _roundEnded = true;
        Abandon<FaceSelectionPopup>();
    }
}
