/*
 * Places the player, then starts the seated talking clips; a null from Place skips only hers, and
 * Boyfriend still plays.
 */
namespace Glamora.Game.Story.Settlements.PlayerStory;

/// <summary>Dinner for two, both seated and talking.</summary>
public sealed class RestaurantSettlementAction : BaseSettlementAction
{
    public required TransformAnimator Boyfriend { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        Place(player, PlayerTransform)?.Play(AnimationNames.FemaleTalkSit, -1, true);
        Boyfriend.Play(AnimationNames.MaleTalkSit, -1, true);
    }
}
