/*
 * Physics steps bring her to the chair, then SitRoutine seats her, changes the camera and opens
 * the colour popup. Closing the popup runs the caller's callback and returns her to idle with the
 * joystick; the round's end abandons the visit. Entry needs a HairDressStateParams, which carries
 * the chair, the look target and the callback.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>The player takes a hair dresser's seat and chooses a colour.</summary>
public sealed class PlayerHairDressState : PlayerSeatedStateBase
{
    private const float SeatLift = 0.2f;

    private HairDressStateParams _params = null!;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = (HairDressStateParams)stateParams!;
        InputController.Instance.ToggleJoystick(false);
        Character.OutfitController.ToggleItemsForHairDresser(false);
    }

    public override void FixedUpdateState()
    {
        if (SatDown)
            return;

        if (Vector3.Distance(Character.Node.Position, _params.Chair.Position) > ArrivalDistance)
        {
            StepTowards(_params.Chair);
            return;
        }

        // Set first, so that later physics steps return early and the sitting down starts only
        // once.
        SatDown = true;
        Character.Movement.ToggleCharacterController(false);
        FadeTo(AnimationNames.StandToSit);
        StartRoutine(SitRoutine());
    }

    public override void ExitState()
    {
        base.ExitState();

        // She may be called away during the second at double speed.
        Character.TransformAnimator.Speed = 1;
        Character.OutfitController.ToggleItemsForHairDresser(true);
    }

    protected override void OnEnabled() => TournamentController.RoundEnded += OnRoundEnded;

    protected override void OnDisabled() => TournamentController.RoundEnded -= OnRoundEnded;

    private IEnumerator<Wait> SitRoutine()
    {
        Character.Node.TweenY(Character.Node.Position.Y + SeatLift, 0.25f);
        Character.Movement.RotateToTarget(_params.LookTarget, TurnSpeed);
        CameraController.Instance.ChangeCamera(CameraType.HairCam);
        yield return Wait.Seconds(0.1f);
        // The clip runs at double speed for one second, covering two seconds of it, before the
        // popup opens.
        Character.TransformAnimator.Speed *= 2;
        yield return Wait.Seconds(1);
        Character.TransformAnimator.Speed /= 2;
        Nav.Popup.Register(new HairColorParams(GameContentTypes.HairColorPopup, OnClosePopup, NavigationType.Queue, false, true));
    }

    private void OnClosePopup()
    {
        // The callback runs while she is still in this state, before the switch to idle.
        _params.OnComplete?.Invoke();
        InputController.Instance.ToggleJoystick(true);
        SwitchTo<PlayerIdleState>();
    }

    private void OnRoundEnded(StandardLevelInfo info) => Abandon<HairColorPopup>();
}
