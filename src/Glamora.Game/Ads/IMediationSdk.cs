namespace Glamora.Game.Ads;

/// <summary>
/// The ads mediation network, as the ad wrapper uses it. Its callbacks arrive on the main thread, never inside the call
/// that caused them.
/// </summary>
public interface IMediationSdk
{
    event Action? BannerLoaded;
    event Action<string, int>? BannerLoadFailed;
    event Action? InterstitialReady;
    event Action<string, int>? InterstitialLoadFailed;
    event Action? InterstitialShowSucceeded;
    event Action<string, int>? InterstitialShowFailed;
    event Action? InterstitialClosed;
    event Action? RewardedVideoOpened;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoClosed;
    event Action<string, int>? RewardedVideoShowFailed;
    event Action<string>? RewardedVideoClicked;
    event Action<string>? RewardedVideoRewarded;
    event Action<MediationImpression>? ImpressionDataReady;

    void Init(string appKey, MediationAdUnit unit);

    void SetAdaptersDebug(bool enabled);

    void SetUserId(string userId);

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    /// <summary>A banner of the standard size at that edge of the screen.</summary>
    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();

    void OnApplicationPause(bool paused);

    void ValidateIntegration();
}
