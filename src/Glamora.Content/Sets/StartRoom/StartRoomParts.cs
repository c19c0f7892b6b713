namespace Glamora.Content.Sets.StartRoom;

/// <summary>
/// The start room as built: the two door leaves (each with its collider, closed), the window in which the theme roulette
/// turns (its centre, facing the room), a view of door and window, and the five places of the line-up, the player's first.
/// </summary>
public sealed record StartRoomParts(Node Root, Node DoorLeft, Node DoorRight, Node RouletteWindow, Node DoorView, IReadOnlyList<Node> Spots);
