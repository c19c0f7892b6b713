/*
 * Stands between the game and the TroAd component on the same node. Requests go down through the
 * Start and Toggle methods; outcomes come back through handlers that OnAwake attaches and
 * OnDestroyed detaches, and go out again as static events. Two dates decide what may run:
 * NextInterstitalDate holds back interstitials, and AdsDisabledUntilDate ends the ad-free period.
 * A watched interstitial sets the first of them anew, and a finished rewarded video can push it
 * further out.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>
/// The game's one entry to advertising: it starts the ad wrapper with the formats that may run, keeps the time between
/// interstitials, can switch banners and interstitials off until a saved date, and republishes every ad outcome.
/// </summary>
public partial class TroAdController : SingletonBehaviour<TroAdController>
{
    private const string IsFirstSessionKey = "gmAdIsFirstTime";
    private const string IsAdsActiveKey = "gmIsAdsActive";
    private const string ShownInterstitialCountKey = "gmShownInterstitialCount";
    private const string AdsDisabledUntilDateKey = "gmAdsDisabledUntil";

    private TroAd? _troAd;
    /// <summary>
    /// Null unless the rewarded video setting was on in OnStarted, so the null checks in the
    /// handlers double as the test of that setting.
    /// </summary>
    private RealStopwatch? _rewardedVideoStopwatch;
    private bool _isFirstSession;
    /// <summary>
    /// The cooldown this session began with, kept unchanged as the base from which a late backend
    /// value is compared.
    /// </summary>
    private int _initialInterstitialCooldown;

    /// <summary>
    /// The events are static, so listeners can subscribe before an instance exists and stay
    /// subscribed after it is destroyed; each listener has to detach itself.
    /// </summary>
    public static event Action? InterstitialCantBeWatched;

    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    public static event Action<AdFormat>? AdStarted;

    public static event Action<AdFormat, AdUserResult>? AdFinished;

    public static event Action<string, AdUserResult>? RewardedVideoFinished;

    public static event Action<bool>? BannerVisibilityStateChanged;

    public static event Action<bool>? RewardedVideoWatchableStateChanged;

    public static event Action? RewardedVideoStartRequestReceivedLocally;

    public static event Action? InterstitialStartAttempted;

    public static event Action? StartedToWaitForRewardedVideo;

    public static event Action? StoppedToWaitForRewardedVideo;

    public static event Action? DisableForcedAdTimerFinished;

    public static event Action? RewardedStartAttempted;

    public static bool IsBannerVisible => InstanceOrNull?.TroAd.IsBannerVisible ?? false;

    public string? LastStartInterstitialResult { get; set; }

    public DateTime AdsDisabledUntilDate { get; set; } = DateTime.MinValue;

    public RemoteInt InterstitialCooldown { get; private set; } = null!;

    public RemoteInt InterstitialCooldownForFirstSession { get; private set; } = null!;

    /// <summary>
    /// Set when a watched interstitial finishes, not when it starts; DateTime.MinValue means none
    /// has been watched since this object was created.
    /// </summary>
    public DateTime InterstitialLastShownAt { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// Seconds that ResetInterstitialCooldown applies. It is -1 until OnStarted, so a reset before
    /// then gives a date one second in the past, which means no cooldown.
    /// </summary>
    public int CurrentInterstitialCooldown { get; private set; } = -1;

    public DateTime NextInterstitalDate { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// Looked up on first use and then cached. First throws when the node has no TroAd component,
    /// so the component must be there before anything reads this.
    /// </summary>
    public TroAd TroAd => _troAd ??= Node.Components.OfType<TroAd>().First();

    public bool IsBannerReady => TroAd.IsBannerReady();

    public bool IsInterstitialReady => TroAd.IsInterstitialReady();

    public bool IsRewardedVideoReady => TroAd.IsRewardedVideoReady();

    public bool IsRewardedVideoCaching => TroAd.IsRewardedVideoWatchable();

    /// <summary>
    /// A video that is not ready yet still counts while the wrapper reports it as watchable, but
    /// without a connection the answer is false even for a ready one.
    /// </summary>
    public bool IsRewardedVideoWatchable => InternetConnectionController.HasConnection && (IsRewardedVideoReady || IsRewardedVideoCaching);

    /// <summary>
    /// A missing preference counts as 1, so a new install has forced ads on. The ad-free end is
    /// exclusive: at that very moment ads are active again.
    /// </summary>
    public bool IsForcedAdsActive => Preferences.GetInt(IsAdsActiveKey, 1) == 1 && AdsDisabledUntilDate <= Clock.UtcNow;

    /// <summary>
    /// Lives in the preferences, so the count carries on over sessions.
    /// </summary>
    public int ShownInterstitialCount
    {
        get => Preferences.GetInt(ShownInterstitialCountKey);
        set => Preferences.SetInt(ShownInterstitialCountKey, value);
    }

    public bool IsInterstitialInCooldown => NextInterstitalDate > Clock.UtcNow;

    /// <summary>
    /// Turns negative once the date has passed; use IsInterstitialInCooldown for a yes or no.
    /// </summary>
    public double RemainingInterstitialCooldown => (NextInterstitalDate - Clock.UtcNow).TotalSeconds;

    public TroLog Log { get; } = new(nameof(TroAdController), DebugLevels.Debug);

    /// <summary>
    /// Checks the cooldown before asking the wrapper, so a call that comes too early never reaches
    /// TroAd. Starting an ad does not move NextInterstitalDate; OnAdFinished does that once the ad
    /// was watched. The result is also kept in LastStartInterstitialResult.
    /// </summary>
    public virtual string StartInterstitial()
    {
        string result;
        if (NextInterstitalDate > Clock.UtcNow)
        {
            Log.Warning("Interstitial can't be watched now. Wait " + RemainingInterstitialCooldown + " seconds.", nameof(StartInterstitial));
            InterstitialCantBeWatched?.Invoke();
            result = StartInterstitialResult.OnCooldown;
        }
        else if (TroAd.StartInterstitialAd())
        {
            Log.Info("Interstitial can be watched now: " + Text(NextInterstitalDate), nameof(StartInterstitial));
            result = StartInterstitialResult.AdStarted;
        }
        else
        {
            result = StartInterstitialResult.AdFailed;
        }

        LastStartInterstitialResult = result;
        return result;
    }

    public virtual void StartRewarded(string reason)
    {
        Log.Info("Starting rewarded video with reason: " + reason, "StartAd");
        TroAd.StartRewardedVideo(reason);
    }

    public virtual void StartBanner()
    {
        Log.Debug("Starting Banner", nameof(StartBanner));
        TroAd.StartBannerAd();
    }

    /// <summary>
    /// Rewarded videos are on in either case; the forced-ads state governs the other two arguments.
    /// </summary>
    public virtual void InitializeAds() => TroAd.ToggleAds(IsForcedAdsActive, IsForcedAdsActive, true);

    public void ToggleBannerVisibility(bool toggle)
    {
        // The TroAd property would throw without the component, so its absence is tested first and
        // the call then does nothing.
        if (_troAd is null && Node.Components.OfType<TroAd>().FirstOrDefault() is null)
            return;
        Log.Warning("Toggle Banner: " + toggle, nameof(ToggleBannerVisibility));
        // Without a connection a request to show becomes a request to hide.
        TroAd.ToggleBannerVisibility(toggle && InternetConnectionController.HasConnection);
    }

    public void ResetInterstitialCooldown() => NextInterstitalDate = Clock.UtcNow.AddSeconds(CurrentInterstitialCooldown);

    public void RemoveInterstitialCooldown() => NextInterstitalDate = Clock.UtcNow;

    /// <summary>
    /// Counts from the end of the ad-free period when one is running: at 12:00 with an end at
    /// 12:30, 60 seconds give 12:31. The result replaces the current date and is not added to it;
    /// zero or less changes nothing.
    /// </summary>
    public void DelayInterstitialAdsFor(int seconds)
    {
        if (seconds <= 0)
            return;
        var now = Clock.UtcNow;
        NextInterstitalDate = (AdsDisabledUntilDate > now ? AdsDisabledUntilDate : now).AddSeconds(seconds);
    }

    public void ForceShowInterstitial() => TroAd.Sdk.ShowInterstitial();

    public void ShowMediationIntegrationTest() => TroAd.Sdk.ValidateIntegration();

    /// <summary>
    /// True removes a format here, the reverse of TroAd.ToggleAds, where InitializeAds passes true
    /// for what may run.
    /// </summary>
    public void ToggleAds(bool shouldRemoveBanner, bool shouldRemoveInterstitial, bool shouldRemoveRewarded) =>
        TroAd.RemoveAds(shouldRemoveBanner, shouldRemoveInterstitial, shouldRemoveRewarded);

    public void DisableAllAds()
    {
        TroAd.Log.Debug("Disable All Ads", nameof(DisableAllAds));
        TroAd.RemoveAds(true, true, true);
    }

    /// <summary>
    /// Sets the ad consent, despite its name: the flag goes straight to TroAd.SetConsent.
    /// </summary>
    public void SetContent(bool isAllowed) => TroAd.SetConsent(isAllowed, true);

    /// <summary>
    /// Also the saved form of the ad-free end, which OnStarted parses with the same invariant
    /// culture, so both must change together. The format drops fractions of a second.
    /// </summary>
    protected static string Text(DateTime date) => date.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>
    /// Each subscription here needs its match in OnDestroyed, or a destroyed controller would go on
    /// receiving ad events.
    /// </summary>
    protected override void OnAwake()
    {
        TroAd.AdRequestResult += OnAdRequestResult;
        TroAd.AdStarted += OnAdStarted;
        TroAd.AdFinished += OnAdFinished;
        TroAd.RewardedVideoFinished += OnRewardedVideoFinished;
        TroAd.BannerVisibilityStateChanged += OnBannerVisibilityStateChanged;
        TroAd.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
        TroAd.RewardedVideoStartRequestReceivedLocally += OnRewardedVideoStartRequestReceivedLocally;
        TroAd.InterstitialStartAttempted += OnInterstitialStartAttempted;
        TroAd.StartedToWaitForRewardedVideo += OnStartedToWaitForRewardedVideo;
        TroAd.StoppedToWaitForRewardedVideo += OnStoppedToWaitForRewardedVideo;
        TroAd.RewardedAttempted += OnRewardedAttempted;
    }

    protected override void OnDestroyed()
    {
        TroAd.AdRequestResult -= OnAdRequestResult;
        TroAd.AdStarted -= OnAdStarted;
        TroAd.AdFinished -= OnAdFinished;
        TroAd.RewardedVideoFinished -= OnRewardedVideoFinished;
        TroAd.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        TroAd.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        TroAd.RewardedVideoStartRequestReceivedLocally -= OnRewardedVideoStartRequestReceivedLocally;
        TroAd.InterstitialStartAttempted -= OnInterstitialStartAttempted;
        TroAd.StartedToWaitForRewardedVideo -= OnStartedToWaitForRewardedVideo;
        TroAd.StoppedToWaitForRewardedVideo -= OnStoppedToWaitForRewardedVideo;
        TroAd.RewardedAttempted -= OnRewardedAttempted;
    }

    /// <summary>
    /// The static handlers pass their arguments on unchanged; the instance handlers below them
    /// update cooldown state first.
    /// </summary>
    private static void OnAdRequestResult(AdFormat format, AdNetworkResult result) => AdRequestResult?.Invoke(format, result);

    private static void OnAdStarted(AdFormat format) => AdStarted?.Invoke(format);

    private static void OnBannerVisibilityStateChanged(bool visible) => BannerVisibilityStateChanged?.Invoke(visible);

    private static void OnRewardedVideoWatchableStateChanged(bool watchable) => RewardedVideoWatchableStateChanged?.Invoke(watchable);

    private static void OnInterstitialStartAttempted() => InterstitialStartAttempted?.Invoke();

    private static void OnStartedToWaitForRewardedVideo() => StartedToWaitForRewardedVideo?.Invoke();

    private static void OnStoppedToWaitForRewardedVideo() => StoppedToWaitForRewardedVideo?.Invoke();

    private static void OnRewardedAttempted() => RewardedStartAttempted?.Invoke();

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        // Other formats and unwatched interstitials leave the cooldown alone.
        if (format == AdFormat.Interstitial && result == AdUserResult.Watched)
        {
            // From here the regular cooldown applies, so the first-session value lasts no longer
            // than the first watched interstitial.
            CurrentInterstitialCooldown = InterstitialCooldown;
            InterstitialLastShownAt = Clock.UtcNow;
            NextInterstitalDate = Clock.UtcNow.AddSeconds(InterstitialCooldown);
            ShownInterstitialCount++;
            Log.Info("Next time interstitial will be watched: " + Text(NextInterstitalDate), nameof(AdFinished));
        }

        // Raised after the update, so listeners already see the new date and count.
        AdFinished?.Invoke(format, result);
    }

    private void OnRewardedVideoStartRequestReceivedLocally()
    {
        if (_rewardedVideoStopwatch != null)
        {
            Log.Debug("Received local rewarded video start call, starting stopwatch to adjust next interstitial date!");
            // Restart clears the earlier time, so one video's duration is not added to the next
            // one's.
            _rewardedVideoStopwatch.Restart();
        }

        RewardedVideoStartRequestReceivedLocally?.Invoke();
    }

    private void OnRewardedVideoFinished(string reason, AdUserResult result)
    {
        if (_rewardedVideoStopwatch != null)
        {
            Log.Debug("Next interstitial date adjust stopwatch is paused!");
            _rewardedVideoStopwatch.Stop();
            var duration = _rewardedVideoStopwatch.ElapsedSeconds;
            Log.Debug("Duration of the rewarded ad is: " + duration);
            Log.Debug("Interstitial date before adjustment: " + NextInterstitalDate);
            // Gives back the time spent in the video, which would otherwise use up the cooldown:
            // with the next date at 12:00:50, a video of 30 seconds moves it to 12:01:20. The
            // result is not considered.
            NextInterstitalDate = NextInterstitalDate.AddSeconds(duration);
            Log.Debug("Adjusted interstitial date is: " + NextInterstitalDate);
        }

        RewardedVideoFinished?.Invoke(reason, result);
    }
}
