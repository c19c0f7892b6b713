/*
 * Entering starts a routine that fades between the idle state's clip and this state's own every
 * three seconds, idle first, and leaving stops it.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>The player poses in front of the cabinet's mirror, by turns at ease and showing off.</summary>
public sealed class PlayerCabinetState : PlayerStateBase
{
    private const float PoseFade = 0.5f;
    private const float PoseSeconds = 3;

    private Routine? _stateRoutine;

    public string IdleAnimation => Character.StateController.GetState<PlayerIdleState>()!.CurrentAnimationName;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _stateRoutine = StartRoutine(PoseRoutine());
    }

    public override void ExitState()
    {
        base.ExitState();
        // The loop tests IsCurrent once per pair of poses, so a routine left waiting could still
        // fade a pose over the next state's clip.
        _stateRoutine?.Stop();
        _stateRoutine = null;
    }

    private IEnumerator<Wait> PoseRoutine()
    {
        while (IsCurrent)
        {
            FadeTo(IdleAnimation, PoseFade);
            yield return Wait.Seconds(PoseSeconds);
            FadeTo(CurrentAnimationName, PoseFade);
            yield return Wait.Seconds(PoseSeconds);
        }
    }
}
