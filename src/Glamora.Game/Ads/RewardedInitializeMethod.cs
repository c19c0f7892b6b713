namespace Glamora.Game.Ads;

/// <summary>When a rewarded button's press is bound: at creation, or later by its element.</summary>
public enum RewardedInitializeMethod
{
    Created = 0,
    Custom = 1,
}
