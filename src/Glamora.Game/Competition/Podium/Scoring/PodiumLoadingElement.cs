namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The bar that covers the hand-over from the round to the podium.</summary>
public sealed class PodiumLoadingElement : SingletonBehaviour<PodiumLoadingElement>
{
    private const float QuickFillSeconds = 0.1f;

    /// <summary>A timed fill has ended.</summary>
    public static event Action LoadingCompleted = static () => { };

    public required Node Container { get; init; }

    /// <summary>Filled from 0 to 1.</summary>
    public required Image ProgressImage { get; init; }

    /// <summary>Seconds of a fill asked for with a negative duration.</summary>
    public required float Duration { get; init; }

    /// <summary>Fills the bar over <paramref name="duration"/> seconds (the default when negative), then hides it.</summary>
    public void ShowLoading(float duration)
    {
        ProgressImage.KillTweens();
        if (duration < 0f)
            duration = Duration;
        ProgressImage.FillAmount = 0f;
        Container.Active = true;
        FillTo(duration).Then(() =>
        {
            Container.Active = false;
            LoadingCompleted();
        });
    }

    /// <summary>Shows a full bar that stays until it is hidden, or hides it.</summary>
    public void ToggleLoadingFull(bool toggle)
    {
        ProgressImage.KillTweens();
        Container.Active = toggle;
        ProgressImage.FillAmount = 0f;
        if (toggle)
            FillTo(QuickFillSeconds);
    }

    protected override void OnAwake()
    {
    }

    private Tween FillTo(float seconds) =>
        Tween.To(() => ProgressImage.FillAmount, 1f, seconds, fill => ProgressImage.FillAmount = fill).Eased(Ease.Linear).For(ProgressImage);
}
