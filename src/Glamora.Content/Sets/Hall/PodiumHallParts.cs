namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The podium hall as built: its root (tagged "EndRoom"), the point that the podium cameras follow and look at, where
/// the reward chest lands, and the podium itself, already standing where the podium placer puts it.
/// </summary>
public sealed record PodiumHallParts(Node Root, Node Podium, Node Chest, PodiumStageParts Stage);
