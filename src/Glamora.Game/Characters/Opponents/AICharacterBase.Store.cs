/*
 * Lets her path agent run once the store is initialized; overrides of the event pair must call
 * base to keep this.
 */
namespace Glamora.Game.Characters.Opponents;

public partial class AICharacterBase
{
    protected override void RegisterEvents() => StoreController.Initialized += StoreControllerOnInitialized;

    protected override void UnregisterEvents() => StoreController.Initialized -= StoreControllerOnInitialized;

    /// <summary>The grid is complete only now.</summary>
    protected virtual void StoreControllerOnInitialized() => EnableMovement();
}
