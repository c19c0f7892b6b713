namespace Glamora.Game.Story.Steps;

/// <summary>Runs one scripted action of the cast, the one of the number it was handed, and passes that number on.</summary>
public sealed class ActionStepBehaviour : BaseStoryStepBehaviour
{
    private const float NoActionSeconds = 2f;

    /// <summary>Always the first action, told the number it was handed.</summary>
    public bool IsDefaultAction { get; init; }

    public override void Execute(int actionIndex)
    {
        SelectedArgument = actionIndex;
        BaseStepActionBehaviour action;
        if (IsDefaultAction && Actions.Count > 0)
        {
            action = Actions[0];
        }
        else if (actionIndex < 0 || actionIndex >= Actions.Count)
        {
            Tween.Delay(NoActionSeconds, CompleteAction).InRealTime().For(this);
            return;
        }
        else
        {
            action = Actions[actionIndex];
        }

        // A fresh completion replaces what the action held, so the step completes exactly once.
        action.Initialize(Player, () => CompleteAction());
        action.Execute(SelectedArgument);
    }

    public override void Dispose() => UnregisterEvents();

    public void RegisterEvents()
    {
        foreach (BaseStepActionBehaviour action in Actions)
        {
            action.OnCompleted += OnActionCompleted;
        }
    }

    public void UnregisterEvents()
    {
        foreach (BaseStepActionBehaviour action in Actions)
        {
            action.OnCompleted -= OnActionCompleted;
        }
    }

    public void OnActionCompleted() => CompleteAction();

    protected override void OnCreated() => RegisterEvents();

    protected override void OnDestroyed() => UnregisterEvents();
}
