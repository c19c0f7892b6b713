namespace Glamora.Game.Foundation.Helpers;

/// <summary>Marks a scene object that carries an id of its own; the running game does nothing with it.</summary>
public sealed class GuidGenerator : Component;
