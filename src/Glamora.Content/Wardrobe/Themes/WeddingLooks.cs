using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Wedding: an ivory lace bodice with pearls and a blush sash, a long full skirt with a lace hem, satin heels with a pearl,
/// a round bouquet, and a veil with a pearl tiara over a bun.
/// </summary>
public static class WeddingLooks
{
    private const string Ivory = "#fffaf2", Lace = "#f1e6ea", Blush = "#f7c6d2", Pearl = "#fff6ee", Leaf = "#5fae6a";

    public static ItemDesign Bodice { get; } = ItemDesign.Of(
        Item.FreestyleF1,
        new Fabric()
            .Define($"""<pattern id="wedding-lace" width="12" height="12" patternUnits="userSpaceOnUse"><rect width="12" height="12" fill="{Ivory}"/><circle cx="6" cy="6" r="3.2" fill="none" stroke="{Lace}" stroke-width="1.6"/><circle cx="0" cy="0" r="1.4" fill="{Lace}"/><circle cx="12" cy="12" r="1.4" fill="{Lace}"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#wedding-lace)", neckDepth: 0.2f, neckWidth: 0.34f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Blush, 0, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.05f, 0.14f, $"""<circle r="26" fill="{Blush}" stroke="#e8a0b4" stroke-width="6"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.8f, 0.3f,
                string.Concat(Enumerable.Range(0, 9).Select(i => $"""<circle cx="{(i - 4) * 9}" cy="{MathF.Abs(i - 4) * -3}" r="3.2" fill="{Pearl}" stroke="#d8ccc0" stroke-width="1"/>"""))))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, "url(#wedding-lace)", 0.7f)));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.FreestyleF2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Ivory)),
        new ItemShape(AccessorySlotType.Hips, Pieces.Skirt(0.36f, 0.29f, Ivory, Lace, pleats: 9, trimHeight: 0.04f), Finish.Satin));

    public static ItemDesign SatinHeels { get; } = ItemDesign.Of(
        Item.FreestyleF3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Ivory)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Heels.Pump(Ivory, "#e8dcd0", null, 0.032f) + Shapes.Sphere(0.013f).Paint(Pearl).At(0, -0.012f, 0.075f), Finish.Shiny));

    public static ItemDesign Bouquet { get; } = ItemDesign.Of(
        Item.FreestyleF4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Carried.Bouquet(0.085f, Leaf, Ivory, Ivory, Blush, "#ffe0c0").Mirrored(), Finish.Satin));

    public static ItemDesign Veil { get; } = ItemDesign.Of(
        Item.FreestyleF5,
        null,
        new ItemShape(AccessorySlotType.Hat, VeilAndTiara(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Bun("#ffffff", "#ffffff"), DollHair.Material("#7a4a2a")));

    public static IReadOnlyList<ItemDesign> All { get; } = [Bodice, Skirt, SatinHeels, Bouquet, Veil];

    /// <summary>A veil falling from behind the crown down past the shoulders, and a band of pearls over the head.</summary>
    private static Mesh VeilAndTiara()
    {
        var veil = Shapes.Surface(18, 10, (u, v) =>
        {
            // Gathered under the bun, it fans out and falls behind the shoulders, its hem curving longer at the middle.
            var top = Pieces.OnHead(180 + float.Lerp(-50, 50, u), 30, 0.05f);
            var middle = float.SinPi(u);
            var hem = new Vector3(float.Lerp(0.24f, -0.24f, u), top.Y - 0.42f - 0.08f * middle, -0.2f - 0.04f * middle);
            var fold = 0.012f * MathF.Sin(u * 38) * v;
            var billow = new Vector3(0, 0, -0.05f * float.SinPi(v));
            return Vector3.Lerp(top, hem, v) + billow + new Vector3(fold, 0, fold);
        }).BothSides().Paint(Ivory);
        var tiara = Pieces.HeadBand(40, 0.008f, 0.03f).Paint(Pearl)
            + Shapes.Many(7, i => Shapes.Sphere(0.012f + (i == 3 ? 0.008f : 0)).Paint(Pearl).At(Pieces.OnHead(-45 + 15 * i, 44, 0.05f)));
        return veil + tiara;
    }
}
