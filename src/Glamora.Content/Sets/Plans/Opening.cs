using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Plans;

/// <summary>
/// A gap in one side of a room: <paramref name="Centre"/> is measured along the side from its middle (towards +x or +z),
/// and a width of the whole side leaves no wall there.
/// </summary>
public sealed record Opening(Wall Side, float Centre, float Width);
