/*
 * Halts an opponent, then slides and turns her onto the chair while the sitting clip plays. Three
 * seconds after the start it calls OnComplete. The state never switches itself, so she stays
 * seated until something else moves her on.
 */
namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent who stands at the make-up chair slides onto it and is made up.</summary>
public sealed class AIMakeUpState : AIStateBase<OpponentBehaviour>
{
    private const float SeatingSeconds = 0.5f;
    private const float MakeUpSeconds = 3;

    private Tween? _slide;
    private Tween? _turn;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        Character.Movement.StopMovement();
        StartRoutine(SitRoutine((MakeUpStateParams)stateParams!));
    }

    public override void ExitState()
    {
        base.ExitState();
        // Leaving early ends the routine, so OnComplete is not called for an unfinished make-up.
        StopAllRoutines();
        _slide?.Kill();
        _turn?.Kill();
        // The slide took her to the chair's own height; walking expects her back on the floor.
        Character.Node.Position = Character.Node.Position.WithY(0);
    }

    private IEnumerator<Wait> SitRoutine(MakeUpStateParams seat)
    {
        FadeTo(AnimationNames.StandToSit);
        _slide = Character.Node.TweenPosition(seat.Chair.Position, SeatingSeconds);
        _turn = Character.Node.TweenLookAt(seat.LookTarget.Position, SeatingSeconds, yawOnly: true);
        yield return Wait.Seconds(MakeUpSeconds);
        seat.OnComplete?.Invoke();
    }
}
