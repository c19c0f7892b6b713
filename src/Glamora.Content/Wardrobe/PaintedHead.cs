namespace Glamora.Content.Wardrobe;

/// <summary>
/// Paints a store mannequin's head, once it stands in its place, with the face and bust colour of that place: the places
/// along a rack, a form's width apart, take the painted faces in turn, so that no two heads side by side look alike,
/// however the racks are filled. The picture and the mesh stay the ones that all heads share, so they still draw together.
/// </summary>
public sealed class PaintedHead : Component
{
    public required MeshRenderer Face { get; init; }

    public required MeshRenderer Bust { get; init; }

    /// <summary>The painted face for a place in the world: along x and along z, the next place takes the next face.</summary>
    public static int FaceAt(Vector3 place)
    {
        // Five is one less than six faces: a row along z counts them backwards, so neighbours differ that way too.
        var step = Sets.Building.RackPieces.ItemSpacing;
        var index = (int)MathF.Round(place.X / step) + (5 * (int)MathF.Round(place.Z / step));
        var count = FaceLook.PaintedFaces.Count;
        return ((index % count) + count) % count;
    }

    protected override void OnStarted()
    {
        var index = FaceAt(Node.Position);
        (Face.Texture, Face.Tile) = DollFace.Placed(FaceLook.PaintedFaces[index]);
        Bust.Color = Mannequins.BustColour(index);
    }
}
