namespace Glamora.Game.Menus.Profile;

/// <summary>A category's prize box.</summary>
public enum PrizeBoxState
{
    /// <summary>Not every theme has a photo yet.</summary>
    Passive = 0,

    /// <summary>Complete; the prize waits.</summary>
    Unclaimed = 1,

    Claimed = 2,
}
