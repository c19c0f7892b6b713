/*
 * Settles ad consent, then runs the callback given to HandleConsent, which ToggleAds uses to
 * initialise the SDK and load ads. A stored answer is applied directly; without one, the backend's
 * countryCode decides between automatic consent and raising ConsentTriggered. Each path that
 * settles the matter ends in SetConsent, which informs the SDK, stores the answer if asked, and
 * runs the callback last.
 */
namespace Glamora.Game.Ads;

/// <summary>Consent to personalised ads: the stored answer, else the player's country from the backend's answer.</summary>
public sealed partial class TroAd
{
    /// <summary>
    /// Kept in a field because the answer may come long after HandleConsent returns; a later
    /// HandleConsent call replaces it.
    /// </summary>
    private Action? _consentCallback;

    public void HandleConsent(Action callback)
    {
        _consentCallback = callback;
        switch (UserConsent)
        {
            case ConsentStatus.Rejected:
                Log.Debug("User does not have consent.", nameof(HandleConsent));
                SetConsent(false, true);
                break;
            case ConsentStatus.Consented:
                Log.Debug("User already has consent.", nameof(HandleConsent));
                SetConsent(true, true);
                break;
            default:
                Log.Debug("Handling the consent.", nameof(HandleConsent));
                TroGm.StatusChanged += OnGmStatusChanged;
                TroGm.DoAfterInitialized(HandleConsentInternal);
                break;
        }
    }

    public void SetConsent(bool value, bool save)
    {
        Log.Debug("Set Consent: " + value);
        // The SDK must know the answer before the callback runs, since that callback initialises
        // it.
        Sdk.SetConsent(value);
        Sdk.SetMetaData("do_not_sell", "false");
        if (save)
            UserConsent = value ? ConsentStatus.Consented : ConsentStatus.Rejected;
        _consentCallback?.Invoke();
    }

    private void OnGmStatusChanged(TroGm.InitializationStatus status)
    {
        // If the backend fails before ads are initialised, ads start with consent passed as true
        // but not saved, so UserConsent stays Unknown and a later HandleConsent decides afresh.
        if (status == TroGm.InitializationStatus.Failed && !_isInitialized)
            SetConsent(true, false);
    }

    private void HandleConsentInternal(Dictionary<string, object?> parameters, TroGmGameSettings settings)
    {
        Log.Debug("Internal consent handle process.", nameof(HandleConsentInternal));
        if (_isInitialized)
            return;
        if (!parameters.TryGetValue("countryCode", out var value))
        {
            // Without a country, GDPR auto consent is enough alone, while the CCPA one also needs
            // a connection. With neither, the callback is not run.
            if (Settings.Gdpr.AutoConsent || (Settings.Ccpa.AutoConsent && InternetConnectionController.HasConnection))
                SetConsent(true, true);
            return;
        }

        var code = value as string;
        Log.Debug("Player regions is " + code);
        if (code == "US")
        {
            Log.Debug("Player is in US", nameof(HandleConsentInternal));
            if (!Settings.Ccpa.AutoConsent)
                return;
            Log.Debug("Auto consent for US triggered.", nameof(HandleConsentInternal));
            SetConsent(true, true);
        }
        else if (code != null && Settings.Gdpr.Locations.Contains(code))
        {
            Log.Debug("Player is in Europe, triggering consent popup.", nameof(HandleConsentInternal));
            Log.Debug("Triggering consent popup.", "TriggerConsentPopup");
            Log.Debug("Triggering consent request event.", "TriggerConsentPopup");
            // Nothing is settled yet: the callback waits until SetConsent is called with the
            // player's answer.
            ConsentTriggered?.Invoke();
        }
        else
        {
            Log.Debug("Player is not in US, nor in Europe, skipping consent.", nameof(HandleConsentInternal));
            SetConsent(true, true);
        }
    }
}
