namespace Glamora.Game.Characters.Opponents;

/// <summary>A character that finds her own way over the store's grid.</summary>
public partial class AICharacterBase : CharacterBase
{
    public required PathAgent PathAgent { get; init; }
    public AIMovementBehaviour Movement => (AIMovementBehaviour)CharacterMovementBehaviour;

    public void DisableMovement()
    {
        StateController.SwitchState<AIIdleState>();
        PathAgent.Enabled = false;
    }

    public void EnableMovement() => PathAgent.Enabled = true;
}
