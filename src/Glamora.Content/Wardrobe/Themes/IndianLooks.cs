/*
 * Defines the Indian costume as static item designs: painted cloth for the tunic and trousers, and
 * meshes for the slippers, necklace and hair. The Paisley markup is shared by both garments in
 * different colours, and the mesh helpers run once, during static initialisation. Initialisers run
 * in textual order, so GoldenNecklace has to follow the Necklace it is made from, and All has to
 * follow the designs it gathers.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Indian: a magenta tunic with gold borders and paisleys, teal trousers with gold cuffs, embroidered slippers, a gold necklace and a long braid.</summary>
public static class IndianLooks
{
    private const string Magenta = "#c8207a", Gold = "#f2b82e", Teal = "#138f8a", Saffron = "#ff9a1f", Ruby = "#d8203a";

    /// <summary>A paisley: a drop whose tip curls over, with a dot in its belly.</summary>
    private static string Paisley(string color, string dot) =>
        $"""<path d="M0 40 C-30 40 -34 6 -16 -14 C-4 -28 10 -40 6 -50 C22 -40 30 -10 26 10 C22 30 14 40 0 40Z" fill="{color}"/><circle cx="-2" cy="16" r="9" fill="{dot}"/>""";

    /// <summary>
    /// The saffron line starts at 0.1, exactly where the gold hem ends, so the two change together.
    /// The sleeve starts at 0.4 of the forearm and leaves the part below it unpainted; its gold
    /// edge repeats that 0.4.
    /// </summary>
    public static ItemDesign Tunic { get; } = ItemDesign.Of(
        Item.Indian1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Magenta, neckDepth: 0.16f, neckWidth: 0.24f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.93f, 0.34f,
                $"""<path d="M-40 -16 C-30 30 30 30 40 -16" stroke="{Gold}" stroke-width="9" fill="none"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Gold, 0, 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Saffron, 0.1f, 0.13f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.42f, 0.45f, 0.07f, Paisley(Gold, Saffron)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.58f, 0.45f, 0.07f, Paisley(Gold, Saffron)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.28f, 0.07f, Paisley(Gold, Saffron)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Magenta))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Magenta, 0.4f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Gold, 0.4f, 0.5f)));

    /// <summary>
    /// The ruby line lies inside the gold cuff, so it must be layered after it.
    /// </summary>
    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.Indian2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Teal))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Teal))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Teal))
            .Layer(() => Cloth.Stripes(BodyRegion.Shin, "#0f6f6b", 0.2f, 0.6f, 5, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Gold, 0, 0.18f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Ruby, 0.07f, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.5f, 0.14f, Paisley(Gold, Ruby))));

    public static ItemDesign Slippers { get; } = ItemDesign.Of(
        Item.Indian3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Foot, Gold)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Gold, Ruby, Ruby, soleHeight: 0.01f) + Footwear.PointedToe(Ruby, 0.04f, 0.02f)
            + Shapes.Many(3, i => Shapes.Sphere(0.008f).Paint(Magenta).At(-0.02f + 0.02f * i, DollParts.Sole + 0.05f, 0.07f)), Finish.Shiny));

    public static ItemDesign Necklace { get; } = ItemDesign.Of(
        Item.Indian4,
        null,
        new ItemShape(AccessorySlotType.Neck, NecklaceShape(), Finish.Shiny));

    /// <summary>
    /// The hair colour is painted into the mesh and the material is white, because the tassel and
    /// jewel share that material and have to keep their own gold and ruby.
    /// </summary>
    public static ItemDesign Braid { get; } = ItemDesign.Of(
        Item.Indian5,
        null,
        new ItemShape(AccessorySlotType.Hair, LongBraid("#1a1210") + ForeheadJewel(), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenNecklace { get; } = Premium.Gilded(Item.VIPIndian, Necklace, 83);

    public static IReadOnlyList<ItemDesign> All { get; } = [Tunic, Trousers, Slippers, Necklace, Braid, GoldenNecklace];

    /// <summary>Two strands of gold beads on the chest and a pendant with a ruby at the front.</summary>
    private static Mesh NecklaceShape()
    {
        var inner = Wraps.Strand(30, 0.35f, _ => Shapes.Sphere(0.008f)).Paint(Gold);
        // Beads are painted one by one here, since every third is a ruby: 12 of the 36, at 0, 3
        // and on to 33.
        var outer = Wraps.Strand(36, 0.6f, i => i % 3 == 0 ? Shapes.Sphere(0.009f).Paint(Ruby) : Shapes.Sphere(0.01f).Paint(Gold));
        var front = Wraps.OnChest(0, 0.72f, 0.018f);
        // The ruby sits 0.008 in front of the plate's centre and is flattened to about 0.0084 deep
        // on either side, so its back stays bedded in the gold.
        var pendant = Shapes.Extrude(Outlines.Ellipse(0.026f, 0.032f), 0.008f, 0.003f).Paint(Gold).At(front)
            + Shapes.Sphere(0.014f).Scaled(1, 1.2f, 0.6f).Paint(Ruby).At(front + new Vector3(0, 0, 0.008f));
        return inner + outer + pendant;
    }

    /// <summary>Hair drawn back into one long braid down her back, tied with a tassel.</summary>
    private static Mesh LongBraid(string color)
    {
        var root = Pieces.OnHead(180, -5, 0.02f);
        // Twelve points drop 0.045 at a time, 0.495 in all, drifting slightly backwards while the
        // sine sways them from side to side.
        var path = Enumerable.Range(0, 12).Select(i => root + new Vector3(0.006f * MathF.Sin(i * 0.8f), -0.045f * i, -0.03f - 0.004f * i)).ToArray();
        // Beads shrink from 0.034 to 0.0175 and are stretched 1.3 times in height so that they
        // overlap into one plait. The last two half-heights add up to about 0.0475 against a step
        // of 0.045, so a longer path or a faster taper would open gaps at the end.
        var beads = Shapes.Many(path.Length, i => Shapes.Sphere(0.034f - 0.0015f * i).Scaled(1, 1.3f, 0.9f).At(path[i])).Paint(color);
        var tassel = Shapes.Cone(0.02f, 0.06f).Rotated(180, 0, 0).Paint(Ruby).At(path[^1] + new Vector3(0, -0.02f, 0))
            + Shapes.Sphere(0.015f).Paint(Gold).At(path[^1] + new Vector3(0, -0.02f, 0));
        return HairStyles.Cap(color) + beads + tassel;
    }

    /// <summary>A chain along the parting to a jewel that rests on the forehead.</summary>
    private static Mesh ForeheadJewel()
    {
        // The chain runs down the middle of the head from 70 to 28 in steps of 6, stopping just
        // above the jewel at 24.
        var chain = Shapes.Tube(0.003f, Enumerable.Range(0, 8).Select(i => Pieces.OnHead(0, 70 - 6 * i, 0.03f))).Paint(Gold);
        // The torus is made lying flat, so it is turned by 90 to stand upright as a setting round
        // the stone.
        var jewel = Shapes.Sphere(0.016f).Scaled(1, 1.25f, 0.6f).Paint(Ruby).At(Pieces.OnHead(0, 24, 0.012f))
            + Shapes.Torus(0.018f, 0.004f).Rotated(90, 0, 0).Paint(Gold).At(Pieces.OnHead(0, 24, 0.012f));
        return chain + jewel;
    }
}
