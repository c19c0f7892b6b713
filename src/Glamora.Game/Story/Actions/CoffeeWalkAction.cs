namespace Glamora.Game.Story.Actions;

/// <summary>A young man walks up to the player's table; she turns to him and he speaks.</summary>
public sealed class CoffeeWalkAction : BaseStepActionBehaviour
{
    public required Node Man { get; init; }
    public required Node ManTransform { get; init; }

    public override void Execute(int actionId)
    {
        var animator = Man.FindInChildren<TransformAnimator>(includeInactive: true);
        animator?.Play(AnimationNames.CatwalkWalkForward, -1, true);
        Man.TurnTo(ManTransform, 1f);
        Man.MoveTo(ManTransform, 2f).Then(() =>
            PlayerOutfit?.TweenRotation(new Vector3(0f, -90f, 0f), 1f).InRealTime().Then(() =>
            {
                animator?.Play(AnimationNames.MaleTalkStand, -1, true);
                InvokeCompleteAction();
            }));
    }
}
