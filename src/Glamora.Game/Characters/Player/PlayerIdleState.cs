/*
 * Plays the standing clip on entry, then checks the joystick on every update and hands over to
 * PlayerMoveState once the push exceeds DeadZone.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>The player stands until the joystick is pushed.</summary>
public sealed class PlayerIdleState : PlayerStateBase
{
    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        FadeTo(CurrentAnimationName);
    }

    public override void UpdateState()
    {
        if (JoystickDirection.Length() > DeadZone)
            SwitchTo<PlayerMoveState>();
    }
}
