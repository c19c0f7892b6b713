namespace Glamora.Game.Debug.Aids;

/// <summary>Marks a flight of stairs in a scene; it has no behaviour of its own.</summary>
public sealed class StairController : Component;
