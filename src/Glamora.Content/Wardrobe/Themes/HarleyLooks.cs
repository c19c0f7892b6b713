/*
 * Defines the jester costume as static item designs, with cloth painted in layers and the shoes,
 * stick and cap built as meshes for accessory slots. CurledShoe and JesterStick are called while
 * the properties initialise, which happens once and in textual order. GoldenStick is derived from
 * Stick and so has to follow it, and All has to come last.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Jester: a diamond-patched tunic with a ruff, striped hose, curled shoes with bells, a jester's stick and the belled cap.</summary>
public static class HarleyLooks
{
    private const string Purple = "#7b3fc4", Gold = "#ffc83c", Teal = "#22b5a2", Cream = "#fff6e0";

    /// <summary>
    /// The diamond touches the middle of all four sides of its 24 by 32 tile, so neighbouring
    /// diamonds meet point to point. The id motley must match the url given to the bodice.
    /// </summary>
    public static ItemDesign Tunic { get; } = ItemDesign.Of(
        Item.Harley1,
        new Fabric()
            .Define($"""<pattern id="motley" width="24" height="32" patternUnits="userSpaceOnUse"><rect width="24" height="32" fill="{Purple}"/><path d="M12 0 L24 16 L12 32 L0 16Z" fill="{Gold}"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#motley)", neckDepth: 0.1f, neckWidth: 0.24f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.05f, 1f,
                $"""<path d="M-50 -8 L-42 6 L-34 -8 L-26 6 L-18 -8 L-10 6 L-2 -8 L6 6 L14 -8 L22 6 L30 -8 L38 6 L46 -8 L50 -2 L50 -20 L-50 -20Z" fill="{Teal}"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Teal))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Purple))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Gold, 0, 0.1f))
            .Layer(() => Collars.Pointed(Cream, Gold, 0.14f, 10)));

    /// <summary>
    /// The purple half covers the left 10 of a 20-wide teal tile, giving upright stripes of equal
    /// width. Patterned takes the bare id, where Bodice takes a full url.
    /// </summary>
    public static ItemDesign Hose { get; } = ItemDesign.Of(
        Item.Harley2,
        new Fabric()
            .Define($"""<pattern id="hose" width="20" height="20" patternUnits="userSpaceOnUse"><rect width="20" height="20" fill="{Teal}"/><rect width="10" height="20" fill="{Purple}"/></pattern>""")
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Purple))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "hose"))
            .Layer(() => Cloth.Patterned(BodyRegion.Shin, "hose"))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Gold, 0.9f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Gold, 0.85f, 0.95f)));

    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.Harley3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Gold, 0, 0.2f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Gold)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, CurledShoe(), Finish.Satin));

    public static ItemDesign Stick { get; } = ItemDesign.Of(
        Item.Harley4,
        null,
        new ItemShape(AccessorySlotType.RightHand, JesterStick(), Finish.Satin)) with
    { Mannequin = MannequinType.FullBodyRaisingOneArm };

    public static ItemDesign Cap { get; } = ItemDesign.Of(
        Item.Harley5,
        null,
        new ItemShape(AccessorySlotType.Hat, CostumeHats.Jester([Purple, Teal, Gold], Gold), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Cap("#ffffff"), DollHair.Material("#c8642c")));

    public static ItemDesign GoldenStick { get; } = Premium.Gilded(Item.VIPHarley, Stick, 61);

    public static IReadOnlyList<ItemDesign> All { get; } = [Tunic, Hose, Shoes, Stick, Cap, GoldenStick];

    /// <summary>
    /// PointedToe and ToeTip must be given the same two numbers, or the bell comes away from the
    /// curled tip.
    /// </summary>
    private static Mesh CurledShoe() => Pieces.Shoe(Purple, Teal, soleHeight: 0.012f)
        + Footwear.PointedToe(Purple, 0.09f, 0.05f)
        + Shapes.Sphere(0.016f).Paint(Gold).At(Footwear.ToeTip(0.09f, 0.05f));

    /// <summary>A stick with a little jester's head on top, its own cap points belled, leaning forward out of the hand.</summary>
    private static Mesh JesterStick()
    {
        var stick = Shapes.Tube(0.01f, (0, -0.12f, 0), (0, 0.22f, 0)).Paint(Gold);
        var knob = Shapes.Sphere(0.02f).Paint(Purple).At(0, -0.13f, 0);
        // Five times the angle gives ten folds, which push the ring out by up to a quarter. At
        // 0.23 the ruff hides the joint between the stick's end at 0.22 and the chin at 0.235.
        var collar = Shapes.Torus(0.035f, 0.014f).Deformed(p =>
        {
            var angle = MathF.Atan2(p.X, p.Z);
            var fold = 1 + 0.25f * MathF.Abs(MathF.Sin(angle * 5));
            return new Vector3(p.X * fold, p.Y, p.Z * fold);
        }).Paint(Cream).At(0, 0.23f, 0);
        var face = Shapes.Sphere(0.045f).Paint("#ffe0c8").At(0, 0.28f, 0);
        var smile = Shapes.Tube(0.004f, (-0.018f, 0.272f, 0.04f), (0, 0.264f, 0.045f), (0.018f, 0.272f, 0.04f)).Paint("#d8203a");
        var points = Shapes.Many(3, i =>
        {
            var side = i - 1;
            // Side is -1, 0 or 1. The outer tips land at 0.07 to either side and 0.31 high, below
            // the 0.33 of their middle knot, so they droop; the centre one ends at 0.38.
            var tip = new Vector3(side * 0.07f, 0.33f - MathF.Abs(side) * 0.02f + (side == 0 ? 0.05f : 0), 0);
            var colour = i switch { 0 => Purple, 1 => Teal, _ => Gold };
            return Shapes.Tube((0, 0.3f, 0, 0.036f), (tip.X * 0.6f, tip.Y + 0.02f, 0, 0.02f), (tip.X, tip.Y, 0, 0.008f)).Paint(colour)
                + Shapes.Sphere(0.014f).Paint(Gold).At(tip + new Vector3(0, -0.012f, 0));
        });
        // Turned about the origin, where the hand grips, before the small shift, so the head leans
        // forward while the grip stays in place.
        return (stick + knob + collar + face + smile + points).Rotated(40, 0, 0).At(0, -0.01f, 0.02f);
    }
}
