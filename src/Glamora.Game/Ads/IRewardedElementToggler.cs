namespace Glamora.Game.Ads;

/// <summary>An element that shows and hides its rewarded part itself.</summary>
public interface IRewardedElementToggler
{
    event Action<bool>? ToggleRewardedElement;
}
