/*
 * Tracks whether a banner is loaded and whether it is wanted, and turns the SDK's load events into
 * visibility and retries. StartBannerAd and ToggleBannerVisibility act at once on a loaded banner;
 * before that they only record the wish in _showBannerOnLoad, which OnBannerLoaded reads.
 * OnBannerFailed schedules the next load after BannerRequestDelay. Both load handlers depend on
 * LoadActiveAds having subscribed them.
 */
namespace Glamora.Game.Ads;

/// <summary>The banner: shown once loaded, or hidden until asked for; failed loads retry after a growing delay.</summary>
public sealed partial class TroAd
{
    /// <summary>
    /// Failures since the last successful load. It is raised before the delay is read, so the first
    /// failure waits 5 × 1 + 5 = 10 s, the second 15 s, and the fifth and later ones 30 s.
    /// </summary>
    private int _bannerFailCount;
    private bool _showBannerOnLoad;
    private bool _isBannerLoaded;

    /// <summary>5 s after the first failure's count, 5 more per failure, at most 30.</summary>
    public int BannerRequestDelay => Math.Max(Math.Min(5 * _bannerFailCount + 5, 30), 5);

    public bool IsBannerReady() => _isBannerLoaded;

    public void StartBannerAd() => DoAfterInitialized(() =>
    {
        if (!_isBannerEnabled)
        {
            Log.Warning("Banners are DISABLED", nameof(StartBannerAd));
        }
        else if (_isBannerLoaded)
        {
            Log.Debug("Show Banner", nameof(StartBannerAd));
            ShowBanner();
        }
        else
        {
            Log.Warning("Banner is NOT available yet!", nameof(StartBannerAd));
            _showBannerOnLoad = true;
        }
    });

    public void ToggleBannerVisibility(bool show)
    {
        Log.Debug("Toggle Banner: " + show, nameof(ToggleBannerVisibility));
        // Only showing is refused while banners are off. Hiding must still pass, because RemoveAds
        // clears _isBannerEnabled before it calls this.
        if (show && !_isBannerEnabled)
        {
            Log.Warning("Banner is disabled", nameof(ToggleBannerVisibility));
            return;
        }

        // Stored even when nothing is loaded yet, so a hide requested during loading still holds
        // when the banner arrives.
        _showBannerOnLoad = show;
        if (!_isBannerLoaded)
        {
            Log.Debug("Banner is NOT available yet!", nameof(ToggleBannerVisibility));
        }
        else if (show)
        {
            Log.Debug("Show Banner", nameof(ToggleBannerVisibility));
            ShowBanner();
        }
        else
        {
            Log.Debug("Hide Banner!", nameof(ToggleBannerVisibility));
            HideBanner();
        }
    }

    public void ShowBanner()
    {
        Sdk.DisplayBanner();
        IsBannerVisible = true;
        BannerVisibilityStateChanged?.Invoke(true);
    }

    public void HideBanner()
    {
        Sdk.HideBanner();
        IsBannerVisible = false;
        BannerVisibilityStateChanged?.Invoke(false);
    }

    private void OnBannerLoaded()
    {
        Log.Info("Banner has been loaded", nameof(OnBannerLoaded));
        _bannerFailCount = 0;
        _isBannerLoaded = true;
        if (_showBannerOnLoad)
        {
            // The network shows a banner that has loaded by itself.
            IsBannerVisible = true;
        }
        else
        {
            Log.Info("Hide Banner", nameof(OnBannerLoaded));
            // _isBannerLoaded must already be true here, or the call would only log and leave the
            // banner on screen.
            ToggleBannerVisibility(false);
        }

        AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
    }

    private void OnBannerFailed(string description, int code)
    {
        Log.Warning($"Warning! Description: {description}, Code: {code}, ErrorCode: {code}", nameof(OnBannerFailed));
        _isBannerLoaded = false;
        _bannerFailCount++;
        CoroutineController.DoAfterGivenTime(BannerRequestDelay, () => Sdk.LoadBanner(_bannerAdPosition));
        AdRequestResult?.Invoke(AdFormat.Banner, NoFillErrors.Contains(code) ? AdNetworkResult.NoFill : AdNetworkResult.Fail);
    }
}
