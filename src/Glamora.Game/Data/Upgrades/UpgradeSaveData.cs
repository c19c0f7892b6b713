namespace Glamora.Game.Data.Upgrades;

/// <summary>The saved level of one track.</summary>
public readonly record struct UpgradeSaveData(UpgradeType UpgradeType, int Level);
