using Glamora.Game.Store.Stations;

namespace Glamora.Content.Sets.Stations;

/// <summary>A built podium gate: its root, the gate's circle and its area.</summary>
public sealed record PodiumGateParts(Node Root, PodiumGateTrigger Gate, PodiumAreaTrigger Area);
