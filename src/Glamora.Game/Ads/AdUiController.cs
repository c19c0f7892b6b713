/*
 * Turns ad events into overlays. The start of a wait for a rewarded video opens the loading
 * overlay and attaches two handlers; whichever ends the wait first removes both, then closes the
 * overlay or, on NotAvailable, replaces it. Consent requests open their overlay apart from that
 * cycle.
 */
namespace Glamora.Game.Ads;

/// <summary>Opens the shared overlays while a rewarded video is awaited, when none is there, and when consent must be asked.</summary>
public sealed class AdUiController : Component
{
    /// <summary>Runs before the first scene loads.</summary>
    public static void Initialize() => TroAdController.StartedToWaitForRewardedVideo += OnStartedToWaitForRewardedVideo;

    protected override void OnCreated() => TroAd.ConsentTriggered += OnConsentTriggered;

    private static void OnStartedToWaitForRewardedVideo()
    {
        TroAdController.StoppedToWaitForRewardedVideo += OnStoppedToWaitForRewardedVideo;
        TroAdController.AdFinished += OnAdFinished;
        Nav.Overlay?.CloseAndDo(() => Nav.Overlay.Open(AdContentTypes.LoadingOverlay));
    }

    private static void OnStoppedToWaitForRewardedVideo()
    {
        Unsubscribe();
        Nav.Overlay?.Close();
    }

    private static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        // Another format's end must not end the wait, so both handlers stay attached.
        if (format != AdFormat.RewardedVideo)
            return;
        Unsubscribe();
        if (result == AdUserResult.NotAvailable)
            Nav.Overlay?.CloseAndDo(() => Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay));
        else
            Nav.Overlay?.Close();
    }

    /// <summary>
    /// Both go together: one left attached would react to a later ad's end and close an overlay
    /// unrelated to this wait.
    /// </summary>
    private static void Unsubscribe()
    {
        TroAdController.StoppedToWaitForRewardedVideo -= OnStoppedToWaitForRewardedVideo;
        TroAdController.AdFinished -= OnAdFinished;
    }

    private static void OnConsentTriggered() =>
        Nav.Overlay?.CloseAndDo(() => Nav.Overlay.Open(new OverlayParams(AdContentTypes.ConsentOverlay, false, true, true)));
}
