namespace Glamora.Game.Debug.Upgrades;

/// <summary>The definition of one upgrade, as the built-in data and the remote setting write it.</summary>
public sealed class UpgradeDatum
{
    public string? Key { get; set; }

    public int MaxLevel { get; set; }

    public float BaseStat { get; set; }

    public float BaseCost { get; set; }

    public List<ValueModifier> StatModifiers { get; set; } = [];

    public List<ValueModifier> CostModifiers { get; set; } = [];

    /// <summary>The reached level is kept in the player's saved data.</summary>
    public bool SaveUpgrade { get; set; }
}
