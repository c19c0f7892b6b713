namespace Glamora.Game.Competition.Levels;

/// <summary>Why a level is paused. Only the reason that paused it can continue it.</summary>
public enum RoundPauseReason
{
    UsingCabinet = 0,
    ShowingTutorial = 1,
    UpgradePopup = 2,
    RewardedAd = 3,
    InterstitialAd = 4,
    ReturnToHomePopup = 5,
    ApplicationFocus = 6,
    CombineMakerPopup = 7,
    ExtraTicketPopup = 8,
    PleaseWaitOverlay = 11,

    /// <summary>The profile, opened from the HUD while the round's clock runs.</summary>
    ProfilePopup = 12,
}
