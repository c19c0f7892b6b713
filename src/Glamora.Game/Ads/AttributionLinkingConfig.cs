namespace Glamora.Game.Ads;

/// <summary>Where the attribution service's links for this game live: a sub-domain of the service's link domain and a path.</summary>
public sealed record AttributionLinkingConfig
{
    /// <summary>The service's own link domain, which follows the game's sub-domain; a setting.</summary>
    public static string LinkDomain { get; set; } = ".links.glamora.invalid";

    public string SubDomain { get; init; } = "";

    public bool IsTargetingAndroid { get; init; } = true;

    public string PathPrefix { get; init; } = "";

    public string Domain => SubDomain + LinkDomain;
}
