/*
 * Builds the pop star outfit as static designs, with clothes painted in Fabric layers and
 * accessories modelled as meshes. Zigzag supplies the SVG for the leggings, while FeatherBoa and
 * HeadsetMicrophone each assemble one mesh from simple shapes set along computed points. Those
 * meshes are made during class initialisation, wrapped in an ItemShape that names a slot and a
 * finish, and listed in All with a gilded copy of the boa.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Pop Star: a sequinned crop jacket with stars, shiny leggings with a lightning stripe, platform boots, a feather boa and a headset microphone over a high ponytail.</summary>
public static class LyravaLooks
{
    private const string Violet = "#8a3cf0", Magenta = "#ff3ca8", Silver = "#dfe4f2", Night = "#26203a", Gold = "#ffd23c";

    /// <summary>
    /// The sequins stop at 0.3, the night band fills the torso below, and the magenta hem covers
    /// the join from 0.3 to 0.35. The stars at 0 and 1 mark the same line down the back, where the
    /// way round the body begins and ends, so both are needed for a whole star. In the pattern only
    /// a quarter of the white glint falls inside the tile, as its centre is the corner.
    /// </summary>
    public static ItemDesign Jacket { get; } = ItemDesign.Of(
        Item.Lyrava1,
        new Fabric()
            .Define("""<pattern id="sequins" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="10" height="10" fill="#8a3cf0"/><circle cx="5" cy="5" r="3.2" fill="#b27cff"/><circle cx="0" cy="0" r="2" fill="#ffffff" opacity="0.7"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#sequins)", fromV: 0.3f, neckDepth: 0.16f, neckWidth: 0.26f, vNeck: true))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Night, 0, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Magenta, 0.3f, 0.35f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.36f, 0.62f, 0.14f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.64f, 0.55f, 0.1f, Cloth.Star(Silver)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.6f, 0.3f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.6f, 0.3f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "sequins"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "sequins", 0.15f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Magenta, 0.1f, 0.18f)));

    /// <summary>
    /// The gold belt overlaps the silver waistband by 0.02, from 0.86 to 0.88, so it has to come
    /// after it. The star's height of 0.84 is the middle of the belt, (0.8 + 0.88) / 2.
    /// </summary>
    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.Lyrava2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Night))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Night))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Night, 0.2f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.25f, 0.5f, 0.5f, Zigzag(Magenta)))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.75f, 0.5f, 0.5f, Zigzag(Magenta)))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Silver, 0.86f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Gold, 0.8f, 0.88f))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.5f, 0.84f, 0.12f, Cloth.Star(Gold))));

    /// <summary>
    /// Silver carries on from the sock to 0.3 of the shin, which makes the boot taller than the
    /// sock region alone. The star is turned 90 about the upright axis so that it faces sideways
    /// from its place at x 0.05.
    /// </summary>
    public static ItemDesign Platforms { get; } = ItemDesign.Of(
        Item.Lyrava3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Silver))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Silver, 0, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Magenta, 0.86f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Silver)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Silver, Magenta, soleHeight: 0.045f)
            + Shapes.Extrude(Outlines.Star(0.018f), 0.005f).Paint(Gold).Rotated(0, 90, 0).At(0.05f, DollParts.Sole + 0.07f, 0.0f), Finish.Shiny));

    public static ItemDesign Boa { get; } = ItemDesign.Of(
        Item.Lyrava4,
        null,
        new ItemShape(AccessorySlotType.Neck, FeatherBoa(), Finish.Matte));

    public static ItemDesign Headset { get; } = ItemDesign.Of(
        Item.Lyrava5,
        null,
        new ItemShape(AccessorySlotType.Hat, HeadsetMicrophone(), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffd23c", 0.36f), DollHair.Material("#ff6ec7")));

    /// <summary>
    /// Gilds the finished Boa, so it must stay below that property, and a change to the boa's shape
    /// reaches this one as well.
    /// </summary>
    public static ItemDesign GoldenBoa { get; } = Premium.Gilded(Item.VIPLyrava, Boa, 79);

    public static IReadOnlyList<ItemDesign> All { get; } = [Jacket, Leggings, Platforms, Boa, Headset, GoldenBoa];

    /// <summary>
    /// Drawn around the origin from y -50 to 50, so that the motif's position is the middle of the
    /// bolt.
    /// </summary>
    private static string Zigzag(string color) =>
        $"""<path d="M0 -50 L-12 -10 L8 -10 L-6 50" fill="none" stroke="{color}" stroke-width="9" stroke-linejoin="round"/>""";

    /// <summary>A fluffy boa draped round the neck, its two ends hanging down in front.</summary>
    private static Mesh FeatherBoa()
    {
        // Steps of 20 degrees make 18 points a full ring with none doubled. Point 0 is at the
        // front with y 0, and point 9 at the back is raised to 0.024, so the boa rides up behind
        // the neck.
        var loop = Enumerable.Range(0, 18).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / 9f);
            return new Vector3(0.082f * sin, 0.012f - 0.012f * cos, 0.072f * cos);
        });
        // Each step adds one puff per side. After six, one end hangs to y -0.21 and the other to
        // -0.168, so the two are uneven. Counting starts at 1 because 0 would put puffs level with
        // the ring.
        var ends = Enumerable.Range(1, 6).SelectMany(i => (Vector3[])
            [new(0.045f + 0.004f * i, -0.035f * i, 0.078f + 0.002f * i), new(-0.045f - 0.002f * i, -0.028f * i, 0.08f + 0.002f * i)]);
        var puffs = loop.Concat(ends).ToArray();
        // Puffs shrink along the list from 0.03 to 0.03 - 0.0006 × 29 = 0.0126, and the radius
        // would reach zero at index 50, which limits how many can be added. The turns by 37 and 53
        // vary the flattened spheres yet give the same boa each time. Paint comes after placing,
        // so the pale flecks follow position across the whole boa.
        return Shapes.Many(puffs.Length, i => Shapes.Sphere(0.03f - 0.0006f * i).Scaled(1, 0.85f, 1).Rotated(i * 37, i * 53, 0).At(puffs[i]))
            .Paint(p => Color.Hex(MathF.Sin(p.X * 400 + p.Y * 300) > 0.6f ? "#ff8ccc" : Magenta));
    }

    /// <summary>A thin band over the head with an earpiece and a little microphone curving to her mouth.</summary>
    private static Mesh HeadsetMicrophone()
    {
        // Each side takes 13 points in steps of 15, from -10 to -10 + 15 × 12 = 170.
        var band = Shapes.Tube(0.008f, Enumerable.Range(0, 13).Select(i => Pieces.OnHead(90, -10 + 15 * i, 0.035f))).Paint(Night)
            + Shapes.Tube(0.008f, Enumerable.Range(0, 13).Select(i => Pieces.OnHead(-90, -10 + 15 * i, 0.035f))).Paint(Night);
        // Shared by the earpiece and the start of the boom, so the two stay joined if it moves.
        var ear = Pieces.OnHead(90, -12, 0.04f);
        var cup = Shapes.Cylinder(0.035f, 0.016f).Rotated(0, 0, 90).Paint(Night).At(ear);
        var boom = Shapes.Tube(0.005f, new[] { ear, Pieces.OnHead(60, -48, 0.05f), Pieces.OnHead(22, -62, 0.05f) }).Paint(Night);
        // Sits at 18, a little beyond the boom's last point at 22 and 0.005 further from the head,
        // so that it caps the tip.
        var mic = Shapes.Sphere(0.014f).Paint(Violet).At(Pieces.OnHead(18, -62, 0.055f));
        return band + cup + boom + mic;
    }
}
