namespace Glamora.Game.Store.Stations;

/// <summary>A ring in the world that fills while the player stands on a rewarded spot, says when it is full, and empties.</summary>
public sealed class RewardedInteractableElement : Component
{
    private const float EmptySeconds = 0.1f;

    private Tween? _tween;

    public event Action Filled = static () => { };

    public required Image FillImage { get; init; }

    /// <summary>Seconds for a fill from empty to full; a fill from part-way lasts as long.</summary>
    public required float FillDuration { get; init; }

    public void StartFill()
    {
        _tween?.Kill();
        _tween = RunTo(1f, FillDuration).Then(() =>
        {
            Filled();
            CancelFill();
        });
    }

    public void CancelFill()
    {
        _tween?.Kill();
        _tween = RunTo(0f, EmptySeconds);
    }

    private Tween RunTo(float to, float seconds) =>
        Tween.To(() => FillImage.FillAmount, to, seconds, value => FillImage.FillAmount = value).Eased(Ease.Linear);
}
