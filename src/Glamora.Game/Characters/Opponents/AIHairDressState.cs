namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent walks to a hair dresser's seat, has her hair dyed and goes on shopping.</summary>
public sealed class AIHairDressState : AIStateBase<OpponentBehaviour>
{
    private Tween? _turn;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        var seat = (HairDressStateParams)stateParams!;
        WalkTo(seat.Chair.Position, AnimationNames.Run, () => StartRoutine(SitRoutine(seat)));
        Character.OutfitController.ToggleItemsForHairDresser(false);
    }

    public override void ExitState()
    {
        base.ExitState();
        StopAllRoutines();
        _turn?.Kill();

        // She may be called away during the second at double speed.
        Character.TransformAnimator.Speed = 1;
        Character.OutfitController.ToggleItemsForHairDresser(true);
    }

    private IEnumerator<Wait> SitRoutine(HairDressStateParams seat)
    {
        // Passers-by would otherwise nudge her off the seat.
        Character.Movement.StopMovement();
        FadeTo(AnimationNames.StandToSit);
        _turn = Character.Node.TweenLookAt(seat.LookTarget.Position, 0.5f, yawOnly: true);
        yield return Wait.Seconds(0.1f);
        Character.TransformAnimator.Speed *= 2;
        yield return Wait.Seconds(1);
        Character.TransformAnimator.Speed /= 2;
        Character.OutfitController.SetRandomHairColor();
        yield return Wait.Seconds(1);
        SwitchTo<AIIdleState>();
        Character.GetOutfit();
        seat.OnComplete?.Invoke();
    }
}
