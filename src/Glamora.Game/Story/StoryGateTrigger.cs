namespace Glamora.Game.Story;

/// <summary>The finish circle of a story's round: filling it ends the round.</summary>
public sealed class StoryGateTrigger : PlayerCircleProgressTrigger
{
    public static event Action? OnStoryStepCompleted;

    protected override void Toggle(bool on) => Node.Active = on;

    protected override void OnAnimationCompleted()
    {
        base.OnAnimationCompleted();
        OnStoryStepCompleted?.Invoke();
    }
}
