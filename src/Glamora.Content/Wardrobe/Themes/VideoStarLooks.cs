/*
 * Builds five designs of a neon video-maker outfit in static initialisers and lists them in All.
 * Clothes are stacks of painted layers whose trims are placed to cover the edges of the darker
 * cloth. The trainers, selfie stick and ponytail are meshes for accessory slots. PlayButton
 * returns SVG text for the sweatshirt, and PhoneOnAStick assembles its mesh upright before leaning
 * it as a whole.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Video star: a black cropped sweatshirt with a neon play button, joggers with neon side stripes, chunky platform trainers, a
/// phone on a selfie stick with a ring light, and a high ponytail dipped in pink.
/// </summary>
public static class VideoStarLooks
{
    private const string Ink = "#231c2e", Cyan = "#3cf0f0", Magenta = "#ff3c9c", White = "#ffffff";

    /// <summary>
    /// The cloth starts at 0.12, which leaves the waist bare, and the magenta hem starts at the
    /// same height. The cyan cuff spans 0.08 to 0.16, so it hides the sleeve's edge at 0.12.
    /// </summary>
    public static ItemDesign Hoodie { get; } = ItemDesign.Of(
        Item.FreestyleH1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Ink, fromV: 0.12f, neckDepth: 0.1f, neckWidth: 0.24f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Magenta, 0.12f, 0.18f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.22f, PlayButton()))
            .Layer(() => Cloth.FrontAndBack(BodyRegion.Torso, 0.55f, 0.14f, $"""<path d="M-20 30 L-20 -30 L30 0Z" fill="{Cyan}"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Ink))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Ink, 0.12f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Cyan, 0.08f, 0.16f)));

    /// <summary>
    /// The shin stripes start at 0.18, where the magenta cuff ends, so they do not run across it.
    /// The cuff in turn covers the cloth's edge at 0.1.
    /// </summary>
    public static ItemDesign Joggers { get; } = ItemDesign.Of(
        Item.FreestyleH2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Ink))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Cyan, 0.86f, 0.94f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Ink))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Ink, 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Magenta, 0.08f, 0.18f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Magenta, 0.25f, 0.06f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Magenta, 0.75f, 0.06f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Magenta, 0.25f, 0.06f, 0.18f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Magenta, 0.75f, 0.06f, 0.18f)));

    /// <summary>
    /// The star is turned 90 degrees to face sideways and set at x = 0.046 on the shoe's outside.
    /// </summary>
    public static ItemDesign Platforms { get; } = ItemDesign.Of(
        Item.FreestyleH3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(White, Magenta, Cyan, soleHeight: 0.036f, collar: 0.01f)
            + Shapes.Extrude(Outlines.Star(0.016f), 0.004f).Rotated(0, 90, 0).Paint(Magenta).At(0.046f, -0.035f, 0), Finish.Shiny));

    public static ItemDesign SelfieStick { get; } = ItemDesign.Of(
        Item.FreestyleH4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, PhoneOnAStick().Mirrored(), Finish.Shiny));

    /// <summary>
    /// The paint function picks a colour by position. Points behind z = -0.2 and more than 0.02
    /// below the head's centre are magenta, so the tail's end is dipped. Points behind -0.13 and
    /// more than 0.12 above the centre are cyan, and the rest are dark. The two height ranges
    /// cannot overlap, so the order of the tests does not matter.
    /// </summary>
    public static ItemDesign NeonPonytail { get; } = ItemDesign.Of(
        Item.FreestyleH5,
        null,
        new ItemShape(AccessorySlotType.Hair,
            HairStyles.Ponytail(Ink, Cyan, 0.38f).Paint(p => Color.Hex(p.Z < -0.2f && p.Y < DollSkeleton.HeadCentre - 0.02f ? Magenta : p.Z < -0.13f && p.Y > DollSkeleton.HeadCentre + 0.12f ? Cyan : "#2e2438")),
            DollHair.Material("#ffffff")));

    /// <summary>
    /// The list copies the references at initialisation, so it must stay after the five designs.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } = [Hoodie, Joggers, Platforms, SelfieStick, NeonPonytail];

    /// <summary>A rounded screen with a play triangle, its edge doubled in two neon colours.</summary>
    private static string PlayButton() =>
        $"""<rect x="-44" y="-30" width="88" height="60" rx="16" fill="{Cyan}" transform="translate(-4 -3)"/><rect x="-44" y="-30" width="88" height="60" rx="16" fill="{Magenta}" transform="translate(4 3)"/><rect x="-44" y="-30" width="88" height="60" rx="16" fill="{White}"/><path d="M-12 -16 L-12 16 L18 0Z" fill="{Ink}"/>""";

    /// <summary>A telescopic stick up from the fist with a phone on top, framed by a ring light, its screen turned to her.</summary>
    private static Mesh PhoneOnAStick()
    {
        // The thin stick is centred at y = 0.2 and spans -0.02 to 0.42, while the thicker grip
        // surrounds the origin, where the fist is.
        var stick = Shapes.Cylinder(0.008f, 0.44f).Paint("#3a3444").At(0, 0.2f, 0.02f)
            + Shapes.Cylinder(0.014f, 0.1f).Paint(Ink).At(0, 0, 0.02f);
        var top = new Vector3(0, 0.48f, 0.02f);
        // The case's back face is at z = -0.005 and the screen spans -0.007 to -0.005, so it lies
        // on the side turned towards her.
        var phone = Shapes.Box(0.06f, 0.11f, 0.01f, 0.006f).Paint(Ink).At(top + new Vector3(0, 0.02f, 0))
            + Shapes.Box(0.05f, 0.095f, 0.002f).Paint(Cyan).At(top + new Vector3(0, 0.02f, -0.006f));
        // The ring shares the phone's centre at y = 0.5 and has a radius of 0.1, so its lowest
        // part at 0.4 meets the stick's top at 0.42.
        var ring = Shapes.Torus(0.1f, 0.012f).Rotated(90, 0, 0).Paint(White).At(top + new Vector3(0, 0.02f, 0.004f));
        // Turning the sum about the origin leans every part together from the fist. SelfieStick
        // mirrors the result afterwards, which reverses the sideways lean.
        return (stick + phone + ring).Rotated(30, 0, -15);
    }
}
