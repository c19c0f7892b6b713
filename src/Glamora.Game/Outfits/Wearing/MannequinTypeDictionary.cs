namespace Glamora.Game.Outfits.Wearing;

/// <summary>A mannequin's pose nodes, by the kind of item they show.</summary>
public sealed class MannequinTypeDictionary : Dictionary<MannequinType, Node>;
