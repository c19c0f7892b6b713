namespace Glamora.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Takes the place of the material's texture for this renderer alone.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Takes the place of the material's tile for this renderer alone.</summary>
    public Vector4? Tile { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not null)
        {
            list.Add(Mesh, Material, Node.WorldMatrix, Color, Tile, Texture);
        }
    }
}
