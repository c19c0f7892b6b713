/*
 * Builds the five designs of a shopping outfit once, when the class is first initialised, and
 * lists them in All. Each design joins an item id with painted fabric layers, with meshes fixed to
 * accessory slots, or with both. The layers are handed over as lambdas, whereas the private mesh
 * builders run at once inside the property initialisers. Those builders paint each piece before
 * adding it to the rest, so one mesh can carry several colours.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Shopping day: a coral tee with a price tag, rolled denim shorts, white trainers with pink laces, an armful of bags and
/// a ponytail with sunglasses pushed up.
/// </summary>
public static class ShoppingLooks
{
    private const string Coral = "#ff7a6a", Denim = "#7fa8e0", Pink = "#ff5aa8", White = "#ffffff", Mint = "#6fe0c0", Lemon = "#ffe04a";

    /// <summary>
    /// The tag's outline comes to a point at x = 44, and the coral dot at x = 22 reads as its hole.
    /// The two small circles and the slanted line between them draw a percent sign.
    /// </summary>
    public static ItemDesign Tee { get; } = ItemDesign.Of(
        Item.FreestyleE1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Coral, neckDepth: 0.1f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.2f,
                $"""<path d="M-34 -26 L22 -26 L44 0 L22 26 L-34 26Z" fill="{White}"/><circle cx="22" cy="0" r="6" fill="{Coral}"/><g fill="none" stroke="{Pink}" stroke-width="6"><circle cx="-20" cy="-10" r="7"/><circle cx="4" cy="12" r="7"/><path d="M6 -18 L-22 20"/></g>"""))
            .Layer(() => Cloth.Stripes(BodyRegion.Torso, White, 0, 0.16f, 2, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Coral, 0.6f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.6f, 0.66f)));

    /// <summary>
    /// The broad denim bands come before the narrower trims that share their region, so the trims
    /// are not covered. The pale cuff spans 0.6 to 0.7 and so straddles the lower edge of the denim
    /// at 0.62.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.FreestyleE2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Denim))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, "#5a82c0", 0.86f))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.5f, 0.6f, 0.05f, $"""<circle r="30" fill="{Lemon}"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Denim, 0.62f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, "#b8d0f2", 0.6f, 0.7f)));

    public static ItemDesign Trainers { get; } = ItemDesign.Of(
        Item.FreestyleE3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.14f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Trainer(), Finish.Satin));

    /// <summary>
    /// The bags are modelled once and mirrored for the left hand. There is no fabric, because
    /// nothing is painted on the body.
    /// </summary>
    public static ItemDesign Bags { get; } = ItemDesign.Of(
        Item.FreestyleE4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, ArmfulOfBags().Mirrored(), Finish.Matte));

    /// <summary>
    /// The sunglasses are merged into the hair mesh, so they share its hair material. The hair
    /// colour is therefore given to the mesh, and the material is left white.
    /// </summary>
    public static ItemDesign Ponytail { get; } = ItemDesign.Of(
        Item.FreestyleE5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#e6b45a", Pink, 0.3f) + Sunglasses(), DollHair.Material("#ffffff")));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the designs it
    /// reads, or it would hold nulls.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } = [Tee, Shorts, Trainers, Bags, Ponytail];

    /// <summary>
    /// The three laces lie at z = 0.02, 0.04 and 0.06, each 0.004 higher than the one before. The
    /// mint stripe is on the +x side alone.
    /// </summary>
    private static Mesh Trainer() => Pieces.Shoe(White, "#f0e8f0", Pink, soleHeight: 0.022f)
        + Shapes.Many(3, i => Shapes.Tube(0.004f, (-0.018f, -0.02f + 0.004f * i, 0.02f + 0.02f * i), (0.018f, -0.02f + 0.004f * i, 0.02f + 0.02f * i))).Paint(Pink)
        + Shapes.Tube(0.005f, (0.044f, -0.06f, -0.04f), (0.044f, -0.045f, 0.03f)).Paint(Mint);

    /// <summary>Three paper bags of different colours and sizes hanging together from the fist.</summary>
    private static Mesh ArmfulOfBags() =>
        Carried.Bag(0.14f, 0.15f, 0.05f, Pink, White, 0.09f).Rotated(0, 10, 0).At(0, 0, 0.01f)
        + Carried.Bag(0.11f, 0.12f, 0.045f, Mint, Pink, 0.08f).Rotated(0, -20, 6).At(0.04f, 0, 0.06f)
        + Carried.Bag(0.1f, 0.1f, 0.04f, Lemon, Coral, 0.1f).Rotated(0, 30, -6).At(-0.03f, 0, -0.03f)
        + Shapes.Extrude(Outlines.Heart(0.03f), 0.004f).Paint(White).At(0, -0.17f, 0.045f);

    /// <summary>Round sunglasses pushed up over the fringe, their arms tucked into the hair above the ears.</summary>
    private static Mesh Sunglasses()
    {
        // The first turn stands the disc up to face forward, and the second tips it back to follow
        // the slope of the head at 48 degrees.
        var lenses = Shapes.Many(2, i => Shapes.Cylinder(0.036f, 0.006f).Rotated(90, 0, 0).Paint("#2a2030")
            .Rotated(-50, 0, 0).At(Pieces.OnHead(i == 0 ? -22 : 22, 48, 0.045f)));
        // The rims repeat the turns and angles of the lenses and sit 0.002 further out, so a
        // change to one placement must be made to both.
        var rims = Shapes.Many(2, i => Shapes.Torus(0.037f, 0.006f).Rotated(90, 0, 0).Paint(Pink)
            .Rotated(-50, 0, 0).At(Pieces.OnHead(i == 0 ? -22 : 22, 48, 0.047f)));
        // Thirteen points from -60 to 60 degrees make one unbroken tube across the front, which
        // serves as both arms and the bridge.
        var arms = Shapes.Tube(0.005f, Enumerable.Range(0, 13).Select(i => Pieces.OnHead(-60 + 10 * i, 46, 0.035f))).Paint(Pink);
        return lenses + rims + arms;
    }
}
