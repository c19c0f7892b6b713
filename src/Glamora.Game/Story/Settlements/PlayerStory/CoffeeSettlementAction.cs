namespace Glamora.Game.Story.Settlements.PlayerStory;

/// <summary>Back at the café table.</summary>
public sealed class CoffeeSettlementAction : BaseSettlementAction
{
    public override void Settle(PlayerBehaviour player) => Place(player, PlayerTransform);
}
