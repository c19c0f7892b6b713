using Glamora.Game.Store.Cabinet;

namespace Glamora.Content.Sets.Stations;

/// <summary>A built cabinet: its root (a child of the player's node), the cabinet, its view of type <c>Cabinet</c> and its rating board.</summary>
public sealed record CabinetParts(Node Root, CabinetBehaviour Cabinet, VirtualCamera CabinetCam, CabinetScoreEvaluationBehaviour Board);
