namespace Glamora.StandIns.Ads;

/// <summary>What the house network will do; tests change it to play out no fill, errors, late fills and revenue.</summary>
public sealed class AdScript
{
    public const int NoFillCode = 606;
    public const int ErrorCode = 520;

    public AdFill Banner { get; set; } = AdFill.Fill;

    public AdFill Interstitial { get; set; } = AdFill.Fill;

    public AdFill Rewarded { get; set; } = AdFill.Fill;

    /// <summary>Real seconds from a load request to its answer.</summary>
    public float FillDelay { get; set; } = 0.5f;

    /// <summary>Real seconds that a rewarded card runs before it pays.</summary>
    public float RewardedLength { get; set; } = 3f;

    public double BannerRevenue { get; set; } = 0.0004;

    public double InterstitialRevenue { get; set; } = 0.004;

    public double RewardedRevenue { get; set; } = 0.012;
}
