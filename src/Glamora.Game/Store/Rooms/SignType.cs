namespace Glamora.Game.Store.Rooms;

/// <summary>What a room's sign and label say for one slot.</summary>
public sealed record SignType(OutfitSlotType OutfitSlotType, string SignText, Texture Sprite, Color SignColor);
