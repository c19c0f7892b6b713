namespace Glamora.Game.Ads;

/// <summary>One ad impression as the marketing connectors receive it; revenue is in <see cref="Currency"/>.</summary>
public readonly record struct TroImpressionData(
    string AdUnit, string AdNetwork, double Revenue, string Currency, string AdFormat, string Country, string Placement, string EcpmPayload);
