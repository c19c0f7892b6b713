using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Japanese: a blossom-printed robe with a crossed collar and a wide sash, a long wrapped skirt of the same print over bare legs, sandals, a fan and a bun with pins.</summary>
public static class JapaneseLooks
{
    private const string Red = "#d83a4e", Blossom = "#ffc4d6", White = "#fffaf4", Gold = "#f2c14a", Navy = "#2a3570";

    /// <summary>A small five-petalled blossom, scattered over the robe.</summary>
    private static readonly string Blossoms =
        $"""<pattern id="blossom" width="34" height="34" patternUnits="userSpaceOnUse"><rect width="34" height="34" fill="{Red}"/>"""
        + Flower(9, 9) + Flower(26, 26) + "</pattern>";

    /// <summary>The blossom print as a picture wrapped round the skirt, which has too few vertices to carry it in paint.</summary>
    private static readonly Texture BlossomCloth = Texture.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 204 204"><defs>{Blossoms}</defs><rect width="204" height="204" fill="url(#blossom)"/></svg>""",
        204, 204);

    public static ItemDesign Robe { get; } = ItemDesign.Of(
        Item.Japanese1,
        new Fabric()
            .Define(Blossoms)
            .Layer(() => Cloth.Bodice("url(#blossom)", neckDepth: 0.36f, neckWidth: 0.2f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 1f, 1f,
                $"""<path d="M-12 -2 L4 40 M12 -2 L-4 22" stroke="{White}" stroke-width="5" fill="none" stroke-linecap="round"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Gold, 0, 0.46f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Navy, 0.34f, 0.38f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.36f, 0.22f, Bow()))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.36f, 0.22f, Bow()))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "blossom"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "blossom"))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, White, 0, 0.08f)));

    /// <summary>
    /// The robe's long skirt, wrapped from the waist to above the knees in the same blossom print. Under it her legs are
    /// left bare to the sandals' white socks, so that the print ends with the robe and never reads as trousers.
    /// </summary>
    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Japanese2,
        new Fabric()
            .Define(Blossoms)
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "blossom"))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Red, 0.7f)),
        new ItemShape(AccessorySlotType.Hips, WrapSkirt(), Finish.Satin with { Texture = BlossomCloth })
        {
            Parts = [(WrapEdges(), Finish.Satin)],
        });

    public static ItemDesign Sandals { get; } = ItemDesign.Of(
        Item.Japanese3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.2f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Footwear.Sandal("#c89a62", Red, 0.024f), Finish.Satin));

    public static ItemDesign Fan { get; } = ItemDesign.Of(
        Item.Japanese4,
        null,
        new ItemShape(AccessorySlotType.RightHand, FoldingFan(), Finish.Satin));

    public static ItemDesign Bun { get; } = ItemDesign.Of(
        Item.Japanese5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Bun("#1c1418", Red) + HairPins(), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenFan { get; } = Premium.Gilded(Item.VIPJapanese, Fan, 71);

    public static IReadOnlyList<ItemDesign> All { get; } = [Robe, Skirt, Sandals, Fan, Bun, GoldenFan];

    private const float SkirtLength = 0.46f, SkirtHem = 0.2f;

    /// <summary>A long, barely flared skirt, white so that the print shows in its own colours.</summary>
    private static Mesh WrapSkirt() => Pieces.Skirt(SkirtLength, SkirtHem, White);

    /// <summary>A gold hem round the skirt and the front edge of the wrap, running down from the sash.</summary>
    private static Mesh WrapEdges()
    {
        const float bottom = 0.1f - SkirtLength;
        var hem = Shapes.Torus(SkirtHem + 0.004f, 0.012f).Scaled(1, 1, 0.86f).At(0, bottom + 0.01f, 0);
        var edge = Shapes.Tube(0.008f, (IEnumerable<Vector3>)[new(0.03f, 0.07f, 0.142f * 0.86f + 0.004f), new(0.07f, bottom + 0.012f, SkirtHem * 0.86f * 0.96f + 0.004f)]);
        return (hem + edge).Paint(Gold);
    }

    private static string Flower(float x, float y) => string.Concat(Enumerable.Range(0, 5).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(i * 0.4f);
        return Invariant.F($"""<circle cx="{x + 3.6f * sin}" cy="{y - 3.6f * cos}" r="3" fill="{Blossom}"/>""");
    })) + Invariant.F($"""<circle cx="{x}" cy="{y}" r="1.6" fill="{Gold}"/>""");

    /// <summary>The sash's big bow, tied at the back.</summary>
    private static string Bow() =>
        $"""<path d="M0 0 L-46 -30 L-46 30Z M0 0 L46 -30 L46 30Z" fill="{Navy}"/><rect x="-12" y="-16" width="24" height="32" rx="5" fill="{Gold}"/>""";

    /// <summary>A folding fan held open in her fist, paper over ribs, with bands of colour at its edge.</summary>
    private static Mesh FoldingFan()
    {
        const int folds = 12;
        var paper = Shapes.Surface(folds * 2, 3, (u, v) =>
        {
            var angle = float.Lerp(110, 250, u);
            var (sin, cos) = float.SinCosPi(angle / 180);
            var radius = float.Lerp(0.08f, 0.25f, v);
            var pleat = (MathF.Round(u * folds * 2) % 2 == 0 ? 1 : -1) * 0.006f;
            return new Vector3(radius * sin, radius * cos, pleat);
        }).BothSides().Paint(p =>
        {
            // Each valley of the pleats is a shade deeper than the ridges beside it, so the paper reads as folded.
            var color = Color.Hex(p.Y < -0.19f ? Red : p.Y < -0.16f ? Blossom : White);
            return p.Z < 0 ? Color.Lerp(color, Color.Hex("#b08a98"), 0.16f) : color;
        });
        var ribs = Shapes.Many(folds + 1, i =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(110, 250, i / (float)folds) / 180);
            return Shapes.Tube(0.003f, (0, 0, 0), (0.08f * sin, 0.08f * cos, 0));
        }).Paint("#6a3a20");
        var rivet = Shapes.Sphere(0.008f).Paint(Gold);
        // The ribs' pivot sits at the heel of her fist and the leaf opens above her thumb, so the guards are what she holds.
        return (paper + ribs + rivet).Rotated(-45, 0, 0).At(0, 0.004f, -0.022f);
    }

    /// <summary>Two long pins through the bun, one with a blossom and strands of beads hanging from it.</summary>
    private static Mesh HairPins()
    {
        var bun = Pieces.OnHead(180, 45, 0.05f);
        var pins = Shapes.Many(2, i =>
        {
            var side = i == 0 ? -1 : 1;
            return Shapes.Tube(0.005f, (IEnumerable<Vector3>)[bun + new Vector3(-side * 0.1f, 0.05f, 0.02f), bun + new Vector3(side * 0.12f, -0.03f, -0.02f)]);
        }).Paint(Gold);
        var flower = Shapes.Extrude(Outlines.Flower(0.035f), 0.01f, 0.003f).Rotated(0, 70, 0).Paint(Blossom).At(bun + new Vector3(0.12f, -0.03f, -0.01f))
            + Shapes.Sphere(0.012f).Paint(Gold).At(bun + new Vector3(0.126f, -0.03f, -0.01f));
        var strands = Shapes.Many(3, i => Shapes.Many(4, j =>
            Shapes.Sphere(0.007f).At(bun + new Vector3(0.12f, -0.05f - 0.016f * j - 0.01f * i, -0.02f + 0.014f * i)))).Paint(Red);
        return pins + flower + strands;
    }
}
