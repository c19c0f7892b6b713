namespace Glamora.Content.Sets.StartRoom;

/// <summary>
/// The start room as built: the door (closed, with its collider; the whole of it sinks into the floor to open), the
/// window in which the theme roulette turns (its centre, facing the room), a view of door and window, the five places of
/// the line-up (the player's first) and, for each opponent's place, a way out through the door into the store. What hangs
/// on <paramref name="Front"/> goes with the front wall when the camera looks through it.
/// </summary>
public sealed record StartRoomParts(
    Node Root, Node Door, Node RouletteWindow, Node DoorView, IReadOnlyList<Node> Spots, IReadOnlyList<SplinePath> Paths, Node Front);
