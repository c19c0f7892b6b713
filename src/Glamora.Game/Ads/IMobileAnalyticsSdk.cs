namespace Glamora.Game.Ads;

/// <summary>The mobile analytics SDK: a dependency check that ends later, then events with parameters.</summary>
public interface IMobileAnalyticsSdk
{
    /// <summary>True when the SDK is safe to use.</summary>
    Task<bool> CheckAndFixDependencies();

    void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
