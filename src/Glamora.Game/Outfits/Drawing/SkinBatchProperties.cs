namespace Glamora.Game.Outfits.Drawing;

/// <summary>The bare skin parts, textured from the skin atlas.</summary>
public sealed class SkinBatchProperties : BatchProperties<BodyPartTypeMeshDictionary, BodyPartBatch>;
