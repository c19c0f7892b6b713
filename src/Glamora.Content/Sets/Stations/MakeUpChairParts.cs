using Glamora.Game.Store.MakeUp;

namespace Glamora.Content.Sets.Stations;

/// <summary>A built make-up chair: its root and the chair that the store controller finds among its children.</summary>
public sealed record MakeUpChairParts(Node Root, MakeupChairBehaviour Chair);
