namespace Glamora.Game.Debug.Upgrades;

/// <summary>The live upgrades by key.</summary>
public sealed class UpgradeDictionary : Dictionary<string, UpgradeStat>;
