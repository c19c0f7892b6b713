using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Mummy: linen bandages wound round the body and limbs, a loose trailing end, golden armlets and a wrapped head.</summary>
public static class MummyLooks
{
    private const string Linen = "#efe6cf", Shade = "#cdbf9c", Gold = "#f2b630", Lapis = "#2f5fc4";

    private const string Wraps =
        """<pattern id="wraps" width="24" height="12" patternUnits="userSpaceOnUse" patternTransform="rotate(-12)"><rect width="24" height="12" fill="#efe6cf"/><rect y="9" width="24" height="3" fill="#cdbf9c"/><rect x="14" y="4" width="6" height="2" fill="#ddd1b3"/></pattern>""";

    public static ItemDesign Wrapped { get; } = ItemDesign.Of(
        Item.Mummy1,
        new Fabric()
            .Define(Wraps)
            .Layer(() => Cloth.Bodice("url(#wraps)", neckDepth: 0.06f, neckWidth: 0.2f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.8f, 0.34f, Collar()))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "wraps"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "wraps", 0.2f)));

    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.Mummy2,
        new Fabric()
            .Define(Wraps)
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "wraps"))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "wraps"))
            .Layer(() => Cloth.Patterned(BodyRegion.Shin, "wraps", 0.15f)));

    public static ItemDesign Feet { get; } = ItemDesign.Of(
        Item.Mummy3,
        new Fabric()
            .Define(Wraps)
            .Layer(() => Cloth.Patterned(BodyRegion.Sock, "wraps"))
            .Layer(() => Cloth.Patterned(BodyRegion.Foot, "wraps")),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, WrappedFoot(), Finish.Matte));

    public static ItemDesign Armlets { get; } = ItemDesign.Of(
        Item.Mummy4,
        null,
        ItemShape.Pair(AccessorySlotType.UpperArmLeft, AccessorySlotType.UpperArmRight, Armlet(), Finish.Shiny));

    public static ItemDesign HeadWrap { get; } = ItemDesign.Of(
        Item.Mummy5,
        null,
        new ItemShape(AccessorySlotType.Hat, WrappedHead(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Cap("#ffffff"), DollHair.Material("#1d1420")));

    public static ItemDesign GoldenArmlets { get; } = Premium.Gilded(Item.VIPMummy, Armlets, 61);

    public static IReadOnlyList<ItemDesign> All { get; } = [Wrapped, Leggings, Feet, Armlets, HeadWrap, GoldenArmlets];

    /// <summary>A broad collar of gold and blue bands at the neck, the one jewel a mummy keeps.</summary>
    private static string Collar() =>
        $"""<path d="M-46 -30 Q0 40 46 -30" fill="none" stroke="{Gold}" stroke-width="12"/><path d="M-40 -18 Q0 36 40 -18" fill="none" stroke="{Lapis}" stroke-width="7"/><circle cx="0" cy="12" r="8" fill="{Gold}"/>""";

    /// <summary>A soft wrapped foot: bandage rings round the ankle and the instep over a flat linen shoe.</summary>
    private static Mesh WrappedFoot() =>
        Pieces.Shoe(Linen, Shade, soleHeight: 0.008f)
        + Shapes.Many(3, i => Shapes.Torus(0.046f - 0.002f * i, 0.007f).Rotated(8 * i, 0, 0).Paint(i % 2 == 0 ? Shade : Linen).At(0, DollParts.Sole + 0.06f + 0.02f * i, -0.004f));

    /// <summary>A gold armlet round the upper arm with a blue jewel at the front.</summary>
    private static Mesh Armlet() =>
        Shapes.Cylinder(0.045f, 0.042f).BothSides().Paint(Gold).At(0, -0.08f, 0)
        + Shapes.Torus(0.046f, 0.005f).Paint(Lapis).At(0, -0.08f, 0)
        + Shapes.Sphere(0.014f).Scaled(1, 1.3f, 0.6f).Paint(Lapis).At(0, -0.08f, 0.048f);

    /// <summary>Bandages wound round the whole head but the face, with a loose end over one shoulder.</summary>
    private static Mesh WrappedHead()
    {
        var cap = Pieces.HeadCap(-30, 0.04f, yaw => -30 + 58 * Maths.SmoothStep(75, 25, MathF.Abs(yaw)))
            .Paint(p => Color.Hex(MathF.Sin((p.Y - 0.4f * p.X) * 140) > 0.75f ? Shade : Linen));
        var end = Shapes.Tube(0.014f, new[] { Pieces.OnHead(-110, -20, 0.05f), Pieces.OnHead(-130, -50, 0.065f), Pieces.OnHead(-150, -85, 0.075f) })
            .Scaled(1, 1, 0.8f).Paint(Linen);
        return cap + end;
    }
}
