/*
 * Passes ad starts, impression revenue and custom events to the social SDK. Initialize either
 * activates an SDK that is ready or starts it and activates from its callback. Activation first
 * settles the advertiser tracking flag, which may mean waiting for the player's answer to the
 * tracking permission. Sdk has to be set before Initialize, which otherwise returns without
 * subscribing to anything.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>Forwards ad starts, impression revenue and milestones to the social network's SDK.</summary>
public static class TroSocialEventsController
{
    private static readonly TroLog Log = new(nameof(TroSocialEventsController), DebugLevels.Debug);

    public static ISocialSdk? Sdk { get; set; }

    public static void Initialize()
    {
        if (Sdk is not { } sdk)
            return;
        // An SDK that is already up needs no Init, so the activation its callback would have led
        // to is run directly.
        if (sdk.IsInitialized)
        {
            OnInitialize();
            Log.Debug("The social SDK was initialised already.", nameof(Initialize));
        }
        else
        {
            sdk.Init(OnInitialized, OnHideUnity);
            Log.Debug("The social SDK is initialising.", nameof(Initialize));
        }

        TroAdController.AdStarted += OnAdStarted;
        TroAd.ImpressionTracked += OnImpressionTracked;
    }

    public static void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        Log.Debug("Sending custom event: " + eventName);
        Sdk?.LogAppEvent(eventName, null, parameters);
    }

    private static void OnInitialized()
    {
        Log.Debug("Social SDK initialised: " + Sdk?.IsInitialized);
        // The callback alone does not prove success, so the SDK's own flag decides between
        // activation and an error.
        if (Sdk?.IsInitialized == true)
            OnInitialize();
        else
            Log.Error("The social SDK failed to initialise.");
    }

    /// <summary>The SDK's own screen stops the game while it is in front.</summary>
    private static void OnHideUnity(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    /// <summary>
    /// Sets the tracking flag before ActivateApp in each case. With no permission needed the flag
    /// is true; with an answer given it is true only for Authorized, so Denied and Restricted give
    /// false; with NotDetermined nothing is activated yet.
    /// </summary>
    private static void OnInitialize()
    {
        if (TroGmIDFAController.IsAuthorizationNeeded())
        {
            if (TroGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            {
                Log.Debug("Wait for authorization!");
                TroGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
                // Leaves activation to OnAuthorizationStatusChanged, which finishes the work once
                // the status changes.
                return;
            }

            var tracking = TroGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.Authorized;
            Log.Debug("AdvertiserTrackingEnabled: " + tracking);
            Sdk?.SetAdvertiserTrackingEnabled(tracking);
        }
        else
        {
            Sdk?.SetAdvertiserTrackingEnabled(true);
        }

        Sdk?.ActivateApp();
        Log.Info("The app is activated in the social SDK.");
    }

    private static void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        // Unsubscribes first, so the app is activated once for this wait and later status changes
        // are ignored.
        TroGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        var tracking = status == IDFAAuthorizationStatus.Authorized;
        Log.Debug("AdvertiserTrackingEnabled: " + tracking);
        Sdk?.SetAdvertiserTrackingEnabled(tracking);
        Sdk?.ActivateApp();
    }

    private static void OnAdStarted(AdFormat format)
    {
        if (AdStartEvent.For(format) is not { } name)
            return;
        Log.Debug("Reported " + name);
        // Ad starts carry no parameters; the name alone tells the format.
        SendCustomEvent(name, null);
    }

    private static void OnImpressionTracked(TroImpressionData impression)
    {
        Log.Debug($"Platform: Android, Revenue: {impression.Revenue.ToString(CultureInfo.InvariantCulture)}, Currency: {impression.Currency}, " +
            $"AdNetwork: {impression.AdNetwork}, AdUnit: {impression.AdUnit}");
        // Ad revenue is logged as a purchase, with the double narrowed to float for the call.
        Sdk?.LogPurchase((float)impression.Revenue, "USD", null);
    }
}
