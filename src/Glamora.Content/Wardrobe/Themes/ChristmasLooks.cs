/*
 * Builds a festive outfit from painted cloth, a skirt mesh with a fur ring, and a modelled sack
 * and hat. Fur trims are made to overlap the red beside them, so that the joins stay covered. Sack
 * is built by SackOfPresents and then reused for GoldenSack, so it must be initialised first, and
 * All comes last of the three.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Christmas: a red coat and skirt trimmed with white fur, black belt, red boots, a sack of presents and a stocking hat.</summary>
public static class ChristmasLooks
{
    private const string Red = "#e0243a", Fur = "#fffaf5", Belt = "#2a1620", Gold = "#ffd23c";

    /// <summary>
    /// The fur strip runs down the front to the hem, then the belt crosses it and the buckle goes
    /// on top, so these three must keep their order. The buckle sits at 0.2, the middle of a belt
    /// from 0.15 to 0.25, and is unfilled so that the belt shows through it.
    /// </summary>
    public static ItemDesign Coat { get; } = ItemDesign.Of(
        Item.Christmas1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Red, neckDepth: 0.16f, neckWidth: 0.24f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Fur, 0, 0.1f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Fur, 0.5f, 0.1f, 0, 0.86f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Belt, 0.15f, 0.25f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.2f, 0.16f,
                $"""<rect x="-40" y="-34" width="80" height="68" rx="8" fill="none" stroke="{Gold}" stroke-width="16"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Red))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Red, 0.18f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Fur, 0, 0.2f))
            .Layer(() => Collars.Scalloped(Fur, 0.08f, 14)));

    /// <summary>
    /// The skirt hangs from y = 0.1, so its hem is at -0.17 and the fur ring's centre at -0.158.
    /// The ring is 0.022 thick either way, enough to wrap the hem. The length 0.27 appears twice
    /// and must be changed in both places.
    /// </summary>
    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Christmas2,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.27f, 0.23f, Red)
            + Shapes.Torus(0.226f, 0.022f).Scaled(1, 1, 0.86f).Paint(Fur).At(0, 0.1f - 0.27f + 0.012f, 0),
            Finish.Matte));

    /// <summary>
    /// The fur begins at 0.6 and the red ends at 0.66, so the fur hides the red's upper edge.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Christmas3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Red, 0, 0.66f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Fur, 0.6f, 0.76f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Red)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Pieces.Shoe(Red, Belt, soleHeight: 0.02f), Finish.Shiny));

    public static ItemDesign Sack { get; } = ItemDesign.Of(
        Item.Christmas4,
        null,
        new ItemShape(AccessorySlotType.Back, SackOfPresents("#b07a4a", "#7a4a24"), Finish.Matte));

    public static ItemDesign Hat { get; } = ItemDesign.Of(
        Item.Christmas5,
        null,
        new ItemShape(AccessorySlotType.Hat, Hats.Stocking(Red, Fur), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.32f), DollHair.Material("#f6c85a")));

    /// <summary>
    /// Made from the finished Sack, which has to stand above it.
    /// </summary>
    public static ItemDesign GoldenSack { get; } = Premium.Gilded(Item.VIPChristmas, Sack, 54);

    public static IReadOnlyList<ItemDesign> All { get; } = [Coat, Skirt, Boots, Sack, Hat, GoldenSack];

    /// <summary>A lumpy sack over the back, its neck tied, with presents showing over the top.</summary>
    private static Mesh SackOfPresents(string cloth, string rope)
    {
        // Flat enough to stay under long hair that falls over it.
        var sack = Shapes.Sphere(0.11f).Scaled(1.05f, 1.2f, 0.6f)
            .Deformed(p => p * (1 + 0.06f * MathF.Sin(p.X * 60) * MathF.Cos(p.Y * 50)))
            .Paint(cloth).At(0.03f, -0.04f, -0.085f);
        // The sack's top is at about -0.04 + 0.11 * 1.2 = 0.092, so a ring at 0.08 circles it just
        // below the top.
        var neck = Shapes.Torus(0.05f, 0.014f).Paint(rope).At(0.03f, 0.08f, -0.1f);
        // The presents sit low in the sack's neck and behind her, so that none peeps over her shoulder from the front.
        var presents = Shapes.Box(0.07f, 0.07f, 0.07f, 0.008f).Paint("#36bf3c").Rotated(0, 20, 12).At(-0.015f, 0.08f, -0.13f)
            + Shapes.Box(0.012f, 0.075f, 0.075f).Paint("#ffd23c").Rotated(0, 20, 12).At(-0.015f, 0.08f, -0.13f)
            + Shapes.Box(0.06f, 0.06f, 0.06f, 0.008f).Paint("#2b93f0").Rotated(0, -25, -15).At(0.035f, 0.07f, -0.125f)
            + Shapes.Box(0.065f, 0.012f, 0.065f).Paint("#ff7cc0").Rotated(0, -25, -15).At(0.035f, 0.07f, -0.125f);
        // Each ribbon is a thin box with the same turn and position as its present. It is 0.005
        // larger, so it shows 0.0025 beyond each face; move or turn one and its partner must
        // follow.
        return sack + neck + presents;
    }
}
