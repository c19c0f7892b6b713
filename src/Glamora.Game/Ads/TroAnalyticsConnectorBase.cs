/*
 * Gives each analytics service a common set of handlers for the controller's events. The
 * constructor waits for AnalyticsControllerInitialized, and InitializeConnector then attaches the
 * handlers. The base handlers just write a log line; a derived connector overrides them to send
 * something.
 */
namespace Glamora.Game.Ads;

/// <summary>Forwards the analytics controller's events to one service; it starts listening when the controller is ready.</summary>
public abstract class TroAnalyticsConnectorBase
{
    protected static readonly TroLog troLog = new(nameof(TroAnalyticsConnectorBase), DebugLevels.Debug);

    /// <summary>
    /// The method is virtual, so the derived override is what runs. A connector must be constructed
    /// before the controller raises this event, because a later one misses it and stays silent.
    /// </summary>
    protected TroAnalyticsConnectorBase() => TroAnalyticsController.AnalyticsControllerInitialized += InitializeConnector;

    public abstract string ConnectorName { get; }

    /// <summary>
    /// An override has to call this base method, or none of the handlers below is attached. Running
    /// it twice would deliver each event twice.
    /// </summary>
    public virtual void InitializeConnector()
    {
        troLog.Debug($"Connector for {ConnectorName} initializing.");
        TroAnalyticsController.ReportSent += Report;
        TroAnalyticsController.InterstitialAttempted += OnInterstitialAttempted;
        TroAnalyticsController.AdStarted += OnAdStarted;
        TroAnalyticsController.AdRequestResult += OnAdRequestResult;
        TroAnalyticsController.RewardedVideoFinished += OnRewardedVideoFinished;
        TroAnalyticsController.ImpressionTracked += OnImpressionTracked;
        troLog.Debug($"{ConnectorName} Connector listening...");
    }

    public virtual void Report(string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        troLog.Debug("Trying to send custom event report with " + ConnectorName);

    public virtual void OnInterstitialAttempted() => troLog.Debug("Trying to send interstitial attempt report with " + ConnectorName);

    public virtual void OnAdStarted(AdFormat adFormat) => troLog.Debug("Trying to send ad start report with " + ConnectorName);

    public virtual void OnAdRequestResult(AdFormat adFormat, AdNetworkResult adNetworkResult) =>
        troLog.Debug("Trying to send ad request result report with " + ConnectorName);

    public virtual void OnRewardedVideoFinished(string videoSource, AdUserResult adUserResult) =>
        troLog.Debug("Trying to send rewarded video finish report with " + ConnectorName);

    public virtual void OnImpressionTracked(TroImpressionData impressionData) =>
        troLog.Debug("Trying to send  impression track report with " + ConnectorName);
}
