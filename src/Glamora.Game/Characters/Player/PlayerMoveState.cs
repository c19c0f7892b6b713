/*
 * Drives walking from two sources, chosen once on entry: a target node if the parameters carry
 * one, otherwise the joystick. UpdateState checks for the end and sets the animation speed, while
 * FixedUpdateState does the moving.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>The player walks by the joystick, or by herself to a given target.</summary>
public sealed class PlayerMoveState : PlayerStateBase
{
    private const float SlowestAnimation = 0.25f;
    private const float AnimationSpeedRange = 1.25f;

    private PlayerMoveStateParams _params = new(null, null);
    private bool _autoMove;

    /// <summary>
    /// Idle starts a walk above DeadZone and this ends one below it, so a resting stick cannot flip
    /// between the two states.
    /// </summary>
    private bool ShouldStop => _autoMove
        ? Vector3.Distance(Character.Node.Position, _params.Target!.Position) < ArrivalDistance
        : JoystickDirection.Length() < DeadZone;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = stateParams as PlayerMoveStateParams ?? new PlayerMoveStateParams(null, null);
        _autoMove = _params.Target != null;
        FadeTo(CurrentAnimationName);
    }

    public override void UpdateState()
    {
        if (ShouldStop)
        {
            _params.OnReached?.Invoke();
            SwitchTo<PlayerIdleState>();
            return;
        }

        var deflection = _autoMove ? 1 : MathF.Min(JoystickDirection.Length(), 1);
        // Full deflection gives 0.25 + 1.25 * 1 = 1.5, half deflection 0.875.
        Character.TransformAnimator.Speed = SlowestAnimation + AnimationSpeedRange * deflection;
    }

    public override void FixedUpdateState()
    {
        if (_autoMove)
            StepTowards(_params.Target!);
        else
            Character.Movement.Move(new Vector3(JoystickDirection.X, 0, JoystickDirection.Y));
    }

    public override void ExitState()
    {
        base.ExitState();
        // The animator is shared with the other states, whose clips would otherwise run at the
        // last walking speed.
        Character.TransformAnimator.Speed = 1;
    }
}
