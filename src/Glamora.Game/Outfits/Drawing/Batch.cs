namespace Glamora.Game.Outfits.Drawing;

/// <summary>Up to 1023 parts of one type, from all dolls, drawn together with one tile of the family's atlas each.</summary>
public abstract class Batch
{
    public abstract void Draw(Material material);

    /// <summary>Adds cameras to draw for; one given twice is drawn for twice.</summary>
    public abstract void UpdateCameras(List<Camera> cameras);

    /// <summary>Empties the batch of parts and cameras; it stays ready for the next level.</summary>
    public abstract void Clear();
}
