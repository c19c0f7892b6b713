namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// An on-screen hint with its caption. It shows until the player makes its gesture or someone stops it, then hides and
/// reports that it is done.
/// </summary>
public abstract class TutorialBase : Component
{
    /// <summary>The hand that moves or pulses.</summary>
    public required Node HandImage { get; init; }

    public required Text Text { get; init; }

    public float SpeedMultiplier { get; protected set; } = 1f;

    /// <summary>The gesture happened, or the hint was stopped.</summary>
    public bool IsClicked { get; protected set; }

    /// <param name="text">The caption; an empty one keeps the caption shown last.</param>
    public virtual void Animate(Action? onComplete, string text, float speedMultiplier)
    {
        IsClicked = false;
        Node.Active = true;
        SpeedMultiplier = speedMultiplier;
        if (text.Length > 0)
        {
            Text.Value = text;
        }

        CoroutineController.DoAfterCondition(() => IsClicked || !this.IsAlive(), () =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            Node.Active = false;
            HandImage.KillTweens(complete: true);
            onComplete?.Invoke();
        });
    }

    public virtual void OnFinish() => IsClicked = true;
}
