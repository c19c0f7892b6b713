namespace Glamora.Game.Story.Settlements.Emily;

/// <summary>Behind the toy shop's counter, talking to the customers.</summary>
public sealed class ShopSettlementAction : BaseSettlementAction
{
    public override void Settle(PlayerBehaviour player) => Place(player, PlayerTransform)?.Play(AnimationNames.FemaleTalkStand, -1, true);
}
