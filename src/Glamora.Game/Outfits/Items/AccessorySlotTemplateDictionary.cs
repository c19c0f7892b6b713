namespace Glamora.Game.Outfits.Items;

/// <summary>The builder of the shape that an item shows at each attach point it fills.</summary>
public sealed class AccessorySlotTemplateDictionary : Dictionary<AccessorySlotType, Func<Node>>;
