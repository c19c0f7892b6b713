namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>Counts down on screen while the store's door opens.</summary>
public sealed class CountdownElement : Component
{
    public static event Action? Over;

    /// <summary>The number to start from, and so the length in seconds.</summary>
    public required int Duration { get; init; }

    public required Text CountdownText { get; init; }

    protected override void OnCreated()
    {
        ThemeSelectionController.Ended += ThemeSelectionControllerOnEnded;
        Node.Active = false;
    }

    protected override void OnDestroyed() => ThemeSelectionController.Ended -= ThemeSelectionControllerOnEnded;

    private void ThemeSelectionControllerOnEnded()
    {
        int count = Duration;
        Node.Active = true;
        Show(count);

        // Leaving the level kills the tween, and the number must not be left standing for the next one.
        CountdownText.Node.TweenScale(1f, 1f).Repeat(Duration)
            .OnLoop(() => Show(--count))
            .Then(() => Over?.Invoke())
            .Finally(() => Node.Active = false);
    }

    private void Show(int count)
    {
        CountdownText.Value = count.ToString();
        CountdownText.Node.LocalScale = new Vector3(2f);
    }
}
