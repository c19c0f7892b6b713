namespace Glamora.Game.Ads;

/// <summary>Told when the start was refused because the device is offline.</summary>
public interface IRewardedNoConnection
{
    void OnRewardedNoConnection();
}
