namespace Glamora.StandIns.Ads;

/// <summary>
/// The house ad network: a slim banner, interstitial cards that close at a tap, and rewarded cards that pay after their
/// countdown and can be closed early. It answers on the main thread in a later frame, and holds the game clock while a
/// card is in front, as a phone does.
/// </summary>
public sealed partial class LocalAdNetwork : IMediationSdk
{
    private const string Network = "house";

    private bool _bannerLoaded;
    private bool _interstitialReady;
    private bool _rewardedAvailable;
    private bool _rewardedInitialized;

    public event Action? BannerLoaded;
    public event Action<string, int>? BannerLoadFailed;
    public event Action? InterstitialReady;
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action? InterstitialShowSucceeded;
    public event Action<string, int>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action? RewardedVideoOpened;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoClosed;
    public event Action<string, int>? RewardedVideoShowFailed;
    public event Action<string>? RewardedVideoClicked;
    public event Action<string>? RewardedVideoRewarded;
    public event Action<MediationImpression>? ImpressionDataReady;

    /// <summary>Raised when a card comes on screen, for its screen to show it.</summary>
    public event Action<AdCard>? CardShown;

    /// <summary>Raised when the banner comes or goes.</summary>
    public event Action<bool>? BannerShown;

    public AdScript Script { get; } = new();

    public AdCard? Showing { get; private set; }

    public bool IsBannerShown { get; private set; }

    public bool? Consent { get; private set; }

    public string UserId { get; private set; } = "";

    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    private readonly Dictionary<string, string> _metaData = [];

    public void Init(string appKey, MediationAdUnit unit)
    {
        if (unit != MediationAdUnit.RewardedVideo || _rewardedInitialized)
            return;
        _rewardedInitialized = true;
        LoadRewarded();
    }

    public void SetAdaptersDebug(bool enabled)
    {
    }

    public void SetUserId(string userId) => UserId = userId;

    public void SetConsent(bool consent) => Consent = consent;

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void OnApplicationPause(bool paused)
    {
    }

    public void ValidateIntegration() => Log.Info("House ad network: banner, interstitial and rewarded cards are ready to serve.");

    private static void Later(float seconds, Action action) => Routines.Start(After(seconds, action));

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return seconds > 0 ? Wait.RealSeconds(seconds) : Wait.Frame;
        action();
    }

    private void Impression(string unit, double revenue, string placement) =>
        ImpressionDataReady?.Invoke(new MediationImpression(unit, "CA", placement, Network, Network, revenue, ""));
}
