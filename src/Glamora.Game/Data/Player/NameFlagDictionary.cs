namespace Glamora.Game.Data.Player;

#if LOOP
/// <summary>The opponents' names by flag.</summary>
public sealed class NameFlagDictionary : Dictionary<Sprite, NameList>;
#endif
