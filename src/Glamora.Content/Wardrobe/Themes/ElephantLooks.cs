/*
 * Builds the elephant outfit as static designs, each linking an Item id to SVG cloth, meshes or
 * both. TasselledCollar and TrunkHood assemble the two larger meshes while the class initialises,
 * and the feet are composed inline. GoldenCollar is derived from Collar and All gathers the
 * finished designs, so those two must stay below what they read. Wrinkles is a constant, so its
 * place near the end does no harm.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Elephant: a grey top with a circus saddle-cloth, wrinkled grey trousers, round feet with toenails, a tasselled collar and a hood with big ears and a trunk.</summary>
public static class ElephantLooks
{
    private const string Grey = "#9aa3b5", Deep = "#7a8296", Pink = "#ff8fc0", Gold = "#ffd23c", Red = "#d8303a", White = "#ffffff";

    /// <summary>
    /// The fringe strokes start on the big diamond's corners and on the midpoints of its lower
    /// edges, for example (-17, 20) between (-34, 0) and (0, 40). Resizing the diamond means moving
    /// them too.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Elephant1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Grey, neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.45f, 0.4f,
                $"""<path d="M0 -40 L34 0 L0 40 L-34 0Z" fill="{Red}"/><path d="M0 -28 L22 0 L0 28 L-22 0Z" fill="{Pink}"/><circle r="8" fill="{Gold}"/><path d="M-34 0 L-34 10 M-17 20 L-17 30 M0 40 L0 50 M17 20 L17 30 M34 0 L34 10" stroke="{Gold}" stroke-width="5" stroke-linecap="round"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Grey, 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Gold, 0.5f, 0.58f)));

    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.Elephant2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Grey))
            .Layer(() => Cloth.Motif(BodyRegion.Shin, 0.5f, 0.3f, 0.9f, Wrinkles))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.1f, 0.9f, Wrinkles)));

    /// <summary>
    /// Three toenails sit at x -0.03, 0 and 0.03. The Abs term sets the outer two back by 0.01, to
    /// follow the rounded toe.
    /// </summary>
    public static ItemDesign Feet { get; } = ItemDesign.Of(
        Item.Elephant3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Sock, Grey, 0, 0.5f)).Layer(() => Cloth.Band(BodyRegion.Foot, Grey)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Grey, Deep, soleHeight: 0.02f).Scaled(1.16f, 1.1f, 1.02f)
            + Shapes.Many(3, i => Shapes.Sphere(1).Scaled(0.016f, 0.014f, 0.008f).Paint(White).At(-0.03f + 0.03f * i, DollParts.Sole + 0.022f, 0.135f - 0.01f * MathF.Abs(i - 1))),
            Finish.Matte));

    public static ItemDesign Collar { get; } = ItemDesign.Of(
        Item.Elephant4,
        null,
        new ItemShape(AccessorySlotType.Neck, TasselledCollar(), Finish.Satin));

    public static ItemDesign Hood { get; } = ItemDesign.Of(
        Item.Elephant5,
        null,
        new ItemShape(AccessorySlotType.Hat, TrunkHood(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.16f), DollHair.Material("#2a1a14")));

    public static ItemDesign GoldenCollar { get; } = Premium.Gilded(Item.VIPElephant, Collar, 91);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Trousers, Feet, Collar, Hood, GoldenCollar];

    /// <summary>
    /// The stroke repeats the value of Deep as plain text, so the two must be changed together.
    /// </summary>
    private const string Wrinkles = """<path d="M-40 -10 Q0 0 40 -10 M-40 4 Q0 14 40 4 M-40 18 Q0 28 40 18" stroke="#7a8296" stroke-width="3" fill="none"/>""";

    /// <summary>A circus collar of scalloped points round the neck, each hung with a gold tassel.</summary>
    private static Mesh TasselledCollar()
    {
        // The dip is nothing at the neck edge, y 0.01, and grows to its full 0.02 at the hem, y
        // -0.06, so only the outer part is scalloped. Sin of eight times the angle gives eight
        // points, and Max keeps the stretches between them level.
        var ruff = Shapes.Lathe([(0.062f, 0.01f), (0.1f, -0.04f), (0.13f, -0.06f)], 360).Scaled(1, 1, 0.86f).BothSides()
            .Deformed(p => p with { Y = p.Y - 0.02f * MathF.Max(0, MathF.Sin(MathF.Atan2(p.X, p.Z) * 8)) * MathF.Min(1, (0.01f - p.Y) / 0.07f) })
            .Paint(Red);
        var tassels = Shapes.Many(8, i =>
        {
            // The quarter step puts the first tassel at π / 16, where sin(8 * angle) peaks, so
            // tassels hang close to the scallop points. The 0.13 and 0.86 below repeat the ruff's
            // hem radius and depth scale.
            var angle = (i + 0.25f) * MathF.PI / 4;
            return Shapes.Cone(0.012f, 0.03f).Rotated(180, 0, 0).At(0.13f * MathF.Sin(angle), -0.07f, 0.13f * 0.86f * MathF.Cos(angle));
        }).Paint(Gold);
        return ruff.At(0, -0.01f, 0.004f) + tassels;
    }

    /// <summary>A grey hood with two big flapping ears and a short trunk curling up over the brow.</summary>
    private static Mesh TrunkHood()
    {
        // Hood edge by yaw: 40 up to 50 degrees from the front, -40 from 100 onwards, and 0 at 75.
        static float Edge(float yaw) => float.Lerp(-40, 40, Maths.SmoothStep(100, 50, MathF.Abs(yaw)));
        var hood = Pieces.HeadCap(-40, 0.045f, Edge).BothSides().Paint(Grey);
        var ears = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 or 1 and multiplies each sideways value, so one body makes both ears as
            // mirror images. The pink inner ear sits 0.016 further forward than the grey one,
            // which keeps it from being buried.
            var at = DollHead.Point(side * 88, 10, 0.06f);
            var ear = Shapes.Extrude(Outlines.Ellipse(0.1f, 0.13f), 0.014f, 0.005f).Rotated(0, side * 20, 0);
            var inner = Shapes.Extrude(Outlines.Ellipse(0.068f, 0.095f), 0.004f).Rotated(0, side * 20, 0);
            ears += ear.Paint(Grey).At(at + new Vector3(side * 0.07f, 0, -0.03f)) + inner.Paint(Pink).At(at + new Vector3(side * 0.07f, 0, -0.014f));
        }

        var brow = DollHead.Point(0, 36, 0.05f);
        // The last number of each point is the thickness, tapering from 0.036 to 0.014. The first
        // point is set back 0.02 so that the root sinks into the hood.
        var trunk = Shapes.Tube((brow.X, brow.Y + 0.01f, brow.Z - 0.02f, 0.036f), (0.01f, brow.Y + 0.0f, brow.Z + 0.04f, 0.03f), (0.05f, brow.Y + 0.01f, brow.Z + 0.06f, 0.024f), (0.09f, brow.Y + 0.05f, brow.Z + 0.05f, 0.018f), (0.1f, brow.Y + 0.09f, brow.Z + 0.03f, 0.014f)).Paint(Grey);
        var tusks = Shapes.Many(2, i => Shapes.Cone(0.01f, 0.04f).Rotated(-60, 0, 0).Paint(White).At(brow + new Vector3(i == 0 ? -0.04f : 0.04f, -0.015f, 0.01f)));
        return hood + ears + trunk + tusks;
    }
}
