/*
 * Translates each relayed event into a named custom event. The overrides log through the base
 * class, choose a name and parameters, and call Report, which is the one place that hands events
 * to the service. A refused consent is caught both at start and on each send, so it costs the
 * event but does not interrupt the game.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>Sends the game's analytics events to the engine's analytics service.</summary>
public sealed class TroEngineAnalyticsConnector(IEngineAnalytics service) : TroAnalyticsConnectorBase
{
    /// <summary>
    /// Affects the warning in Report and nothing else; it does not hold events back.
    /// </summary>
    private bool _started;

    public override string ConnectorName => service.DisplayName;

    public override void InitializeConnector()
    {
        try
        {
            service.Initialize("production");
        }
        catch (ConsentCheckException refusal)
        {
            // A refusal does not end the start: the connector still listens, and each later event
            // meets its own consent check in Report. Other exceptions are not caught.
            troLog.Warning($"Consent was not available, reason: {refusal.Reason}");
        }

        _started = true;
        base.InitializeConnector();
    }

    public override void Report(string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        base.Report(eventName, valueToSum, parameters);
        if (!_started)
            troLog.Warning("Analytics services are not initialized yet.");
        troLog.Debug("Sending custom event: " + eventName);
        try
        {
            // An empty dictionary is sent as null, so the service sees one form for "no
            // parameters".
            service.CustomEvent(eventName, parameters is { Count: > 0 } ? parameters : null);
        }
        catch (ConsentCheckException refusal)
        {
            troLog.Warning($"Consent was not available , reason: {refusal.Reason}");
            return;
        }

        troLog.Debug("Custom event sent: " + eventName);
    }

    public override void OnInterstitialAttempted()
    {
        base.OnInterstitialAttempted();
        Report("InterstitialAttempt");
    }

    public override void OnAdStarted(AdFormat adFormat)
    {
        base.OnAdStarted(adFormat);
        // Formats for which AdStartEvent gives no name are not reported.
        if (AdStartEvent.For(adFormat) is not { } name)
            return;
        troLog.Debug("Reported " + name);
        Report(name);
    }

    public override void OnAdRequestResult(AdFormat adFormat, AdNetworkResult adNetworkResult)
    {
        base.OnAdRequestResult(adFormat, adNetworkResult);
        // Neither argument is checked, because the controller forwards banner fills alone.
        Report("BannerWatched");
    }

    public override void OnRewardedVideoFinished(string videoSource, AdUserResult adUserResult)
    {
        base.OnRewardedVideoFinished(videoSource, adUserResult);
        troLog.Debug("Video Source: " + videoSource);
        // The result goes out as the enum's number, so renumbering AdUserResult would change the
        // meaning of reported data.
        Report("RewardedVideoDetails", null, new Dictionary<string, object> { ["Reason"] = videoSource, ["Result"] = (int)adUserResult });
    }

    public override void OnImpressionTracked(TroImpressionData impressionData)
    {
        base.OnImpressionTracked(impressionData);
        // The "Fullscreen" unit is reported as "Interstitial"; other units keep their own name.
        var contentType = impressionData.AdUnit == "Fullscreen" ? "Interstitial" : impressionData.AdUnit;
        var price = (float)impressionData.Revenue;
        if (string.IsNullOrEmpty(contentType) || string.IsNullOrEmpty(impressionData.Currency))
        {
            troLog.Error("ImpressionData is invalid.", "OnImpressionTrackedEvent");
            return;
        }

        troLog.Debug("Publisher Revenue: " + impressionData.Revenue.ToString(CultureInfo.InvariantCulture), "OnImpressionTracked");
        troLog.Debug("Impression Price: " + price.ToString(CultureInfo.InvariantCulture), "OnImpressionTracked");
        // Scales the price before sending: revenue of 0.0125 goes out as about 125.
        Report("mobile_content_view", price * 10000,
            new Dictionary<string, object> { ["content_type"] = contentType, ["currency_type"] = impressionData.Currency });
    }
}
