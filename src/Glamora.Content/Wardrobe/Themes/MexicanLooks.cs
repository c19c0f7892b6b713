using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Mexican: an embroidered white blouse, a full skirt with ribbon bands, red heeled boots, maracas and an embroidered sombrero.</summary>
public static class MexicanLooks
{
    private const string White = "#fffaf2", Pink = "#ff3d8b", Yellow = "#ffcc2e", Green = "#2fb35a", Turquoise = "#1fb5c8", Red = "#d8203a";

    /// <summary>The embroidery's and the ribbons' colours; declared before the looks that use them.</summary>
    private static readonly string[] Brights = [Pink, Yellow, Green, Turquoise, Red];

    public static ItemDesign Blouse { get; } = ItemDesign.Of(
        Item.Mexican1,
        new Fabric()
            .Layer(() => Cloth.Bodice(White, neckDepth: 0.14f, neckWidth: 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Pink, 0.8f, 0.84f))
            .Layer(() => string.Concat(Enumerable.Range(0, 9).Select(i =>
                Cloth.Motif(BodyRegion.Torso, 0.3f + 0.05f * i, i % 2 == 0 ? 0.74f : 0.72f, 0.05f, Bloom(i)))))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.45f))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Pink, 0.45f, 0.6f, 2, 0.4f))
            .Layer(() => Collars.Scalloped(White, 0.1f, 18)));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Mexican2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Pink)),
        new ItemShape(AccessorySlotType.Hips, Skirts.Banded(0.44f, 0.3f, Pink,
            (0, 0.014f, White), (0.03f, 0.05f, Yellow), (0.07f, 0.09f, Turquoise), (0.11f, 0.13f, Green), (0.15f, 0.17f, Red)), Finish.Satin));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Mexican3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Red, 0, 0.4f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.25f, 0.5f, Bloom(1)))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Red)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Red, "#5a2a1a", soleHeight: 0.014f, collar: 0.01f)
            + Shapes.Box(0.04f, 0.04f, 0.04f, 0.006f).Paint("#5a2a1a").At(0, DollParts.Sole + 0.0f, -0.03f), Finish.Shiny));

    public static ItemDesign Maracas { get; } = ItemDesign.Of(
        Item.Mexican4,
        null,
        ItemShape.Pair(AccessorySlotType.LeftHand, AccessorySlotType.RightHand, Maraca(), Finish.Shiny));

    public static ItemDesign Sombrero { get; } = ItemDesign.Of(
        Item.Mexican5,
        null,
        new ItemShape(AccessorySlotType.Hat, SombreroShape(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids("#3a2018", Pink), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenMaracas { get; } = Premium.Gilded(Item.VIPMexican, Maracas, 79);

    public static IReadOnlyList<ItemDesign> All { get; } = [Blouse, Skirt, Boots, Maracas, Sombrero, GoldenMaracas];

    /// <summary>An embroidered flower: round petals about a centre of another colour.</summary>
    private static string Bloom(int i) => string.Concat(Enumerable.Range(0, 6).Select(petal =>
    {
        var (sin, cos) = float.SinCosPi(petal / 3f);
        return Invariant.F($"""<circle cx="{24 * sin}" cy="{24 * cos}" r="16" fill="{Brights[i % Brights.Length]}"/>""");
    })) + Invariant.F($"""<circle r="14" fill="{Brights[(i + 2) % Brights.Length]}"/>""");

    /// <summary>A round gourd on a short handle, painted in stripes.</summary>
    private static Mesh Maraca()
    {
        var handle = Shapes.Cylinder(0.012f, 0.09f, 0.004f).Paint("#8a5a2c").At(0, -0.07f, 0);
        var gourd = Shapes.Sphere(0.045f).Scaled(1, 1.15f, 1)
            .Paint(p => Color.Hex(Brights[(int)MathF.Floor((p.Y + 0.06f) * 40) % Brights.Length])).At(0, -0.13f, 0);
        return (handle + gourd).Rotated(-35, 0, 0).At(0, 0, 0.03f);
    }

    /// <summary>
    /// A broad straw brim turned up at the edge and a tall round crown, with a rolled pink edge round the brim and a
    /// turquoise ribbon round the crown, each a band of its own, so that its colours stay crisp from any distance.
    /// </summary>
    private static Mesh SombreroShape()
    {
        const float brim = 0.4f, lift = 0.07f;
        var hat = CostumeHats.Brimmed(brim, lift, (0.2f, 0.01f), (0.19f, 0.1f), (0.15f, 0.19f), (0.08f, 0.23f), (0, 0.24f)).Paint("#f2d27a");
        var edge = Shapes.Torus(brim, 0.014f).Paint(Pink).At(0, lift + 0.003f, 0);
        var ribbon = Shapes.Cylinder(0.198f, 0.045f, 0.006f).Paint(Turquoise).At(0, 0.062f, 0);
        return hat + CostumeHats.OnBrim(edge + ribbon);
    }
}
