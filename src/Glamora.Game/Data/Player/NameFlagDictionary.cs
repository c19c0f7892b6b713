namespace Glamora.Game.Data.Player;

/// <summary>The opponents' names by flag.</summary>
public sealed class NameFlagDictionary : SerializableDictionary<Sprite, NameList>;
