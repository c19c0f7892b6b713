namespace Glamora.Content.Doll;

/// <summary>Who a doll is before she dresses: her skin, her face, and the colour and style of her own hair.</summary>
/// <param name="Tie">The colour of the ties that gather a tail, buns or bunches.</param>
public sealed record DollLook(SkinTone Skin, FaceLook Face, string Hair, HairStyle Style = HairStyle.Pixie, string Tie = "#ff7cc0")
{
    public static DollLook Default { get; } = new(SkinTone.Peach, FaceLook.Default, "#7a4a2c");

    /// <summary>A store mannequin: white, with a small painted face and no hair of her own; a milliner's head takes the
    /// porcelain of its place.</summary>
    public static DollLook Mannequin { get; } = new(SkinTone.Mannequin, FaceLook.Painted, "");

    /// <summary>
    /// The mannequin with painted face <paramref name="index"/>, counted round the store's faces, for forms that are built
    /// in their places, as in the gallery, where each place along a row takes the next.
    /// </summary>
    public static DollLook PaintedMannequin(int index)
    {
        var count = FaceLook.PaintedFaces.Count;
        return Mannequin with { Face = FaceLook.PaintedFaces[((index % count) + count) % count] };
    }

    public bool IsMannequin => Skin == SkinTone.Mannequin;

    public bool HasOwnHair => !IsMannequin;
}
