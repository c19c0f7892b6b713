namespace Glamora.Game.Menus.Tutorial;

/// <summary>Shows the overlay of each tutorial step that has one, once the step has waited out its delay.</summary>
public sealed class UITutorialController : Component
{
    public required UITutorialDictionary UITutorialSteps { get; init; }

    /// <summary>The one hand that the overlays share.</summary>
    public required TutorialHandElement Hand { get; init; }

    protected override void OnStarted()
    {
        foreach (var overlay in UITutorialSteps.Values)
        {
            overlay.Initialize(Hand);
        }

        TutorialManager.TutorialStarted += OnTutorialStarted;
    }

    protected override void OnDestroyed() => TutorialManager.TutorialStarted -= OnTutorialStarted;

    private void OnTutorialStarted(TutorialStep step)
    {
        if (!UITutorialSteps.TryGetValue(step.TutorialID, out var overlay))
        {
            return;
        }

        CoroutineController.DoAfterCondition(() => step.IsPlaying || !overlay.IsAlive(), () =>
        {
            if (overlay.IsAlive())
            {
                overlay.Enable(step);
            }
        });
    }
}
