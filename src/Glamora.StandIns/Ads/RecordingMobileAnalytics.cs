namespace Glamora.StandIns.Ads;

/// <summary>The mobile analytics SDK, kept on the machine: its dependency check answers a moment later; it records events.</summary>
public sealed class RecordingMobileAnalytics : IMobileAnalyticsSdk
{
    public List<SentEvent> Sent { get; } = [];

    public bool DependenciesAvailable { get; set; } = true;

    public Task<bool> CheckAndFixDependencies()
    {
        var answer = new TaskCompletionSource<bool>();
        MainThread.Post(() => answer.SetResult(DependenciesAvailable));
        return answer.Task;
    }

    public void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Sent.Add(new SentEvent(eventName, parameters.ToDictionary(pair => pair.Key, pair => (object)pair.Value)));
}
