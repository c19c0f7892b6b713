namespace Glamora.Game.Story.Actions;

/// <summary>In the cinema the spider girl turns to the player and whispers; the player turns and answers.</summary>
public sealed class MovieLookAction : BaseStepActionBehaviour
{
    public required TransformAnimator Spider { get; init; }
    public required Node SpiderHead { get; init; }
    public required Node PlayerHead { get; init; }

    public override void Execute(int actionId) =>
        SpiderHead.TurnLocalTo(new Vector3(0f, -90f, 0f), 1f).Then(() =>
        {
            Spider.Play(AnimationNames.FemaleTalkSit, -1, true);
            PlayerHead.TurnLocalTo(new Vector3(0f, 90f, 0f), 1f).Then(() =>
            {
                PlayerAnimator?.Play(AnimationNames.MaleTalkSit, -1, true);
                InvokeCompleteAction();
            });
        });
}
