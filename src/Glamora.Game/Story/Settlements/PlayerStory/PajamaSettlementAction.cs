/*
 * Places the player, then starts a standing clip on her and a different one on each friend; only
 * her call is conditional, so the friends play even when Place returns null.
 */
namespace Glamora.Game.Story.Settlements.PlayerStory;

/// <summary>The pyjama party: the player tells, her friends nod and chatter.</summary>
public sealed class PajamaSettlementAction : BaseSettlementAction
{
    public required TransformAnimator Friend1 { get; init; }
    public required TransformAnimator Friend2 { get; init; }
    public required TransformAnimator Friend3 { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        Place(player, PlayerTransform)?.Play(AnimationNames.MaleTalkStand, -1, true);
        Friend1.Play(AnimationNames.MaleNodStand, -1, true);
        Friend2.Play(AnimationNames.FemaleNodStand, -1, true);
        Friend3.Play(AnimationNames.FemaleTalkStand, -1, true);
    }
}
