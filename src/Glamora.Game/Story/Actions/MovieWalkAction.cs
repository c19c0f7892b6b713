namespace Glamora.Game.Story.Actions;

/// <summary>The ticket man walks off while the player finds her way along the row and sits down.</summary>
public sealed class MovieWalkAction : BaseStepActionBehaviour
{
    /// <summary>How far a seat's cushion is over the floor she walked on.</summary>
    private const float SeatRise = 0.3f;

    public required TransformAnimator TicketGuy { get; init; }
    public required Node TicketGuyDestination { get; init; }
    public required IReadOnlyList<Node> Path { get; init; }

    public override void Execute(int actionId)
    {
        TicketGuy.Node.TurnTo(TicketGuyDestination, 1f).Then(() => TicketGuy.WalkTo(TicketGuyDestination, 4f));
        if (PlayerAnimator is not { } animator)
        {
            After(4f, InvokeCompleteAction);
            return;
        }

        Node player = animator.Node;
        animator.Play(AnimationNames.CatwalkWalkForward, -1, true);
        player.Follow(Path, 4f).Then(() =>
            player.TweenRotation(Vector3.Zero, 0.5f).InRealTime().Then(() =>
            {
                player.LocalPosition += new Vector3(0f, SeatRise, 0f);
                animator.Play(AnimationNames.FemaleIdleOnChair, -1, true);
                InvokeCompleteAction();
            }));
    }
}
