using Glamora.Game.Store.Cabinet;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// A built cabinet: its root (a child of the player's node), the cabinet, its view of type <c>Cabinet</c>, its rating board
/// and the board's screen canvas, which hangs in the level outside the player.
/// </summary>
public sealed record CabinetParts(Node Root, CabinetBehaviour Cabinet, VirtualCamera CabinetCam, CabinetScoreEvaluationBehaviour Board, Node BoardScreen);
