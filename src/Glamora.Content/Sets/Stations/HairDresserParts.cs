using Glamora.Game.Store.HairDresser;

namespace Glamora.Content.Sets.Stations;

/// <summary>A built hair dresser: its root, the station that the store controller names, and the camera of type <c>HairCam</c>.</summary>
public sealed record HairDresserParts(Node Root, HairDresserTriggerBehaviour Station, VirtualCamera HairCam);
