namespace Glamora.Game.UiFramework.Navigation;

/// <summary>Sets of definitions by variation name; the game only ever selects "Default".</summary>
public sealed class UiVariationsDictionary : Dictionary<string, ContentDefinitionDictionary>;
