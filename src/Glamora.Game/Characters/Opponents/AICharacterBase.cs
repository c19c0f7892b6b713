namespace Glamora.Game.Characters.Opponents;

#if LOOP
/// <summary>A character that finds her own way over the store's grid.</summary>
public class AICharacterBase : CharacterBase
{
    public required PathAgent PathAgent { get; init; }
    public AIMovementBehaviour Movement => (AIMovementBehaviour)CharacterMovementBehaviour;

    public void DisableMovement()
    {
        StateController.SwitchState<AIIdleState>();
        PathAgent.Enabled = false;
    }

    public void EnableMovement() => PathAgent.Enabled = true;

    protected override void RegisterEvents() => StoreController.Initialized += StoreControllerOnInitialized;

    protected override void UnregisterEvents() => StoreController.Initialized -= StoreControllerOnInitialized;

    /// <summary>The grid is complete only now.</summary>
    protected virtual void StoreControllerOnInitialized() => EnableMovement();
}
#endif
