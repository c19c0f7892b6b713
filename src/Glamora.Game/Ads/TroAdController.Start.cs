/*
 * Starts the controller and runs the ad-free period. OnStarted picks the first interstitial
 * cooldown, sets the first allowed date, restores the saved ad-free end, and then either starts a
 * timer or calls InitializeAds. DisableForcedAdsFor saves a later end and starts the same timer.
 * Both paths share AdsDisabledUntilDate, which must be set before StartEnableAdTimer reads it.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>The start-up: the first cooldown, its correction when the backend's value arrives, and the forced-ads period.</summary>
public partial class TroAdController
{
    public void DisableForcedAdsFor(int minutes)
    {
        if (minutes <= 0)
            return;
        var now = Clock.UtcNow;
        // Periods add up: with an end at 12:30, a call at 12:00 for 15 minutes gives 12:45; with
        // an end already past it gives 12:15.
        var until = (AdsDisabledUntilDate > now ? AdsDisabledUntilDate : now).AddMinutes(minutes);
        var text = Text(until);
        Preferences.SetString(AdsDisabledUntilDateKey, text);
        Log.Debug("Disable adds until: " + text);
        AdsDisabledUntilDate = until;
        ToggleBannerVisibility(false);
        StartEnableAdTimer();
    }

    public void StartEnableAdTimer()
    {
        if (AdsDisabledUntilDate == DateTime.MinValue)
            return;
        var seconds = (float)(AdsDisabledUntilDate - Clock.UtcNow).TotalSeconds;
        Log.Debug("Enable After:" + seconds, nameof(StartEnableAdTimer));
        TroAd.ToggleAds(false, false, true);
        CoroutineController.DoAfterGivenTime(seconds, () =>
        {
            Log.Debug("Try to enable ads. IsAdsActive: " + IsForcedAdsActive);
            // IsForcedAdsActive is read when the timer ends, so a timer started before an
            // extension finds the later end and leaves these ads off.
            TroAd.ToggleAds(IsForcedAdsActive, IsForcedAdsActive, true);
            DisableForcedAdTimerFinished?.Invoke();
        });
    }

    protected override void OnStarted()
    {
        World.Keep(Node.Root);
        Log.Debug("TroAdController Start");
        // The missing key marks the first session; writing it at once makes the next start an
        // ordinary one.
        _isFirstSession = !Preferences.HasKey(IsFirstSessionKey);
        if (_isFirstSession)
            Preferences.SetInt(IsFirstSessionKey, 0);
        InterstitialCooldown = new RemoteInt("interstitialCooldownAndroid", 30);
        InterstitialCooldownForFirstSession = new RemoteInt("postponeInterstitialsOnFirstSessionAndroid", 120);
        var initial = _isFirstSession ? InterstitialCooldownForFirstSession : InterstitialCooldown;
        _initialInterstitialCooldown = initial;
        if (!initial.IsUpdated)
        {
            var prefix = _isFirstSession ? "InterstitialCooldownForFirstSession" : "InterstitialCooldown";
            Log.Debug(prefix + " not updated yet. Wait for update", "Start");
            initial.ValueUpdated += Correct;
        }

        CurrentInterstitialCooldown = _initialInterstitialCooldown;
        NextInterstitalDate = Clock.UtcNow.AddSeconds(_initialInterstitialCooldown);
        if (TroAd.RewardedVideoSettings.ExtendNextInterstitialDateByRewardedDuration)
        {
            Log.Debug("Allocating stopwatch to adjust next interstitial date...");
            _rewardedVideoStopwatch = new RealStopwatch();
        }

        Log.Debug($"InterstitialInitialCooldown: {_initialInterstitialCooldown}, NextInterstitalDate: {Text(NextInterstitalDate)}", "Start");
        // Missing or unreadable text leaves AdsDisabledUntilDate at its earlier value,
        // DateTime.MinValue by default, so ads start normally.
        if (Preferences.HasKey(AdsDisabledUntilDateKey)
            && DateTime.TryParse(Preferences.GetString(AdsDisabledUntilDateKey), CultureInfo.InvariantCulture, DateTimeStyles.None, out var until))
            AdsDisabledUntilDate = until;
        if (AdsDisabledUntilDate > Clock.UtcNow)
            StartEnableAdTimer();
        else
            InitializeAds();

        // Shifts the running cooldown instead of restarting it: begun with 30 and updated to 45,
        // the difference of 15 moves the date 15 seconds later, and a lower value moves it
        // earlier. Unsubscribing first makes the correction apply once.
        void Correct()
        {
            initial.ValueUpdated -= Correct;
            var difference = initial - _initialInterstitialCooldown;
            CurrentInterstitialCooldown += difference;
            NextInterstitalDate = NextInterstitalDate.AddSeconds(difference);
            var prefix = _isFirstSession ? "OnInterstitialCooldownForFirstSessionUpdated" : "OnInterstitialCooldownUpdated";
            Log.Debug($"Cooldown Dif: {difference}, NextInterstitalDate: {Text(NextInterstitalDate)}", prefix);
        }
    }
}
