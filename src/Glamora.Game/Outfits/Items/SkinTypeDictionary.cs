namespace Glamora.Game.Outfits.Items;

/// <summary>The skin texture of each skin type.</summary>
public sealed class SkinTypeDictionary : Dictionary<SkinType, Texture>;
