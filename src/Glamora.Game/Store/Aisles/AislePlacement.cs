namespace Glamora.Game.Store.Aisles;

/// <summary>One rack of a room: its grid place and the items it shows, before the rack's own shuffle.</summary>
public sealed record AislePlacement(int Row, int Column, IReadOnlyList<ItemData> Items);
