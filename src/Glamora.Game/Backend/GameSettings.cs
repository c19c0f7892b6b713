namespace Glamora.Game.Backend;

/// <summary>What the start-up scene tells the backend client about this game.</summary>
public sealed record GameSettings
{
    /// <summary>The store id on the platform whose store uses numbers; this game's platform uses its identifier.</summary>
    public string AppStoreId { get; init; } = "";

    public bool PersistentProgressEnabled { get; init; }

    public bool SubscriptionEnabled { get; init; }

    public bool LegacyMarketingEnabled { get; init; }
}
