/*
 * Counts the star label from the last settled amount to the stored one when the stat changes,
 * listening only while enabled.
 */
namespace Glamora.Game.UiFramework.Counters;

/// <summary>The star counter; it counts to each new amount.</summary>
public sealed class StarElement : Component
{
    private int _currentStar;
    private BaseStat? _stat;

    public required Text StarCount { get; init; }

    protected override void OnEnabled()
    {
        _currentStar = PlayerData.Instance.StarAmount;
        // Both ends are equal, so the tween only writes the present amount, including changes
        // missed while disabled.
        CountTween.Run(this, StarCount, _currentStar, _currentStar);
        _stat = PlayerData.Stats[StatKeys.StarAmount];
        _stat.Changed += OnStarsChanged;
    }

    protected override void OnDisabled()
    {
        if (_stat is not null)
            _stat.Changed -= OnStarsChanged;
    }

    private void OnStarsChanged()
    {
        CountTween.Run(this, StarCount, _currentStar, PlayerData.Instance.StarAmount);
        CoroutineController.DoAfterGivenTime(CountTween.Seconds, () => _currentStar = PlayerData.Instance.StarAmount);
    }
}
