namespace Glamora.Content.Sets.StartRoom;

/// <summary>
/// The start room as built: the door (closed, with its collider; the room's door behaviour sinks the whole of it into the
/// floor when the theme is chosen), the window in which the theme roulette turns (its centre, facing the room), a view of
/// door and window from over the heads of the line-up, and the five places of the line-up, the player's first.
/// </summary>
public sealed record StartRoomParts(Node Root, Node Door, Node RouletteWindow, Node DoorView, IReadOnlyList<Node> Spots);
