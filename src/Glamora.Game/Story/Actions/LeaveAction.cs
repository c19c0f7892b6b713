namespace Glamora.Game.Story.Actions;

/// <summary>The player settles, then walks off to a marker.</summary>
public sealed class LeaveAction : BaseStepActionBehaviour
{
    public required Node LeaveTransform { get; init; }

    /// <summary>Kept with the scene data; the walk does not use it.</summary>
    public Vector3 Offset { get; init; } = new(0f, -0.4f, -0.4f);

    public override void Execute(int actionId)
    {
        PlayerAnimator?.CrossFade(AnimationNames.Idle, 0.5f, -1, true);
        After(1f, () =>
        {
            if (PlayerAnimator is not { } animator)
            {
                InvokeCompleteAction();
                return;
            }

            animator.Play(AnimationNames.CatwalkWalkForward, -1, true);
            animator.Node.TurnTo(LeaveTransform, 0.5f).Then(() => animator.Node.MoveTo(LeaveTransform, 2f).Then(InvokeCompleteAction));
        });
    }
}
