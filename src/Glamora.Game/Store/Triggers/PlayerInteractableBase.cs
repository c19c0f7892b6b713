namespace Glamora.Game.Store.Triggers;

/// <summary>A volume that only the player sets off.</summary>
public abstract class PlayerInteractableBase : InteractableBase<PlayerBehaviour>;
