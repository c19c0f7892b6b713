/*
 * Brings up the mediation SDK and holds the switches, events and settings that the banner,
 * interstitial and rewarded code share. ToggleAds starts the main path: it stores the switches,
 * waits for a connection, settles consent, then runs Initialize and LoadActiveAds. Initialize
 * picks the key through PopulateKeys, sets up the SDK and raises Initialized, which releases work
 * queued by DoAfterInitialized. LoadActiveAds subscribes the handlers of each enabled format once
 * and requests the first banner and interstitial.
 */
namespace Glamora.Game.Ads;

/// <summary>
/// The only component that talks to the ads mediation network: it initialises it once consent is settled, loads and
/// shows banners, interstitials and rewarded videos, retries failed loads, and reports every impression. It lives on the
/// kept ad node beside <see cref="TroAdController"/>, which alone calls it.
/// </summary>
public sealed partial class TroAd : SingletonBehaviour<TroAd>
{
    private const string UserIdKey = "isUserID";
    /// <summary>
    /// Load errors with these codes are reported as NoFill, others as Fail; the retry is the same
    /// for both.
    /// </summary>
    private static readonly int[] NoFillErrors = [509, 606];

    /// <summary>
    /// Set once the SDK is set up. It makes Initialize run only once, lets DoAfterInitialized act
    /// at once, and stops HandleConsentInternal from settling consent again.
    /// </summary>
    private bool _isInitialized;
    private string _appKey = "";
    private AdUnit? _adUnit;
    private readonly BannerPosition _bannerAdPosition = BannerPosition.Bottom;
    /// <summary>
    /// The three enabled switches say whether a format is wanted now, and may change at any time
    /// through ToggleAds or RemoveAds.
    /// </summary>
    private bool _isBannerEnabled;
    private bool _isInterstitialEnabled;
    private bool _isRewardedVideoEnabled;
    /// <summary>
    /// The three initialized flags record that a format's handlers are attached. They stay set when
    /// a format is switched off, so switching it on again does not subscribe twice and report each
    /// event double.
    /// </summary>
    private bool _bannerInitialized;
    private bool _rewardedInitialized;
    private bool _interstitialInitialized;

    public enum AdEnvironment
    {
        Test = 0,
        Production = 1,
    }

    /// <summary>
    /// UserConsent stores these numbers in the preferences, so changing one would misread answers
    /// already saved.
    /// </summary>
    public enum ConsentStatus
    {
        Rejected = -1,
        Unknown = 0,
        Consented = 1,
    }

    /// <summary>The player's country calls for the consent overlay.</summary>
    public static event Action? ConsentTriggered;

    public static event Action<TroImpressionData>? ImpressionTracked;

    /// <summary>
    /// Also drives the class itself: during a wait, a RewardedVideo fill raised here makes
    /// OnRewardedFill show the video.
    /// </summary>
    public event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    public event Action<AdFormat>? AdStarted;

    public event Action<AdFormat, AdUserResult>? AdFinished;

    /// <summary>
    /// The string is the reason that was passed to StartRewardedVideo.
    /// </summary>
    public event Action<string, AdUserResult>? RewardedVideoFinished;

    public event Action<bool>? BannerVisibilityStateChanged;

    public event Action<bool>? RewardedVideoWatchableStateChanged;

    /// <summary>
    /// Raised only when a video was available at the request; one shown after a wait raises
    /// StoppedToWaitForRewardedVideo instead.
    /// </summary>
    public event Action? RewardedVideoStartRequestReceivedLocally;

    public event Action? InterstitialStartAttempted;

    public event Action? RewardedAttempted;

    public event Action? StartedToWaitForRewardedVideo;

    /// <summary>
    /// Raised when a fill ends the wait; a timeout ends it with AdFinished and NotAvailable.
    /// </summary>
    public event Action? StoppedToWaitForRewardedVideo;

    private event Action? Initialized;

    /// <summary>The bundle identifier that picks the application keys.</summary>
    public static string BundleIdentifier { get; set; } = TroGmConfig.ApplicationIdentifier;

    public required IMediationSdk Sdk { get; init; }

    public required AdSettings Settings { get; init; }

    public RewardedVideoAdSettings RewardedVideoSettings => Settings.RewardedVideoAdSettings;

    /// <summary>
    /// Follows this class's own show and hide calls and the loading of a wanted banner; the SDK is
    /// not asked.
    /// </summary>
    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// This and the next two tell whether a format is switched on, not whether an ad is loaded; for
    /// that there are IsBannerReady, IsInterstitialReady and IsRewardedVideoReady.
    /// </summary>
    public bool IsBannerActive => _isBannerEnabled;

    public bool IsInterstitialActive => _isInterstitialEnabled;

    public bool IsRewardedVideoActive => _isRewardedVideoEnabled;

    public bool IsInitialized => _isInitialized;

    public TroLog Log { get; } = new(nameof(TroAd), DebugLevels.Debug);

    public static ConsentStatus UserConsent
    {
        get => (ConsentStatus)Preferences.GetInt("troAd_userConsent");
        set => Preferences.SetInt("troAd_userConsent", (int)value);
    }

    /// <summary>
    /// The switches are set first because the connection and the consent may come much later, and
    /// LoadActiveAds reads the switches as they stand then.
    /// </summary>
    public void ToggleAds(bool enableBanner, bool enableInterstitial, bool enableRewardedVideo)
    {
        _isRewardedVideoEnabled = enableRewardedVideo;
        _isInterstitialEnabled = enableInterstitial;
        _isBannerEnabled = enableBanner;
        InternetConnectionController.DoAfterConnectionAvailable(() => HandleConsent(() =>
        {
            Initialize();
            LoadActiveAds();
        }));
    }

    /// <summary>
    /// The arguments run opposite to those of ToggleAds: true switches a format off, false switches
    /// it on. RemoveAds(true, false, false) hides the banner and leaves the other two on. It loads
    /// nothing, so a format not yet set up still needs LoadActiveAds.
    /// </summary>
    public void RemoveAds(bool banner, bool interstitial, bool rewardedVideo)
    {
        Log.Debug($"Banner: {banner} Interstitial: {interstitial} Rewarded: {rewardedVideo}", nameof(RemoveAds));
        _isBannerEnabled = !banner;
        _isInterstitialEnabled = !interstitial;
        _isRewardedVideoEnabled = !rewardedVideo;
        if (banner)
            ToggleBannerVisibility(false);
    }

    public void DisableAllAds()
    {
        Log.Debug("Disable All Ads", nameof(DisableAllAds));
        RemoveAds(true, true, true);
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;
        // An unknown bundle stops here before the SDK is touched; _isInitialized stays false, and
        // actions queued through DoAfterInitialized keep waiting.
        if (!PopulateKeys())
            return;
        InitializeMediationSdk();
        Log.Info("Mediation SDK is initialized.");
        // Set before the event is raised, so a queued action that itself calls DoAfterInitialized
        // runs at once instead of waiting for an event that has already passed.
        _isInitialized = true;
        Initialized?.Invoke();
        InternetConnectionController.StatusChanged += OnConnectionStatusChanged;
        // An id saved by an earlier run serves until the backend is ready; the callback below then
        // sets the current one.
        if (Preferences.HasKey(UserIdKey))
            Sdk.SetUserId(Preferences.GetInt(UserIdKey).ToString(System.Globalization.CultureInfo.InvariantCulture));
        TroGm.DoAfterInitialized(() =>
        {
            Log.Debug("Setting Player Id: $" + TroGm.PlayerId, nameof(Initialize));
            Sdk.SetUserId(TroGm.PlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        Preferences.SetInt(UserIdKey, unchecked((int)TroGm.PlayerId));
    }

    /// <summary>
    /// Runs the action at once when the SDK is up, otherwise once when Initialized is raised.
    /// StartBannerAd relies on this to be callable early.
    /// </summary>
    public void DoAfterInitialized(Action action)
    {
        if (_isInitialized)
        {
            action();
            return;
        }

        Initialized += OnInitialized;

        void OnInitialized()
        {
            // Unsubscribes first, so the action runs once even if it throws. Removing a handler
            // while the event is being raised is fine, because delegate lists are immutable and
            // the raise continues on the list it began with.
            Initialized -= OnInitialized;
            action();
        }
    }

    /// <summary>
    /// May be called again after the switches change: formats already set up are skipped, and newly
    /// enabled ones are subscribed and loaded.
    /// </summary>
    public void LoadActiveAds()
    {
        if (!_bannerInitialized && _isBannerEnabled)
        {
            _bannerInitialized = true;
            // Handlers are attached before the load is requested, so a quick answer is not missed;
            // the interstitial block keeps the same order.
            Sdk.BannerLoaded += OnBannerLoaded;
            Sdk.BannerLoadFailed += OnBannerFailed;
            if (!Settings.BannerAdSettings.DisableBannerInitialization)
                Sdk.LoadBanner(_bannerAdPosition);
        }

        if (!_interstitialInitialized && _isInterstitialEnabled)
        {
            _interstitialInitialized = true;
            Sdk.InterstitialReady += OnInterstitialLoaded;
            Sdk.InterstitialLoadFailed += OnInterstitialFailed;
            Sdk.InterstitialShowSucceeded += OnInterstitialShown;
            Sdk.InterstitialShowFailed += OnInterstitialShowFailed;
            Sdk.InterstitialClosed += OnInterstitialDismissed;
            Sdk.LoadInterstitial();
        }

        // No load is requested for this format; fills are learned from
        // RewardedVideoAvailabilityChanged.
        if (!_rewardedInitialized && _isRewardedVideoEnabled)
        {
            _rewardedInitialized = true;
            Sdk.RewardedVideoOpened += OnRewardedVideoShown;
            Sdk.RewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
            Sdk.RewardedVideoClosed += OnRewardedVideoClosed;
            Sdk.RewardedVideoShowFailed += OnRewardedVideoFailedToPlay;
            Sdk.RewardedVideoClicked += OnRewardedVideoClicked;
            Sdk.RewardedVideoRewarded += OnVideoReceivedReward;
        }
    }

    /// <summary>"AbTestId:{0},AbTestGroup:{1}" while the backend has the player in a test.</summary>
    public static string GenerateKeyword() =>
        TroGm.Config is { AbTestId: > 0 } config ? $"AbTestId:{config.AbTestId},AbTestGroup:{config.AbTestGroup}" : "";

    /// <summary>
    /// Only Authorized turns advertiser tracking on; every other status turns it off.
    /// </summary>
    public void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) =>
        AdTrackingNativeBridge.SetAdvertiserTrackingEnabled(status == IDFAAuthorizationStatus.Authorized);

    protected override void OnAwake()
    {
        World.Keep(Node.Root);
        InternetConnectionController.Initialize();
    }

    protected override void OnPauseChanged(bool paused) => Sdk.OnApplicationPause(paused);

    protected override void OnDestroyed()
    {
        Sdk.ImpressionDataReady -= OnImpressionTracked;
        // This event belongs to the connection controller rather than the SDK object, so a handler
        // left on it would keep this component reachable and called. Removing one that was never
        // added does nothing, so it also holds when Initialize never ran.
        InternetConnectionController.StatusChanged -= OnConnectionStatusChanged;
        if (_isBannerEnabled)
        {
            Sdk.BannerLoaded -= OnBannerLoaded;
            Sdk.BannerLoadFailed -= OnBannerFailed;
        }

        if (_isInterstitialEnabled)
        {
            Sdk.InterstitialReady -= OnInterstitialLoaded;
            Sdk.InterstitialLoadFailed -= OnInterstitialFailed;
            Sdk.InterstitialShowSucceeded -= OnInterstitialShown;
            Sdk.InterstitialShowFailed -= OnInterstitialShowFailed;
            Sdk.InterstitialClosed -= OnInterstitialDismissed;
        }

        if (_isRewardedVideoEnabled)
        {
            Sdk.RewardedVideoOpened -= OnRewardedVideoShown;
            Sdk.RewardedVideoAvailabilityChanged -= OnRewardedVideoAvailabilityChanged;
            Sdk.RewardedVideoClosed -= OnRewardedVideoClosed;
            Sdk.RewardedVideoShowFailed -= OnRewardedVideoFailedToPlay;
            Sdk.RewardedVideoClicked -= OnRewardedVideoClicked;
            Sdk.RewardedVideoRewarded -= OnVideoReceivedReward;
        }
    }

    /// <summary>This game ships the Android build; its key comes from the bundle's entry for the configured environment.</summary>
    private bool PopulateKeys()
    {
        if (!Settings.AdUnitKeys.Bundles.TryGetValue(BundleIdentifier, out var platforms))
        {
            Log.Warning("Bundle id does NOT exist in Ad Settings! Skip Initialization...", nameof(PopulateKeys));
            return false;
        }

        if (platforms.Android.Units.TryGetValue(Settings.Environment, out var unit))
            _adUnit = unit;
        else
            Log.Error($"{Settings.Environment} environment does NOT exist in Android for {BundleIdentifier} bundle! Check TrovakAd settings.");
        _appKey = _adUnit?.GameId ?? "";
        return true;
    }

    /// <summary>
    /// Each format is initialised by its own call with the same key, so _appKey must be filled by
    /// PopulateKeys first. One impression handler serves all three formats.
    /// </summary>
    private void InitializeMediationSdk()
    {
        // The application key stays out of the log: it belongs to the game's account at the network.
        Sdk.Init(_appKey, MediationAdUnit.Banner);
        Sdk.Init(_appKey, MediationAdUnit.RewardedVideo);
        Sdk.Init(_appKey, MediationAdUnit.Interstitial);
        Sdk.SetAdaptersDebug(false);
        Sdk.ImpressionDataReady += OnImpressionTracked;
    }

    /// <summary>
    /// Applies the same test as IsRewardedVideoWatchable, so a returning connection does not
    /// announce videos while the format is switched off.
    /// </summary>
    private void OnConnectionStatusChanged(bool hasConnection) =>
        RewardedVideoWatchableStateChanged?.Invoke(InternetConnectionController.HasConnection && _isRewardedVideoEnabled);
}
