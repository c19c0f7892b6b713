namespace Glamora.Game.Ads;

/// <summary>The social network's SDK: app activation, app events and purchases.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitialized">Called once set-up has ended.</param>
    /// <param name="onHideUnity">Called with false while the SDK's own screen hides the game, true when the game shows again.</param>
    void Init(Action onInitialized, Action<bool> onHideUnity);

    void SetAdvertiserTrackingEnabled(bool enabled);

    void ActivateApp();

    void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters);
}
