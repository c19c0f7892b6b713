/*
 * Builds the designs of a sleepwear set during static initialisation and gathers them in All. Top
 * and Bottoms share one SVG pattern, while the slippers, teddy and mask come from private builders
 * that add up spheres, tubes and surfaces. Within a builder each group is painted before it is
 * joined to parts of another colour, since painting the sum would recolour everything. The golden
 * teddy is derived from the finished Teddy design, so the order of the properties matters.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Sleep: pyjamas printed with moons and stars, bunny slippers, a teddy bear in her arm and an eye mask pushed up over loose hair.</summary>
public static class SleepLooks
{
    private const string Sky = "#8fb8f0", Night = "#3d4a9a", Moon = "#fff2a8", White = "#ffffff", Pink = "#ffb3d1", Brown = "#a8683a";

    /// <summary>
    /// The tile starts with a full 40 by 40 background, so no skin shows between the moons and
    /// stars. Its colours are literals, so a change to the constants above does not reach the
    /// print.
    /// </summary>
    private const string Print =
        """<pattern id="dreams" width="40" height="40" patternUnits="userSpaceOnUse"><rect width="40" height="40" fill="#8fb8f0"/>"""
        + """<path d="M10 4 A7 7 0 1 0 16 15 A6 6 0 1 1 10 4Z" fill="#fff2a8"/><path d="M30 22 L32 27 L37 27 L33 30 L35 35 L30 32 L25 35 L27 30 L23 27 L28 27Z" fill="#ffffff"/></pattern>""";

    /// <summary>
    /// Bodice takes the pattern as a url(#...) fill, while Patterned takes the bare id, and both
    /// must match the id inside Print. The sleeve print starts at 0.12, exactly where the dark cuff
    /// ends.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Sleep1,
        new Fabric()
            .Define(Print)
            .Layer(() => Cloth.Bodice("url(#dreams)", neckDepth: 0.16f, neckWidth: 0.24f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Night, 0.5f, 0.035f, 0, 0.86f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.3f,
                $"""<circle cx="10" cy="-40" r="4" fill="{White}"/><circle cx="10" cy="0" r="4" fill="{White}"/><circle cx="10" cy="40" r="4" fill="{White}"/>"""))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "dreams"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "dreams", 0.12f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Night, 0, 0.12f)));

    /// <summary>
    /// This is a separate Fabric, so it defines Print again before using the id. The shin print
    /// starts at 0.1, where the dark cuff stops.
    /// </summary>
    public static ItemDesign Bottoms { get; } = ItemDesign.Of(
        Item.Sleep2,
        new Fabric()
            .Define(Print)
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "dreams"))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Night, 0.86f))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "dreams"))
            .Layer(() => Cloth.Patterned(BodyRegion.Shin, "dreams", 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Night, 0, 0.1f)));

    public static ItemDesign Slippers { get; } = ItemDesign.Of(
        Item.Sleep3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Pink)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, BunnySlipper(), Finish.Matte));

    public static ItemDesign Teddy { get; } = ItemDesign.Of(
        Item.Sleep4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, TeddyBear().Mirrored(), Finish.Matte));

    /// <summary>
    /// One item fills two slots, so the mask and the hair can have different materials. Here the
    /// hair mesh is white and the brown comes from the material.
    /// </summary>
    public static ItemDesign EyeMask { get; } = ItemDesign.Of(
        Item.Sleep5,
        null,
        new ItemShape(AccessorySlotType.Hat, Mask(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long(White, 0.2f), DollHair.Material("#c98a4a")));

    /// <summary>
    /// This reads Teddy while the class is being initialised, so it must stay below it.
    /// </summary>
    public static ItemDesign GoldenTeddy { get; } = Premium.Gilded(Item.VIPSleep, Teddy, 83);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Bottoms, Slippers, Teddy, EyeMask, GoldenTeddy];

    /// <summary>A plush slipper with a bunny's face on the toe and two long ears standing up.</summary>
    private static Mesh BunnySlipper()
    {
        // The shoe alone is puffed up here. The ears and face are added afterwards, so their
        // offsets are in unscaled units.
        var shoe = Pieces.Shoe(Pink, White, soleHeight: 0.014f).Scaled(1.1f, 1.15f, 1.04f);
        // A unit sphere scaled this way becomes an ellipsoid with these half-axes, so an ear is
        // 0.08 tall and 0.016 thick.
        var ear = Shapes.Sphere(1).Scaled(0.013f, 0.04f, 0.008f);
        var ears = (ear.Rotated(-20, 0, -15).At(-0.018f, DollParts.Sole + 0.09f, 0.06f) + ear.Rotated(-20, 0, 15).At(0.018f, DollParts.Sole + 0.09f, 0.06f)).Paint(White);
        // The nose sits lower than the eyes and 0.018 further forward, which gives the toe its
        // snout.
        var face = Shapes.Sphere(0.007f).Paint("#2a2030").At(-0.016f, DollParts.Sole + 0.052f, 0.1f)
            + Shapes.Sphere(0.007f).Paint("#2a2030").At(0.016f, DollParts.Sole + 0.052f, 0.1f)
            + Shapes.Sphere(0.008f).Paint("#ff6fa0").At(0, DollParts.Sole + 0.04f, 0.118f);
        return shoe + ears + face;
    }

    /// <summary>A small brown bear held against her, with a round head, ears, muzzle and a ribbon.</summary>
    private static Mesh TeddyBear()
    {
        // The body reaches up to y = -0.04 and the head down to -0.065, so the two overlap and no
        // neck is needed.
        var body = Shapes.Sphere(1).Scaled(0.05f, 0.06f, 0.045f).At(0, -0.1f, 0.06f);
        var head = Shapes.Sphere(0.045f).At(0, -0.02f, 0.07f);
        var ears = Shapes.Sphere(0.017f).At(-0.034f, 0.014f, 0.065f) + Shapes.Sphere(0.017f).At(0.034f, 0.014f, 0.065f);
        // The parity of i picks the side and i < 2 picks the upper pair: 0 and 1 are the arms at y
        // = -0.08, 2 and 3 the legs at -0.145.
        var limbs = Shapes.Many(4, i => Shapes.Sphere(1).Scaled(0.018f, 0.025f, 0.018f).At(i % 2 == 0 ? -0.045f : 0.045f, i < 2 ? -0.08f : -0.145f, 0.07f));
        // The fur is painted as one group before the muzzle, eyes and ribbon join it, so they keep
        // their own colours.
        var fur = (body + head + ears + limbs).Paint(Brown);
        // The front of the head is at z = 0.115, the muzzle reaches 0.128 and the nose 0.134, so
        // each stands out from the one behind.
        var muzzle = Shapes.Sphere(0.018f).Paint("#f0d0a8").At(0, -0.03f, 0.11f) + Shapes.Sphere(0.007f).Paint("#2a1a14").At(0, -0.022f, 0.127f);
        var eyes = Shapes.Sphere(0.006f).Paint("#2a1a14").At(-0.016f, -0.008f, 0.108f) + Shapes.Sphere(0.006f).Paint("#2a1a14").At(0.016f, -0.008f, 0.108f);
        var ribbon = Hairdos.Bow(Pink).Scaled(0.45f).At(0, -0.062f, 0.11f);
        return fur + muzzle + eyes + ribbon;
    }

    /// <summary>A padded eye mask pushed up onto the forehead, its closed eyes drawn on it, held by a strap.</summary>
    private static Mesh Mask()
    {
        var pad = DollHead.Surface(-48, 48, 30, 52, 0.035f, 12, 4).BothSides().Paint(Night);
        var lashes = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            // Each closed eye runs from 10 to 34 degrees on its side. It starts at height 40, dips
            // to 37 at i = 3 and returns to 40. The lift of 0.04 keeps the line just outside the
            // pad, which lies at 0.035.
            lashes += Shapes.Tube(0.004f, Enumerable.Range(0, 7).Select(i => DollHead.Point(side * (10 + 4 * i), 40 - 3 * float.SinPi(i / 6f), 0.04f)));
        }

        var strap = Pieces.HeadBand(36, 0.008f, 0.025f, backDrop: 14).Paint(Night);
        // The bow is shrunk before it is moved, so the scale does not pull it off its place near
        // the pad's upper corner.
        return pad + lashes.Paint(Moon) + strap + Hairdos.Bow(Pink).Scaled(0.4f).At(DollHead.Point(40, 46, 0.045f));
    }
}
