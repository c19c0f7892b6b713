namespace Glamora.Game.UiFramework.Counters;

/// <summary>Which resting place the coin counter has slid to.</summary>
public enum CoinBarPos
{
    None = 0,
    CoinBarLeft = 1,
    CoinBarRight = 2,
}
