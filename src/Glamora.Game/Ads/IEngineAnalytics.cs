namespace Glamora.Game.Ads;

/// <summary>The engine's analytics service: custom events with optional parameters.</summary>
public interface IEngineAnalytics
{
    string DisplayName { get; }

    /// <summary>Starts the service's own set-up, which ends by itself.</summary>
    void Initialize(string environmentName);

    void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters);
}
