namespace Glamora.StandIns.Ads;

/// <summary>The engine's analytics service, kept on the machine: it records what it is sent.</summary>
public sealed class RecordingEngineAnalytics : IEngineAnalytics
{
    public List<SentEvent> Sent { get; } = [];

    public string DisplayName => "Engine Analytics";

    public bool IsInitialized { get; private set; }

    public void Initialize(string environmentName) => IsInitialized = true;

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Sent.Add(new SentEvent(eventName, parameters ?? new Dictionary<string, object>()));
}
