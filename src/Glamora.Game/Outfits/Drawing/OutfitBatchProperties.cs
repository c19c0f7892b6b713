namespace Glamora.Game.Outfits.Drawing;

/// <summary>The clothing shells, textured from the outfit atlas.</summary>
public sealed class OutfitBatchProperties : BatchProperties<BodyPartSlotTypeMeshDictionary, BodyPartSlotBatch>;
