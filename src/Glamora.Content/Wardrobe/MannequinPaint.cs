namespace Glamora.Content.Wardrobe;

/// <summary>
/// Paints a store mannequin, once it stands in its place, in the look of that place: the head's face and porcelain, the
/// bust's satin and the half figures' satin. The places along a rack, a form's width apart, take the painted faces and
/// their colours in turn, so that no two forms side by side look alike, however the racks are filled; a hairstyle that
/// would melt into its place's colours takes others. The pictures and the meshes stay the ones that all forms share, so
/// they still draw together.
/// </summary>
public sealed class MannequinPaint : Component
{
    public required MeshRenderer Face { get; init; }

    public required MeshRenderer Bust { get; init; }

    /// <summary>The satin bodies of the half figures.</summary>
    public required IReadOnlyList<MeshRenderer> Bodies { get; init; }

    /// <summary>The milliner's head and neck, which take the porcelain of their place.</summary>
    public IReadOnlyList<MeshRenderer> HeadSkin { get; init; } = [];

    /// <summary>The milliner's head's hair point: a hairstyle there may ask for other colours than its place's.</summary>
    public Node? HairPoint { get; init; }

    /// <summary>The skin texture that tells the batched drawing a tone's tile.</summary>
    public Func<SkinTone, Texture>? ToneTexture { get; init; }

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
        if (HairPoint is { ActiveInWorld: true } && HairPoint.FindInChildren<MeshRenderer>() is { Mesh: { } mesh } hair)
            index = Mannequins.SetOff(index, Mannequins.Colour(mesh, hair.Material) * hair.Color);
        (Face.Texture, Face.Tile) = DollFace.Placed(FaceLook.PaintedFaces[index]);
        Bust.Color = Mannequins.BustColour(index);
        foreach (var body in Bodies)
            body.Color = Mannequins.DressFormColour(index);

        // The head may already be filed with the batched drawing, which then moves it to its porcelain's tile.
        var tone = Mannequins.HeadTone(index);
        foreach (var skin in HeadSkin)
        {
            skin.Tile = SkinAtlas.Tile(tone);
            if (ToneTexture is null)
                continue;
            skin.Texture = ToneTexture(tone);
            if (skin.Node.Get<BodyPart>() is { } part)
                CharacterDrawController.InstanceOrNull?.UpdateBodyPart(part, skin.Texture);
        }
    }
}
