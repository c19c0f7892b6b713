/*
 * Builds the monkey outfit as static designs: painted layers for the top and shorts, paint and
 * mesh for the feet, and mesh alone for the tail and ears. BananaClip makes a small mesh that is
 * merged with the ears, so both share the hat slot and one finish. All gathers the designs
 * together with a gilded tail derived from the ordinary one.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Monkey: a brown top with a tan belly and a banana, leafy jungle shorts, monkey-foot shoes, a curly tail and round ears.</summary>
public static class MonkeyLooks
{
    private const string Brown = "#7a4a26", Tan = "#e8c08a", Leaf = "#3aa84a", Jungle = "#2a7a3a", Banana = "#ffe04a";

    /// <summary>
    /// The banana must follow the belly, as it lies within it: size 0.3 on 0.36, at almost the same
    /// height.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Monkey1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Brown, neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.42f, 0.36f, $"""<ellipse rx="34" ry="42" fill="{Tan}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.43f, 0.3f,
                $"""<path d="M-30 -20 Q-20 30 30 24 Q-6 14 -18 -24Z" fill="{Banana}" stroke="#b08a20" stroke-width="4"/><rect x="-34" y="-30" width="8" height="10" fill="#6a4a20"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Brown))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Brown, 0.5f)));

    /// <summary>
    /// The pattern is interpolated, so it follows the colour constants, and its id must match the
    /// name given to Patterned. The leaf's vein is drawn in the ground colour and looks like a cut
    /// through it.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Monkey2,
        new Fabric()
            .Define($"""<pattern id="leaves" width="40" height="40" patternUnits="userSpaceOnUse"><rect width="40" height="40" fill="{Jungle}"/><path d="M6 30 Q10 10 30 6 Q26 26 6 30Z" fill="{Leaf}"/><path d="M6 30 L24 12" stroke="{Jungle}" stroke-width="2"/></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "leaves"))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Tan, 0.86f))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "leaves", 0.5f)));

    /// <summary>
    /// Four toes sit at x -0.03, -0.01, 0.01 and 0.03. The distance from 1.5 sets the outer two
    /// back to z 0.126 and the inner two at 0.132, which rounds the front of the foot.
    /// </summary>
    public static ItemDesign Feet { get; } = ItemDesign.Of(
        Item.Monkey3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Brown)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Brown, Tan, Tan, soleHeight: 0.014f)
            + Shapes.Many(4, i => Shapes.Sphere(0.011f).Paint(Tan).At(-0.03f + 0.02f * i, DollParts.Sole + 0.024f, 0.135f - 0.006f * MathF.Abs(i - 1.5f))),
            Finish.Matte));

    public static ItemDesign Tail { get; } = ItemDesign.Of(
        Item.Monkey4,
        null,
        new ItemShape(AccessorySlotType.Hips, Tails.Curled(Brown), Finish.Matte));

    /// <summary>
    /// Kit.Ears is written with its namespace because plain Ears would mean this property.
    /// </summary>
    public static ItemDesign Ears { get; } = ItemDesign.Of(
        Item.Monkey5,
        null,
        new ItemShape(AccessorySlotType.Hat, Kit.Ears.Round(Brown, Tan, 0.065f) + BananaClip(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffffff", 0.22f), DollHair.Material("#5a341c")));

    /// <summary>
    /// Needs Tail to be set first, so the order of the two matters.
    /// </summary>
    public static ItemDesign GoldenTail { get; } = Premium.Gilded(Item.VIPMonkey, Tail, 93);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Shorts, Feet, Tail, Ears, GoldenTail];

    /// <summary>A little banana clipped on top of her hair.</summary>
    private static Mesh BananaClip()
    {
        // The whole clip is measured from this point, so changing the angles moves banana and
        // stalk together.
        var at = DollHead.Point(-25, 62, 0.03f);
        // The fourth number of each point is the thickness, tapering from 0.018 in the middle to
        // 0.008 and 0.006 at the ends. Raising the ends by 0.02 and 0.03 gives the curve, and the
        // stalk sits just past the thinner one.
        return Shapes.Tube((at.X - 0.05f, at.Y + 0.02f, at.Z, 0.008f), (at.X - 0.02f, at.Y, at.Z, 0.018f), (at.X + 0.02f, at.Y, at.Z, 0.018f), (at.X + 0.05f, at.Y + 0.03f, at.Z, 0.006f)).Paint(Banana)
            + Shapes.Sphere(0.006f).Paint("#6a4a20").At(at.X + 0.052f, at.Y + 0.034f, at.Z);
    }
}
