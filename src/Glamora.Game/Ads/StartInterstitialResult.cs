/*
 * Holds the string answers to an interstitial request; each value spells its own name, so logged
 * text matches the constant.
 */
namespace Glamora.Game.Ads;

/// <summary>The answers of <see cref="TroAdController.StartInterstitial"/>.</summary>
public static class StartInterstitialResult
{
    public const string OnCooldown = "OnCooldown";
    public const string RateUs = "RateUs";
    public const string AdFailed = "AdFailed";
    public const string AdStarted = "AdStarted";
}
