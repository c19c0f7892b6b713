/*
 * Sends an opponent to the point in her parameters, using the walk clip chosen for her outfit. On
 * arrival the caller's callback runs first; then, if asked for, she goes idle after a fixed
 * update. Leaving restores the clip speed and drops a pending arrival.
 */
namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent walks to a point and reports her arrival.</summary>
public sealed class AIMoveState : AIStateBase<AICharacterBase>
{
    public const float AnimationSpeed = 1.5f;

    private AIMoveStateParams? _params;

    public override void EnterState(StateParams? stateParams)
    {
        base.EnterState(stateParams);
        _params = stateParams as AIMoveStateParams;
        // Entered without walk parameters, the state starts no walk.
        if (_params is not { } walk)
            return;

        Character.TransformAnimator.Speed = AnimationSpeed;
        WalkTo(walk.TargetPosition, CurrentAnimationName, () => OnPositionReached(walk));
    }

    public override void ExitState()
    {
        base.ExitState();
        Character.TransformAnimator.Speed = 1;
        Character.Movement.StopMovement();
    }

    private void OnPositionReached(AIMoveStateParams walk)
    {
        Log("on position reached");
        // The callback may start another walk at once. _params then holds the new walk, and the
        // deferred switch below leaves it alone.
        walk.OnPositionReached?.Invoke();
        if (!walk.IdleAfterComplete)
            return;

        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // This wait outlives the scene, and she may have been sent elsewhere meanwhile.
            if (this.IsAlive() && IsCurrent && ReferenceEquals(_params, walk))
                SwitchTo<AIIdleState>();
        });
    }
}
