namespace Glamora.Game.Ads;

/// <summary>Told when the rewarded button was pressed, before the start.</summary>
public interface IRewardedClicked
{
    void OnRewardedClicked();
}
