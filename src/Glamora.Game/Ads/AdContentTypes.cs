namespace Glamora.Game.Ads;

/// <summary>The ad overlays' names. The loading overlay is the navigation framework's "LoadingOverlay".</summary>
public static class AdContentTypes
{
    public const string AdsNotReadyOverlay = "AdsNotReadyOverlay";
    public const string LoadingOverlay = "LoadingOverlay";

    public static string ConsentOverlay { get; } = "ConsentOverlay";
}
