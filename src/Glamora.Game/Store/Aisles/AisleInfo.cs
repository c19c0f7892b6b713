namespace Glamora.Game.Store.Aisles;

/// <summary>The rack a room builds for one slot.</summary>
public sealed record AisleInfo(Func<BaseAisleBehaviour> AisleTemplate, OutfitSlotType SlotType);
