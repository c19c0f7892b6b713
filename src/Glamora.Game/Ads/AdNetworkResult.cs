namespace Glamora.Game.Ads;

/// <summary>How a load request ended.</summary>
public enum AdNetworkResult
{
    Fill = 0,
    NoFill = 1,
    Fail = 2,
}
