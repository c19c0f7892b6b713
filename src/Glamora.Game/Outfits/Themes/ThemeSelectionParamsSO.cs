namespace Glamora.Game.Outfits.Themes;

/// <summary>How the theme roulette runs. Times are in seconds.</summary>
public sealed class ThemeSelectionParamsSO
{
    /// <summary>Shows the chosen theme at once, without a roulette.</summary>
    public bool Skip { get; init; }

    /// <summary>Offers one more spin; never when there is no roulette to spin.</summary>
    public bool CanReshuffle { get => field && !Skip; init; }

    /// <summary>Dresses everyone in the theme's set for the slots that the store does not offer.</summary>
    public bool FillOutfits { get; init; }

    public float StartDuration { get; init; } = 0.3f;
    public float DurationMultiplier { get; init; } = 1.2f;

    /// <summary>The roulette lands once a step would last longer than this.</summary>
    public float MaxDuration { get; init; } = 1.2f;

    public float EndDelay { get; init; }
}
