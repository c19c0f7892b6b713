namespace Glamora.Game.Outfits.Drawing;

/// <summary>The one mesh that every doll's clothing shell of a type shares.</summary>
public sealed class BodyPartSlotTypeMeshDictionary : Dictionary<BodyPartSlotType, Mesh>;
