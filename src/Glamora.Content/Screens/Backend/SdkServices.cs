namespace Glamora.Content.Screens.Backend;

/// <summary>The outside services and identity that the start-up scene's SDK objects are given by the host.</summary>
public sealed record SdkServices(
    int GameId, string SecretKey, string AttributionKey, IMediationSdk Ads, IEngineAnalytics Analytics, IAttributionSdk Attribution);
