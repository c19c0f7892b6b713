/*
 * Puts the player in her place and starts the seated clips; the father is optional and skipped
 * when null, while the mother has to be supplied.
 */
namespace Glamora.Game.Story.Settlements.John;

/// <summary>Dinner with John's family, everyone seated.</summary>
public sealed class DinnerSettlementAction : BaseSettlementAction
{
    public TransformAnimator? Father { get; init; }
    public required TransformAnimator Mother { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        Place(player, PlayerTransform)?.Play(AnimationNames.MaleTalkSit, -1, true);
        Father?.Play(AnimationNames.MaleNodSit, -1, true);
        Mother.Play(AnimationNames.FemaleTalkSit, -1, true);
    }
}
