namespace Glamora.Content.Sets.Hall;

/// <summary>The podium hall as built: its root (tagged "EndRoom"), where the podium stands and where the reward chest lands.</summary>
public sealed record PodiumHallParts(Node Root, Node Podium, Node Chest);
