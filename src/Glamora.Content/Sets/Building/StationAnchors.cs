namespace Glamora.Content.Sets.Building;

/// <summary>The empty places, each turned as its station faces, where the styling stations are put.</summary>
public sealed record StationAnchors(Node HairDresser, Node MakeUpChair, Node Cabinet, Node CombineMaker, Node PodiumGate);
