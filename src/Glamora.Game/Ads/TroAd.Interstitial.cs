namespace Glamora.Game.Ads;

/// <summary>Interstitials: shown one fixed step after the request; the next one is loaded as soon as one ends.</summary>
public sealed partial class TroAd
{
    /// <summary>From a request until its show: the network still counts its interstitial as ready until then.</summary>
    private bool _interstitialRequested;

    public bool IsInterstitialReady() => Sdk.IsInterstitialReady();

    /// <summary>Whether an interstitial will be shown.</summary>
    public bool StartInterstitialAd()
    {
        if (!_isInterstitialEnabled)
        {
            Log.Warning("Interstitials are DISABLED", nameof(StartInterstitialAd));
            return false;
        }

        // A second request before the first one's show would fail on the network, and its failure would end the ad that
        // the first one shows: the round would run on under it.
        if (_interstitialRequested)
        {
            Log.Warning("An interstitial is already on its way", nameof(StartInterstitialAd));
            return false;
        }

        if (Sdk.IsInterstitialReady())
            InterstitialStartAttempted?.Invoke();
        if (!Sdk.IsInterstitialReady())
        {
            Log.Warning("Interstitial is NOT available yet!", nameof(StartInterstitialAd));
            return false;
        }

        _interstitialRequested = true;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            _interstitialRequested = false;
            Sdk.ShowInterstitial();
        });
        return true;
    }

    private void OnInterstitialLoaded()
    {
        Log.Info("Interstitial has been loaded", nameof(OnInterstitialLoaded));
        AdRequestResult?.Invoke(AdFormat.Interstitial, AdNetworkResult.Fill);
    }

    private void OnInterstitialFailed(string description, int code)
    {
        Log.Warning($"Warning! Description: {description}, Code: {code}, ErrorCode: {code}", nameof(OnInterstitialFailed));
        CoroutineController.DoAfterGivenTime(5, Sdk.LoadInterstitial);
        AdRequestResult?.Invoke(AdFormat.Interstitial, NoFillErrors.Contains(code) ? AdNetworkResult.NoFill : AdNetworkResult.Fail);
    }

    private void OnInterstitialShown()
    {
        Log.Info("Interstitial Shown", nameof(OnInterstitialShown));
        TroGm.Reporting?.SaveAdWatched(AdFormat.Interstitial);
        AdStarted?.Invoke(AdFormat.Interstitial);
    }

    private void OnInterstitialShowFailed(string description, int code)
    {
        Log.Warning($"Description: {description}, ErrorCode: {code}, Code: {code}", "InterstitialAdShowFailedEvent");
        Sdk.LoadInterstitial();
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Error);
    }

    private void OnInterstitialDismissed()
    {
        Log.Info("Interstitial Dismissed", nameof(OnInterstitialDismissed));
        Sdk.LoadInterstitial();
        AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Watched);
    }
}
