namespace Glamora.Game.Outfits.Drawing;

/// <summary>The one mesh that every doll's skin part of a type shares.</summary>
public sealed class BodyPartTypeMeshDictionary : Dictionary<BodyPartType, Mesh>;
