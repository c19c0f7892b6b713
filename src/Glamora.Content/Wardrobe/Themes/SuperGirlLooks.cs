/*
 * Builds the designs of a caped hero outfit when the class is initialised and lists them in All.
 * Painted layers cover the top and the boot legs, while the skirt, shoes, cape and hair are meshes
 * fixed to slots. WavyHair is the one local builder, and the other shapes come straight from
 * shared helpers. The gilded cape is derived from Cape, so it has to follow it.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Caped Hero: a teal top with a star badge, a pleated coral skirt, coral boots, a flowing cape and long hair with a star clip.</summary>
public static class SuperGirlLooks
{
    private const string Teal = "#1aa6b7", Coral = "#ff5a7e", Gold = "#ffd23c";

    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.SuperGirl1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Teal, neckDepth: 0.08f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.6f, 0.26f, Emblems.StarInRing(Gold, Coral)))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Gold, 0, 0.07f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Teal))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Teal))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Gold, 0, 0.12f)));

    /// <summary>
    /// The teal band paints the body under the skirt, which is a separate mesh on the hips.
    /// </summary>
    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.SuperGirl2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Teal)),
        new ItemShape(AccessorySlotType.Hips, Pieces.Skirt(0.2f, 0.21f, Coral, Gold, pleats: 12, trimHeight: 0.016f), Finish.Satin));

    /// <summary>
    /// The motif is centred at 0.86, where the coral band ends. Its notched edge is drawn twice,
    /// first closed and filled, then open and stroked, so the gold line follows the notch but not
    /// the straight top.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.SuperGirl3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Coral, 0, 0.86f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.86f, 1f,
                $"""<path d="M-50 -6 L-30 -6 L0 14 L30 -6 L50 -6 L50 -12 L-50 -12Z" fill="{Coral}"/><path d="M-50 -6 L-30 -6 L0 14 L30 -6 L50 -6" stroke="{Gold}" stroke-width="5" fill="none"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Coral)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Pieces.Shoe(Coral, Gold, soleHeight: 0.018f), Finish.Shiny));

    public static ItemDesign Cape { get; } = ItemDesign.Of(
        Item.SuperGirl4,
        null,
        new ItemShape(AccessorySlotType.Back, Capes.Cape(0.62f, 0.3f, Coral, Gold), Finish.Satin));

    /// <summary>
    /// The star clip shares the hair's mesh and material, so the colours are in the mesh and the
    /// material is white.
    /// </summary>
    public static ItemDesign Hair { get; } = ItemDesign.Of(
        Item.SuperGirl5,
        null,
        new ItemShape(AccessorySlotType.Hair, WavyHair("#f2b64a"), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenCape { get; } = Premium.Gilded(Item.VIPSuperGirl, Cape, 53);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Skirt, Boots, Cape, Hair, GoldenCape];

    /// <summary>Long loose hair held off the face by a star clip.</summary>
    private static Mesh WavyHair(string color)
    {
        var hair = HairStyles.Long(color, 0.34f);
        // The 60 degree turn nearly matches the clip's place at 62 degrees round the head, so the
        // flat star faces outwards.
        var clip = Shapes.Extrude(Outlines.Star(0.04f, 5, 0.45f), 0.012f, 0.003f).Paint(Gold)
            .Rotated(-10, 60, 0).At(Pieces.OnHead(62, 32, 0.045f));
        return hair + clip;
    }
}
