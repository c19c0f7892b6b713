/*
 * Lets the player settle for a second, then starts the girl's crying and the player's two-second
 * path together, and completes two seconds after the punch begins, about five seconds in. Without
 * a player animator it completes at about three.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>The girl bursts into tears while the player marches up and swings a big cartoon punch at the air.</summary>
public sealed class SlapAction : BaseStepActionBehaviour
{
    public required Node PlayerSlapTransform { get; init; }
    public required IReadOnlyList<Node> Path { get; init; }
    public required TransformAnimator Girl { get; init; }

    public override void Execute(int actionId)
    {
        PlayerAnimator?.CrossFade(AnimationNames.Idle, 0.5f, -1, true);
        After(1f, () =>
        {
            Girl.Play(AnimationNames.FemaleEmotionCryStand, -1, true);
            if (PlayerAnimator is not { } animator)
            {
                After(2f, InvokeCompleteAction);
                return;
            }

            animator.Play(AnimationNames.CatwalkWalkForward, -1, true);
            animator.Node.Follow(Path, 2f).Then(() =>
            {
                // Follow leaves her facing along the path, so the marker's rotation is set at once
                // to aim the punch.
                animator.Node.Rotation = PlayerSlapTransform.Rotation;
                animator.Play(AnimationNames.StandingMeleePunch, -1, true);
                After(2f, InvokeCompleteAction);
            });
        });
    }
}
