namespace Glamora.Game.Story.Settlements.John;

/// <summary>At the counter of John's café, chatting with the waitress.</summary>
public sealed class CoffeeSettlementAction : BaseSettlementAction
{
    public required TransformAnimator Waiter { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        TransformAnimator? animator = Place(player, PlayerTransform);
        Waiter.Play(AnimationNames.FemaleTalkStand, -1, true);
        animator?.Play(AnimationNames.MaleTalkStand, -1, true);
    }
}
