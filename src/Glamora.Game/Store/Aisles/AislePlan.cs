namespace Glamora.Game.Store.Aisles;

/// <summary>The racks of one room in the order they are made.</summary>
/// <param name="ShiftLastRack">The last rack moves half a row spacing, so a lone rack does not stand off the room's middle.</param>
public sealed record AislePlan(IReadOnlyList<AislePlacement> Racks, bool ShiftLastRack);
