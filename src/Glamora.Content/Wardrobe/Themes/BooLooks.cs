/*
 * Builds a monster outfit whose cloth is described as SVG layers and whose feet, toy and hood are
 * meshes put together from simple solids. The static properties call the private builders once, as
 * the class is initialised, and All gathers the results. GoldenPlush is made from the finished
 * Plush, so Plush has to be declared before it, and All has to follow them both. Builders place
 * their parts around the slot's own origin, with positive z towards the front.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Cuddly Monster: a spotted fuzzy top, striped leggings, clawed monster feet, a plush one-eyed pal and a horned hood.</summary>
public static class BooLooks
{
    /// <summary>
    /// The fuzz pattern below is a plain string that repeats the teal and purple as literals, so a
    /// change of either colour must be made there too.
    /// </summary>
    private const string Teal = "#34c7b4", Purple = "#8a4fd8", Lilac = "#c9a6ff", White = "#ffffff", Dark = "#2a2040";

    /// <summary>
    /// The pattern is reached by url(#fuzz) in the bodice and by its bare id on the sleeves, so the
    /// three must be renamed together. The fangs end at y = 8, inside the mouth, which is about 9.6
    /// deep at that point.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Boo1,
        new Fabric()
            .Define("""<pattern id="fuzz" width="34" height="34" patternUnits="userSpaceOnUse"><rect width="34" height="34" fill="#34c7b4"/><circle cx="9" cy="9" r="6" fill="#8a4fd8"/><circle cx="26" cy="24" r="4" fill="#8a4fd8"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#fuzz)", neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.05f, 0.5f,
                """<path d="M-50 -10 L-40 8 L-30 -10 L-20 8 L-10 -10 L0 8 L10 -10 L20 8 L30 -10 L40 8 L50 -10 L50 20 L-50 20Z" fill="#1e9e8c"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.26f,
                $"""<path d="M-34 -6 Q0 34 34 -6Z" fill="{Dark}"/><path d="M-22 -4 L-16 8 L-10 -4Z M10 -4 L16 8 L22 -4Z" fill="{White}"/>"""))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "fuzz"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "fuzz", 0.5f)));

    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.Boo2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Purple))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Purple))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Purple))
            .Layer(() => Cloth.Stripes(BodyRegion.Thigh, Lilac, 0, 1, 5, 0.4f))
            .Layer(() => Cloth.Stripes(BodyRegion.Shin, Lilac, 0, 1, 5, 0.4f)));

    /// <summary>
    /// The slipper is enlarged before the claws are added, so the claws keep their own size and
    /// spacing of 0.026.
    /// </summary>
    public static ItemDesign Feet { get; } = ItemDesign.Of(
        Item.Boo3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Sock, Teal, 0, 0.3f)).Layer(() => Cloth.Band(BodyRegion.Foot, Teal)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, MonsterFoot(), Finish.Matte));

    public static ItemDesign Plush { get; } = ItemDesign.Of(
        Item.Boo4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, PlushPal().Mirrored(), Finish.Matte));

    public static ItemDesign Hood { get; } = ItemDesign.Of(
        Item.Boo5,
        null,
        new ItemShape(AccessorySlotType.Hat, HornedHood(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long(White, 0.18f), DollHair.Material("#4a2a5a")));

    /// <summary>
    /// Reads Plush while the class is being initialised, and would be given null if it stood above
    /// it.
    /// </summary>
    public static ItemDesign GoldenPlush { get; } = Premium.Gilded(Item.VIPBoo, Plush, 88);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Leggings, Feet, Plush, Hood, GoldenPlush];

    /// <summary>A round furry slipper with three soft white claws over the toes.</summary>
    private static Mesh MonsterFoot() =>
        Pieces.Shoe(Teal, Purple, soleHeight: 0.016f).Scaled(1.15f, 1.15f, 1.06f)
        + Shapes.Many(3, i => Shapes.Cone(0.011f, 0.03f).Rotated(80, 0, 0).Paint(White).At(-0.026f + 0.026f * i, DollParts.Sole + 0.02f, 0.135f));

    /// <summary>A purple plush with one big eye, a grin and two little horns, held by its arm.</summary>
    private static Mesh PlushPal()
    {
        // A sphere of radius 1 takes its scale factors as its radii. The head's top is at -0.1 +
        // 0.065 = -0.035, and the final lift of 0.034 brings it level with the hand's origin.
        var body = Shapes.Sphere(1).Scaled(0.055f, 0.065f, 0.045f).Paint(Purple).At(0, -0.1f, 0.06f);
        // The pupil reaches z = 0.132 and the white only 0.124, so the pupil stands proud of it.
        var eye = Shapes.Sphere(0.024f).Paint(White).At(0, -0.08f, 0.1f) + Shapes.Sphere(0.012f).Paint(Dark).At(0, -0.08f, 0.12f);
        // The ends are set further back than the middle to follow the round body, which leaves the
        // tube half sunk in its surface.
        var grin = Shapes.Tube(0.004f, (-0.025f, -0.12f, 0.098f), (0, -0.13f, 0.102f), (0.025f, -0.12f, 0.098f)).Paint(Dark);
        var horns = Shapes.Many(2, i => Shapes.Cone(0.012f, 0.03f).Rotated(0, 0, i == 0 ? 20 : -20).Paint(Lilac).At(i == 0 ? -0.03f : 0.03f, -0.045f, 0.06f));
        // The arms are centred at the body's own half width of 0.055, so their inner halves are
        // buried and no gap shows.
        var arms = Shapes.Many(2, i => Shapes.Sphere(1).Scaled(0.02f, 0.03f, 0.02f).Paint(Purple).At(i == 0 ? -0.055f : 0.055f, -0.1f, 0.07f));
        // Held round the top of its head in her fist.
        return (body + eye + grin + horns + arms).At(0, 0.034f, -0.02f);
    }

    /// <summary>A soft hood that frames the face, with two curved horns and round ears.</summary>
    private static Mesh HornedHood()
    {
        // Gives the hood's lower edge in degrees for each direction round the head, with 0 at the
        // face. Within 45 degrees of the front it stays up at 36, past 110 it drops to -50, and it
        // eases between them: at 77.5 it is halfway, at -7.
        static float Edge(float yaw) => float.Lerp(-50, 36, Maths.SmoothStep(110, 45, MathF.Abs(yaw)));
        var hood = Pieces.HeadCap(-50, 0.05f, Edge).BothSides().Paint(Teal);
        var horns = Shapes.Many(2, i =>
        {
            var side = i == 0 ? -1 : 1;
            // Rooted 0.04 off the head, under the hood's 0.05, so the horn's base is hidden in the
            // cloth.
            var root = DollHead.Point(side * 35, 62, 0.04f);
            // The fourth number is the radius, which narrows from 0.03 to 0.004. The sideways
            // offset goes out to 0.04 and back to 0.02, which curls the tip inwards.
            return Shapes.Tube((root.X, root.Y, root.Z, 0.03f), (root.X + side * 0.04f, root.Y + 0.07f, root.Z, 0.018f), (root.X + side * 0.02f, root.Y + 0.12f, root.Z - 0.02f, 0.004f));
        }).Paint(Lilac);
        var ears = Shapes.Many(2, i => Shapes.Sphere(1).Scaled(0.014f, 0.04f, 0.03f).Paint(Purple).At(DollHead.Point(i == 0 ? -80 : 80, 30, 0.06f)));
        return hood + horns + ears;
    }
}
