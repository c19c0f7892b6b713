/*
 * Runs two timelines from Execute: the spider girl's head turn leads into her crying clip, while a
 * two-second delay leads through the player's head turn and the cross-fades to LeaveTogether at
 * about four seconds. The player's walk then carries the completion, at about 6.5 seconds.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>The film is over: the spider girl sobs at the end, then she and the player get up and walk out.</summary>
public sealed class MovieLeaveAction : BaseStepActionBehaviour
{
    public required TransformAnimator SpiderGirl { get; init; }
    public required Node SpiderLeaveTransform { get; init; }
    public required Node PlayerLeaveTransform { get; init; }
    public required Node SpiderHead { get; init; }
    public required Node PlayerHead { get; init; }

    public override void Execute(int actionId)
    {
        SpiderHead.TurnLocalTo(Vector3.Zero, 1f).Then(() => SpiderGirl.Play(AnimationNames.FemaleEmotionCryOnChair, -1, true));
        After(2f, () => PlayerHead.TurnLocalTo(Vector3.Zero, 1f).Then(() =>
        {
            PlayerAnimator?.CrossFade(AnimationNames.Idle, 0.5f, -1, true);
            SpiderGirl.CrossFade(AnimationNames.Idle, 0.5f, -1, true);
            After(1f, LeaveTogether);
        }));
    }

    private void LeaveTogether()
    {
        PlayerAnimator?.Play(AnimationNames.CatwalkWalkForward, -1, true);
        // Nothing waits for this chain; it keeps pace with the player's because both use the same
        // durations.
        SpiderGirl.Node.TurnTo(SpiderLeaveTransform, 0.5f).Then(() =>
            SpiderGirl.Node.MoveTo(SpiderLeaveTransform, 2f));
        // With no outfit to move, completion comes after half a second, while the spider girl is
        // still leaving.
        if (PlayerOutfit is not { } player)
        {
            After(0.5f, InvokeCompleteAction);
            return;
        }

        player.TurnTo(PlayerLeaveTransform, 0.5f).Then(() =>
        {
            SpiderGirl.Play(AnimationNames.CatwalkWalkForward, -1, true);
            player.MoveTo(PlayerLeaveTransform, 2f).Then(InvokeCompleteAction);
        });
    }
}
