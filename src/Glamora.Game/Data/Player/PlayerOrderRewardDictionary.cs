namespace Glamora.Game.Data.Player;

/// <summary>A reward by finishing place; no table is authored for it yet.</summary>
public sealed class PlayerOrderRewardDictionary : SerializableDictionary<int, int>;
