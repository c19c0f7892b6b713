namespace Glamora.Game.Data.Upgrades;

/// <summary>Marks the button of an upgrade slot; the slot itself does the work.</summary>
public sealed class UpgradeButtonElement : Component;
