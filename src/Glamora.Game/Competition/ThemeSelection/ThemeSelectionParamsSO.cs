namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>How a theme is chosen: the pace of the roulette and what goes with it.</summary>
public sealed class ThemeSelectionParamsSO
{
    /// <summary>No roulette: the theme is shown at once.</summary>
    public bool Skip { get; init; }

    /// <summary>A rewarded second spin may be offered. Never so without a roulette.</summary>
    public bool CanReshuffle { get => field && !Skip; init; }

    /// <summary>Dress everyone in the theme for the slots that the store does not sell.</summary>
    public bool FillOutfits { get; init; }

    /// <summary>Seconds of the first spin.</summary>
    public float StartDuration { get; init; } = 0.3f;

    /// <summary>Each spin lasts this many times as long as the one before.</summary>
    public float DurationMultiplier { get; init; } = 1.2f;

    /// <summary>A spin of more seconds than this is the last full one.</summary>
    public float MaxDuration { get; init; } = 1.2f;

    /// <summary>Real seconds between the camera's return and the end of the selection.</summary>
    public float EndDelay { get; init; }
}
