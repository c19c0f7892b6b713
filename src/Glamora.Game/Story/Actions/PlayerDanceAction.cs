namespace Glamora.Game.Story.Actions;

/// <summary>The player breaks into a silly dance.</summary>
public sealed class PlayerDanceAction : BaseStepActionBehaviour
{
    public override void Execute(int actionId)
    {
        PlayerAnimator?.Play(AnimationNames.SillyDancing, -1, true);
        After(2f, InvokeCompleteAction);
    }
}
