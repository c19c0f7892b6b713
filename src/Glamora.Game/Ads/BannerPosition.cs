namespace Glamora.Game.Ads;

/// <summary>Where the mediation network places its banner.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}
