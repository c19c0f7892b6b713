namespace Glamora.Game.Ads;

/// <summary>The ad units that the mediation network is initialised for, one call each.</summary>
public enum MediationAdUnit
{
    Banner,
    RewardedVideo,
    Interstitial,
}
