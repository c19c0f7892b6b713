namespace Glamora.StandIns.Ads;

/// <summary>The engine's analytics service, kept on the machine: it records what it is sent.</summary>
public sealed class RecordingEngineAnalytics : IEngineAnalytics
{
    public List<SentEvent> Sent { get; } = [];

    public string DisplayName => "Engine Analytics";

    public bool IsInitialized { get; private set; }

    /// <summary>While set, the service refuses everything for this reason, as it does without the player's consent.</summary>
    public string? ConsentRefusal { get; set; }

    public void Initialize(string environmentName)
    {
        Refuse();
        IsInitialized = true;
    }

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        Refuse();
        Sent.Add(new SentEvent(eventName, parameters ?? new Dictionary<string, object>()));
    }

    private void Refuse()
    {
        if (ConsentRefusal is { } reason)
            throw new ConsentCheckException(reason);
    }
}
