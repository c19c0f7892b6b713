/*
 * Builds the wind-up robot outfit as static designs. The body and trousers are painted only, with
 * flat SVG shapes standing in for panels, wheels and bolts, while the boots, goggles and cap add
 * real meshes. RobotBoot and KeyCap assemble theirs from simple solids, and KeyCap hangs its parts
 * on points asked of DollHead so that they sit on the cap. All collects the designs, with a gilded
 * copy of the goggles made from the finished originals.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Wind-up Robot: a tin body with a control panel, jointed silver trousers, chunky boots, round goggles and a cap with a wind-up key.</summary>
public static class MinionLooks
{
    private const string Tin = "#8fb2d8", Steel = "#c9d3de", Dark = "#3a4456", Red = "#ff4a4a", Cyan = "#5ff0ff", Yellow = "#ffd23c";

    /// <summary>
    /// The wheel motif is given at both 0 and 1, the two ends of the way round the torso, so that
    /// it's complete at the back. Its ring has radius 30 and a stroke of 10, covering 25 to 35, and
    /// the spokes end at 30, hidden within it. The stripes come before the panel, which would
    /// otherwise be striped too.
    /// </summary>
    public static ItemDesign Body { get; } = ItemDesign.Of(
        Item.Minion1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Tin, neckDepth: 0.1f, neckWidth: 0.2f))
            .Layer(() => Cloth.Stripes(BodyRegion.Torso, "#7596bc", 0.05f, 0.95f, 6, 0.08f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.34f,
                $"""<rect x="-40" y="-30" width="80" height="60" rx="8" fill="{Dark}"/><circle cx="-20" cy="-10" r="9" fill="{Red}"/><circle cx="4" cy="-10" r="9" fill="{Yellow}"/><circle cx="28" cy="-10" r="6" fill="{Cyan}"/><rect x="-28" y="10" width="56" height="8" rx="4" fill="{Cyan}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.55f, 0.2f, $"""<circle r="30" fill="none" stroke="{Dark}" stroke-width="10"/><path d="M0 -30 L0 30 M-30 0 L30 0" stroke="{Dark}" stroke-width="8"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.55f, 0.2f, $"""<circle r="30" fill="none" stroke="{Dark}" stroke-width="10"/><path d="M0 -30 L0 30 M-30 0 L30 0" stroke="{Dark}" stroke-width="8"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Steel))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Dark, 0.2f, 0.9f, 3, 0.12f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Steel))
            .Layer(() => Cloth.Stripes(BodyRegion.ForeArm, Dark, 0.2f, 0.9f, 3, 0.12f)));

    /// <summary>
    /// Base bands come before the stripes and the stripes before the bolt, each lying over the
    /// last. The bolt at 0.94 is almost at the top of the shin, which puts it at the knee.
    /// </summary>
    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.Minion2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Steel))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Dark, 0.8f, 0.95f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Steel))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Steel))
            .Layer(() => Cloth.Stripes(BodyRegion.Thigh, "#98a4b4", 0.1f, 0.9f, 4, 0.1f))
            .Layer(() => Cloth.Stripes(BodyRegion.Shin, "#98a4b4", 0.1f, 0.9f, 4, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Shin, 0.5f, 0.94f, 0.5f, $"""<circle r="16" fill="{Dark}"/><circle r="7" fill="{Red}"/>""")));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Minion3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Sock, Dark, 0, 0.3f)).Layer(() => Cloth.Band(BodyRegion.Foot, Dark)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, RobotBoot(), Finish.Shiny));

    public static ItemDesign Goggles { get; } = ItemDesign.Of(
        Item.Minion4,
        null,
        new ItemShape(AccessorySlotType.Glasses, Eyewear.Goggles(0.045f, Steel, Cyan, Dark), Finish.Shiny));

    public static ItemDesign Cap { get; } = ItemDesign.Of(
        Item.Minion5,
        null,
        new ItemShape(AccessorySlotType.Hat, KeyCap(), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffffff", 0.22f), DollHair.Material("#2a2a3a")));

    /// <summary>
    /// Goggles must already be initialised here, so keep this line below it.
    /// </summary>
    public static ItemDesign GoldenGoggles { get; } = Premium.Gilded(Item.VIPMinion, Goggles, 87);

    public static IReadOnlyList<ItemDesign> All { get; } = [Body, Trousers, Boots, Goggles, Cap, GoldenGoggles];

    /// <summary>A boot with a square metal toe cap and a bolt on each side.</summary>
    private static Mesh RobotBoot() =>
        Pieces.Shoe(Steel, Dark, Red, soleHeight: 0.022f).Scaled(1.08f, 1.05f, 1.04f)
        + Shapes.Box(0.1f, 0.035f, 0.06f, 0.01f).Paint(Red).At(0, DollParts.Sole + 0.03f, 0.11f)
        + Shapes.Cylinder(0.012f, 0.01f).Rotated(0, 0, 90).Paint(Yellow).At(0.05f, DollParts.Sole + 0.05f, 0)
        + Shapes.Cylinder(0.012f, 0.01f).Rotated(0, 0, 90).Paint(Yellow).At(-0.05f, DollParts.Sole + 0.05f, 0);

    /// <summary>A tin cap with bolts over the ears, an antenna with a light, and a big wind-up key turning at the back.</summary>
    private static Mesh KeyCap()
    {
        // Cap and band share the angle 24 and the lift 0.04, which keeps the dark band on the
        // cap's rim; change them together.
        var cap = Pieces.HeadCap(24, 0.04f).Paint(Tin) + Pieces.HeadBand(24, 0.012f, 0.04f).Paint(Dark);
        // Index 0 gives the side at -90 and index 1 the side at 90. The lift of 0.05 is 0.01 more
        // than the cap's, so the bolts stand proud of it, and the cylinders are laid on their
        // sides to point outwards.
        var bolts = Shapes.Many(2, i => Shapes.Cylinder(0.035f, 0.03f, 0.008f).Rotated(0, 0, 90).Paint(Steel).At(DollHead.Point(i == 0 ? -90 : 90, 26, 0.05f)));
        // Uses the cap's own lift of 0.04, so the antenna starts on the tin and not on the scalp.
        var top = DollHead.Point(0, 90, 0.04f);
        // The light's centre is only 0.01 above the rod's end and its radius is 0.022, so it
        // swallows the tip and leaves no gap.
        var antenna = Shapes.Tube(0.006f, (top.X, top.Y, top.Z), (0.03f, top.Y + 0.1f, 0.01f)).Paint(Dark) + Shapes.Sphere(0.022f).Paint(Red).At(0.03f, top.Y + 0.11f, 0.01f);
        var back = DollHead.Point(180, 40, 0.04f);
        // The shaft is laid front to back, and its 0.08 length centred 0.04 behind the cap runs
        // from the surface to -0.08. The wings are centred at -0.09 and 0.012 deep each way, so
        // they reach -0.078 and meet it. Being 0.05 wide each way about ±0.05, they touch in the
        // middle.
        var key = Shapes.Cylinder(0.012f, 0.08f).Rotated(90, 0, 0).Paint(Yellow).At(back + new Vector3(0, 0, -0.04f))
            + Shapes.Many(2, i => Shapes.Sphere(1).Scaled(0.05f, 0.035f, 0.012f).Paint(Yellow).At(back + new Vector3(i == 0 ? -0.05f : 0.05f, 0, -0.09f)));
        return cap + bolts + antenna + key;
    }
}
