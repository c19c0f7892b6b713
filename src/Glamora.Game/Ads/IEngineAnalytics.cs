namespace Glamora.Game.Ads;

/// <summary>The engine's analytics service: custom events with optional parameters.</summary>
public interface IEngineAnalytics
{
    string DisplayName { get; }

    /// <summary>Starts the service's own set-up, which ends by itself. Throws <see cref="ConsentCheckException"/> without consent.</summary>
    void Initialize(string environmentName);

    /// <summary>Throws <see cref="ConsentCheckException"/> without consent.</summary>
    void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters);
}
