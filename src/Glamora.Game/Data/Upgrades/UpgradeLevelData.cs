namespace Glamora.Game.Data.Upgrades;

/// <summary>The saved level of an upgrade that is known by a text key.</summary>
public record struct UpgradeLevelData(string UpgradeKey, int UpgradeLevel);
