namespace Glamora.Game.Story.Actions;

/// <summary>A girl walks up to the dinner table; the seated pair turn their heads to her, and the player looks back after a second.</summary>
public sealed class DinnerWalkAction : BaseStepActionBehaviour
{
    public required TransformAnimator Girl { get; init; }
    public required Node GirlTransform { get; init; }

    /// <summary>Head pivots that no clip writes, so that a turn holds.</summary>
    public required Node PlayerHead { get; init; }
    public required Node PlayerHeadTransform { get; init; }
    public required Node BoyFriendHead { get; init; }
    public required Node BoyFriendHeadTransform { get; init; }
    public required TransformAnimator Boyfriend { get; init; }

    public override void Execute(int actionId)
    {
        Quaternion playerHead = PlayerHead.LocalRotation;
        Girl.Play(AnimationNames.CatwalkWalkForward, -1, true);
        Girl.Node.TurnTo(GirlTransform, 1f);
        Girl.Node.MoveTo(GirlTransform, 2f).Then(() =>
        {
            PlayerAnimator?.Play(AnimationNames.FemaleIdleOnChair, -1, true);
            PlayerHead.TurnLocalTo(PlayerHeadTransform.LocalRotation, 1f);
            Boyfriend.Play(AnimationNames.MaleIdleOnChair, -1, true);
            BoyFriendHead.TurnLocalTo(BoyFriendHeadTransform.LocalRotation, 1f);
            Girl.Play(AnimationNames.FemaleTalkStand, -1, true);
            InvokeCompleteAction();
            After(1f, () => PlayerHead.TurnLocalTo(playerHead, 1f));
        });
    }
}
