/*
 * Builds the office outfit as ready-made designs, pairing an item with painted body fabric,
 * attached meshes or both. Fabric layers are listed from the skin outwards, since a later one is
 * meant to cover what it overlaps. Static initializers run from top to bottom, and HandbagShape is
 * called on the way. The gilded bag and the final list read earlier properties, so they must stay
 * below them.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Office: a navy blazer over a white shirt, pressed grey trousers, heeled court shoes, a handbag on the arm and a neat bun.</summary>
public static class OfficeLooks
{
    private const string Navy = "#243a6e", White = "#ffffff", Grey = "#6f7482", Black = "#20202a", Tan = "#b5773f", Gold = "#ffd23c";

    /// <summary>
    /// The shirt goes on first with a shallow neck of 0.1, then the navy bodice with a V of 0.42,
    /// so white stays visible in the opening. On the forearm the sleeve starts at 0.12, exactly
    /// where the white cuff ends; move both numbers together.
    /// </summary>
    public static ItemDesign Blazer { get; } = ItemDesign.Of(
        Item.Office1,
        new Fabric()
            .Layer(() => Cloth.Bodice(White, neckDepth: 0.1f, neckWidth: 0.22f))
            .Layer(() => Cloth.Bodice(Navy, neckDepth: 0.42f, neckWidth: 0.3f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.78f, 0.5f,
                $"""<path d="M-12 -22 L-2 20 M12 -22 L2 20" stroke="#17264a" stroke-width="3" fill="none"/><path d="M-6 -26 L0 -18 L6 -26" stroke="{White}" stroke-width="4" fill="none"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.36f, 0.3f,
                $"""<circle cx="0" cy="-14" r="5" fill="{Gold}"/><circle cx="0" cy="14" r="5" fill="{Gold}"/>"""))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, "#1a2b55", 0.36f, 0.08f, 0.08f, 0.28f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, "#1a2b55", 0.64f, 0.08f, 0.08f, 0.28f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Navy))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Navy, 0.12f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, White, 0, 0.12f)));

    /// <summary>
    /// The belt spans 0.84 to 0.96 of the pelvis, so the buckle sits at its middle, 0.9. The thin
    /// darker creases come after the grey leg bands, which would otherwise hide them.
    /// </summary>
    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.Office2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Black, 0.84f, 0.96f))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.5f, 0.9f, 0.1f, $"""<rect x="-30" y="-24" width="60" height="48" rx="6" fill="{Gold}"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Grey))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, "#5a5e6b", 0.5f, 0.02f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, "#5a5e6b", 0.5f, 0.02f)));

    public static ItemDesign CourtShoes { get; } = ItemDesign.Of(
        Item.Office3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Black, "#3a2a20", soleHeight: 0.01f) + Footwear.Heel("#3a2a20", 0.034f), Finish.Shiny));

    /// <summary>
    /// HandbagShape builds the bag out along positive X, so the mesh is mirrored before it goes
    /// into the left arm slot.
    /// </summary>
    public static ItemDesign Handbag { get; } = ItemDesign.Of(
        Item.Office4,
        null,
        new ItemShape(AccessorySlotType.LowerArmLeft, HandbagShape().Mirrored(), Finish.Satin));

    public static ItemDesign Bun { get; } = ItemDesign.Of(
        Item.Office5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Bun(White, White), DollHair.Material("#5a3420")));

    public static ItemDesign GoldenHandbag { get; } = Premium.Gilded(Item.VIPOffice, Handbag, 81);

    public static IReadOnlyList<ItemDesign> All { get; } = [Blazer, Trousers, CourtShoes, Handbag, Bun, GoldenHandbag];

    /// <summary>A stiff leather bag hung by its handles over the forearm, with a flap and a gold clasp.</summary>
    private static Mesh HandbagShape()
    {
        // The ring encircles the arm at the origin, and the tube runs from inside it at x 0.04 to
        // the bag's centre at x 0.12.
        var handle = Shapes.Torus(0.05f, 0.007f).Scaled(1, 1, 0.8f).Paint(Tan)
            + Shapes.Tube(0.007f, (0.04f, 0, 0), (0.08f, 0.02f, 0), (0.12f, 0.005f, 0)).Paint(Tan);
        var body = Shapes.Box(0.17f, 0.14f, 0.06f, 0.014f).Paint(Tan).At(0.12f, -0.07f, 0);
        // Slightly larger than the body, 0.174 by 0.064 against 0.17 by 0.06, so it stands 0.002
        // proud on each side and the two surfaces never coincide.
        var flap = Shapes.Box(0.174f, 0.05f, 0.064f, 0.01f).Paint("#8a5427").At(0.12f, -0.02f, 0);
        // Centred on the flap's lower edge: -0.02 less half of 0.05 is -0.045.
        var clasp = Shapes.Box(0.03f, 0.022f, 0.01f, 0.003f).Paint(Gold).At(0.12f, -0.045f, 0.033f);
        return handle + body + flap + clasp;
    }
}
