/*
 * Keeps in memory whatever the game reports to the social SDK, so that it can be read back
 * afterwards.
 */
namespace Glamora.StandIns.Ads;

/// <summary>The social network's SDK, kept on the machine: it records app events and purchases.</summary>
public sealed class RecordingSocial : ISocialSdk
{
    public List<SentEvent> Sent { get; } = [];

    public List<float> Purchases { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsActivated { get; private set; }

    public bool? AdvertiserTracking { get; private set; }

    /// <summary>
    /// The flag is set at once, but the callback is posted to the main thread; onHideUnity is not
    /// called.
    /// </summary>
    public void Init(Action onInitialized, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        MainThread.Post(onInitialized);
    }

    public void SetAdvertiserTrackingEnabled(bool enabled) => AdvertiserTracking = enabled;

    public void ActivateApp() => IsActivated = true;

    /// <summary>
    /// Null parameters are stored as an empty dictionary, so readers of Sent need no null check.
    /// </summary>
    public void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Sent.Add(new SentEvent(eventName, parameters ?? new Dictionary<string, object>()));

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters) => Purchases.Add(amount);
}
