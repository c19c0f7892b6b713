namespace Glamora.Content.Scenes.Podium;

/// <summary>A built podium: its root, which moves itself into the hall, its controller and the level's podium shots.</summary>
public sealed record PodiumParts(Node Root, PodiumAnimationSequenceController Controller, IReadOnlyList<VirtualCamera> Cams);
