namespace Glamora.Game.Data.Player;

/// <summary>Flag pictures by lower-case country code.</summary>
public sealed class CountryFlagsDictionary : SerializableDictionary<string, Sprite>;
