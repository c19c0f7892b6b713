/*
 * Keeps logged events and ad revenue in two in-memory lists that can be read back, and sends
 * nothing on. Initialize starts a routine that hands the receiver one fixed conversion answer,
 * while the remaining setup calls have no effect.
 */
namespace Glamora.StandIns.Ads;

/// <summary>The attribution service, kept on the machine: it records events and revenue, and reports an organic install.</summary>
public sealed class RecordingAttribution : IAttributionSdk
{
    public List<SentEvent> Sent { get; } = [];

    public List<(string Network, double Revenue)> Revenue { get; } = [];

    public string InstallId => "local-install";

    public void SetDebug(bool enabled)
    {
    }

    public void StartAdRevenue()
    {
    }

    public void SetCustomerUserId(string id)
    {
    }

    public void EnableAndroidIdCollection(bool enabled)
    {
    }

    /// <summary>
    /// The keys are not used, and each call starts its own answer, so a second call makes the
    /// receiver hear twice.
    /// </summary>
    public void Initialize(string devKey, string appId, TroGMAttributionController receiver) =>
        Routines.Start(Answer(receiver));

    public void Start()
    {
    }

    /// <summary>
    /// Copies the values, so later changes to the caller's dictionary do not reach the record; null
    /// is recorded as an empty dictionary.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? values) =>
        Sent.Add(new SentEvent(eventName, values?.ToDictionary(pair => pair.Key, pair => (object)pair.Value) ?? []));

    /// <summary>
    /// Only the network and the amount are kept; the currency and the extra values are dropped.
    /// </summary>
    public void LogAdRevenue(string monetizationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        Revenue.Add((monetizationNetwork, revenue));

    private static IEnumerator<Wait> Answer(TroGMAttributionController receiver)
    {
        yield return Wait.RealSeconds(1);
        receiver.OnConversionDataReceived("{\"status\":\"Organic\",\"is_first_launch\":true,\"af_message\":\"organic install\"}");
    }
}
