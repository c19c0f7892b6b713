namespace Glamora.Game.Data.Upgrades;

/// <summary>What one level of a track costs and gives.</summary>
public sealed record UpgradeValue(int Level, int Cost, float Value);
