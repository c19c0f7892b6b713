using Glamora.Game.Store.Stations;

namespace Glamora.Content.Sets.Stations;

/// <summary>A built combine maker: its root and its circle.</summary>
public sealed record CombineMakerParts(Node Root, CombineMakerTrigger Trigger);
