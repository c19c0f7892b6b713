namespace Glamora.Engine.Rendering;

/// <summary>A flat, unlit picture in the world. Unturned, it reads from a camera that looks along +z.</summary>
public abstract class FlatRenderer : Renderer
{
    public Material Material { get; set; } = Material.Sprite;

    /// <summary>Ignores the node's rotation and turns to whichever camera draws it.</summary>
    public bool FacesCamera { get; set; }

    protected void SubmitPicture(DrawList list, Texture picture, Vector2 size)
    {
        var world = Node.WorldMatrix;
        if (FacesCamera)
        {
            var scale = new Vector3(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), 1);
            world = Matrix4x4.CreateScale(scale) * list.Facing with { Translation = world.Translation };
        }

        list.Add(Shapes.UnitQuad, Material, Matrix4x4.CreateScale(size.X, size.Y, 1) * world, Color, texture: picture);
    }
}
