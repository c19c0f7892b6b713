namespace Glamora.Game.Characters.Player;

/// <summary>A state in which the player walks to a station's seat by herself, sits down and is served through a popup.</summary>
public abstract class PlayerSeatedStateBase : PlayerStateBase
{
    /// <summary>Degrees per second.</summary>
    protected const float TurnSpeed = 360;

    protected bool SatDown { get; set; }

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        FadeTo(AnimationNames.Run);
    }

    public override void ExitState()
    {
        base.ExitState();
        SatDown = false;
        StopAllRoutines();

        // The turn towards the mirror must not go on once the podium has placed her.
        Character.Movement.Model.KillTweens();
        Character.Node.KillTweens();
        Character.Movement.ToggleCharacterController(true);
    }

    /// <summary>The round is over: she gets up, and the station's popup closes at once.</summary>
    protected void Abandon<TPopup>()
        where TPopup : PopupView
    {
        if (!IsCurrent)
            return;

        SwitchTo<PlayerIdleState>();
        if (Nav.Popup.ActivePopupView is TPopup)
            Nav.Popup.CloseNow();
    }
}
