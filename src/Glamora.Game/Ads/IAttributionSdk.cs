namespace Glamora.Game.Ads;

/// <summary>The attribution service: install attribution, in-app events and ad revenue.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's own id of this install.</summary>
    string InstallId { get; }

    void SetDebug(bool enabled);

    void StartAdRevenue();

    void SetCustomerUserId(string id);

    void EnableAndroidIdCollection(bool enabled);

    /// <summary>The conversion data comes back through the receiver's callbacks, later.</summary>
    void Initialize(string devKey, string appId, TroGMAttributionController receiver);

    void Start();

    void LogEvent(string eventName, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(string monetizationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values);
}
