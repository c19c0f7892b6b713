/*
 * Places the player without starting a clip on her, dropping what Place returns, and animates only
 * the teacher.
 */
namespace Glamora.Game.Story.Settlements.PlayerStory;

/// <summary>In class, with the teacher talking.</summary>
public sealed class SchoolSettlementAction : BaseSettlementAction
{
    public required TransformAnimator Teacher { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        Place(player, PlayerTransform);
        Teacher.Play(AnimationNames.MaleTalkStand, -1, true);
    }
}
