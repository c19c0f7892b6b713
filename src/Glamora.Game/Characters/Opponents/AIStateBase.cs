namespace Glamora.Game.Characters.Opponents;

/// <summary>A state of a path-following character.</summary>
public abstract class AIStateBase<T> : StateBase<T>
    where T : AICharacterBase
{
    private const float StoppingDistance = 0.05f;

    /// <summary>Starts a walk; its clip begins once she has a path, and not at all when she is already there.</summary>
    protected void WalkTo(Vector3 target, string animationName, Action onArrived)
    {
        var arrived = false;
        Character.Movement.StopMovement();
        Character.Movement.MoveToPositionWithCallback(target, Arrive, StoppingDistance);
        if (!arrived)
            Character.Movement.OnReadyToMove(StartWalking);

        void Arrive()
        {
            arrived = true;
            onArrived();
        }

        void StartWalking()
        {
            if (!arrived)
                FadeTo(animationName);
        }
    }
}
