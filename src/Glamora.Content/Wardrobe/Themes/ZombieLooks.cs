/*
 * Defines a ragged costume theme in the same two ways: clothes painted in layers on body regions,
 * and meshes for shoes, hand and hair. Tatters and Patched return SVG fragments that the shirt and
 * shorts place as motifs, while the mesh methods assemble and paint simple shapes. The designs are
 * static properties initialised in the order written, so the gilded bunny must follow the plain
 * one and the list must follow them both.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Zombie: a torn, patched shirt with stitches, ragged shorts, scuffed odd-laced trainers, a stitched rag bunny and tousled hair.</summary>
public static class ZombieLooks
{
    private const string Moss = "#7f9a6a", Dusk = "#5b6e86", Rag = "#a88e6a", Thread = "#2a2230", Patch = "#c46a7a";

    /// <summary>
    /// Each torn hem is centred on the line where its cloth stops, 0.12 on the torso and 0.5 on the
    /// arm, and shares its colour, so the two numbers must change together. The hem's path begins 8
    /// units above that line, overlapping the cloth so that no gap shows. Patches come after the
    /// bodice, or it would hide them.
    /// </summary>
    public static ItemDesign Shirt { get; } = ItemDesign.Of(
        Item.Zombie1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Moss, fromV: 0.12f, neckDepth: 0.18f, neckWidth: 0.26f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.12f, 1.02f, Tatters(Moss)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.38f, 0.55f, 0.2f, Patched(Patch)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.62f, 0.32f, 0.14f, Patched(Rag)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.05f, 0.6f, 0.16f, Patched(Dusk)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Moss, 0.5f))
            .Layer(() => Cloth.Motif(BodyRegion.UpperArm, 0.5f, 0.5f, 1.02f, Tatters(Moss))));

    /// <summary>
    /// The thigh cloth starts at 0.45 and its tatters sit at the same height, as on the shirt.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Zombie2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Dusk))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Dusk, 0.45f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.45f, 1.02f, Tatters(Dusk)))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.45f, 0.78f, 0.3f, Patched(Rag))));

    public static ItemDesign Trainers { get; } = ItemDesign.Of(
        Item.Zombie3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, "#d8d2c0", 0, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, "#d8d2c0")),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Trainer(), Finish.Matte));

    public static ItemDesign Bunny { get; } = ItemDesign.Of(
        Item.Zombie4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, RagBunny().Mirrored(), Finish.Matte));

    /// <summary>
    /// Cap and spikes are both painted plain white, which leaves the green to the material.
    /// </summary>
    public static ItemDesign Tousled { get; } = ItemDesign.Of(
        Item.Zombie5,
        null,
        new ItemShape(AccessorySlotType.Hair, TousledHair(), DollHair.Material("#8fae7a")));

    public static ItemDesign GoldenBunny { get; } = Premium.Gilded(Item.VIPZombie, Bunny, 65);

    public static IReadOnlyList<ItemDesign> All { get; } = [Shirt, Shorts, Trainers, Bunny, Tousled, GoldenBunny];

    /// <summary>A ragged hem: a row of torn tongues hanging from a line across the region.</summary>
    private static string Tatters(string color) =>
        $"""<path d="M-52 -8 L52 -8 L52 0 L46 10 L40 2 L32 16 L24 3 L16 9 L8 1 L0 18 L-8 2 L-16 11 L-24 1 L-32 14 L-40 3 L-46 9 L-52 0Z" fill="{color}"/>""";

    /// <summary>A square patch sewn on with big cross stitches.</summary>
    private static string Patched(string color) =>
        $"""<rect x="-40" y="-34" width="80" height="68" rx="6" fill="{color}" transform="rotate(-8)"/><g stroke="{Thread}" stroke-width="7" stroke-linecap="round" transform="rotate(-8)"><path d="M-46 -22 L-34 -10 M-34 -22 L-46 -10 M-46 12 L-34 24 M-34 12 L-46 24 M34 -22 L46 -10 M46 -22 L34 -10 M34 12 L46 24 M46 12 L34 24"/></g>""";

    /// <summary>A scuffed trainer with a toe patch and a lace come undone.</summary>
    private static Mesh Trainer() =>
        Pieces.Shoe("#8a8474", "#4a4450", Patch, soleHeight: 0.018f)
        + Shapes.Tube(0.004f, (0.02f, DollParts.Sole + 0.06f, 0.06f), (0.05f, DollParts.Sole + 0.03f, 0.07f), (0.06f, DollParts.Sole + 0.005f, 0.09f)).Paint("#ffd23c")
        + Shapes.Many(3, i => Shapes.Tube(0.004f, (-0.025f, DollParts.Sole + 0.075f - 0.012f * i, 0.045f + 0.015f * i), (0.025f, DollParts.Sole + 0.075f - 0.012f * i, 0.045f + 0.015f * i)).Paint("#ffd23c"));

    /// <summary>A floppy-eared rag bunny held by one ear, its button eyes odd and its tummy stitched.</summary>
    private static Mesh RagBunny()
    {
        const string fur = "#d9c4d8";
        // Painting comes before the move, so the test sees the body centred on its own origin: a
        // seam 0.008 wide down the front half. After the move, Z > 0 would reach round to part of
        // the back.
        var body = Shapes.Sphere(0.05f).Scaled(1, 1.15f, 0.85f)
            .Paint(p => Color.Hex(MathF.Abs(p.X) < 0.004f && p.Z > 0 ? Thread : fur)).At(0, -0.2f, 0.03f);
        var head = Shapes.Sphere(0.04f).Paint(fur).At(0, -0.12f, 0.03f);
        // One ear stands nearly upright and ends close to the origin, the point she holds; the
        // rest of the bunny hangs below it.
        var ears = Shapes.Capsule(0.013f, 0.08f).Rotated(0, 0, 8).Paint(fur).At(-0.012f, -0.06f, 0.03f)
            + Shapes.Capsule(0.013f, 0.08f).Rotated(0, 0, -60).Paint(fur).At(0.04f, -0.085f, 0.03f);
        // The head's surface at the first eye is at about Z = 0.067, so the ball at 0.066 sits
        // half sunk in it. The other eye is a disc turned to face forwards.
        var eyes = Shapes.Sphere(0.009f).Paint(Thread).At(-0.015f, -0.115f, 0.066f)
            + Shapes.Cylinder(0.01f, 0.004f).Rotated(90, 0, 0).Paint(Patch).At(0.016f, -0.115f, 0.068f);
        var arms = Shapes.Capsule(0.012f, 0.05f).Rotated(0, 0, 50).Paint(fur).At(-0.05f, -0.18f, 0.03f)
            + Shapes.Capsule(0.012f, 0.05f).Rotated(0, 0, -50).Paint(fur).At(0.05f, -0.18f, 0.03f);
        return body + head + ears + eyes + arms;
    }

    /// <summary>Short hair that sticks up every which way, as if she had just climbed out of bed.</summary>
    private static Mesh TousledHair()
    {
        var spikes = Shapes.Many(11, i =>
        {
            // Eleven spikes run from -150 to 150 degrees in steps of 30, with yaw 0 at the brow.
            var yaw = -150 + 30 * i;
            // The sine scatters the heights between 22 and 58 degrees without chance, so the hair
            // comes out the same each time. Spike 5, at yaw 0, gets about 24; its tip would fall
            // to about -1, so the floor of 10 holds it up. Away from the brow the floor of -90
            // never takes effect.
            var up = 40 + 18 * MathF.Sin(i * 2.3f);
            var root = Pieces.OnHead(yaw, up, 0.01f);
            // The spikes over her brow stop short of her eyes.
            var tip = Pieces.OnHead(yaw + 15 * MathF.Cos(i * 1.7f), MathF.Max(up - 25, MathF.Abs(yaw) < 60 ? 10 : -90), 0.09f);
            // Raising the midpoint by 0.02 bends the lock into an arch instead of a straight
            // spine.
            return Pieces.Lock(0.032f, root, Vector3.Lerp(root, tip, 0.5f) + new Vector3(0, 0.02f, 0), tip);
        });
        return HairStyles.Cap("#ffffff") + spikes.Paint("#ffffff");
    }
}
