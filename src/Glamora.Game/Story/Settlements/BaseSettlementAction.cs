namespace Glamora.Game.Story.Settlements;

/// <summary>Sets the closing scene of a part after its round: the player in her place and the cast in their poses.</summary>
public abstract class BaseSettlementAction : Component
{
    /// <summary>Where the player stands or sits in the closing scene.</summary>
    public required Node PlayerTransform { get; init; }

    public abstract void Settle(PlayerBehaviour player);

    /// <summary>Freezes the player and puts her in place at once; a settlement then poses everyone.</summary>
    protected static TransformAnimator? Place(PlayerBehaviour player, Node spot)
    {
        player.Movement.ToggleCharacterController(false);
        player.Movement.Enabled = false;
        Node model = player.OutfitController.Node;
        model.Position = spot.Position;
        model.Rotation = spot.Rotation;
        return player.Node.FindInChildren<TransformAnimator>(includeInactive: true);
    }
}
