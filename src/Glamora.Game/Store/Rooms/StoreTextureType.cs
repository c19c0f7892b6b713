namespace Glamora.Game.Store.Rooms;

/// <summary>A room's floor and wall colour for one slot.</summary>
public sealed record StoreTextureType(Texture StoreTexture, OutfitSlotType SlotType, Color RoomColor);
