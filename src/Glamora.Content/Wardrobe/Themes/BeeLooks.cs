using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Bee: a yellow and black striped top, a striped bell skirt over a frilled petticoat, striped socks, see-through wings and bobbing antennae.</summary>
public static class BeeLooks
{
    // Her black is a soft charcoal with a touch of plum, so that the stripes and shorts keep their edges in the shade.
    private const string Yellow = "#ffcc1e", Black = "#3a3042", Honey = "#f59a1a", Wing = "#d8f0ff";

    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Bee1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Yellow, neckDepth: 0.12f, neckWidth: 0.24f))
            .Layer(() => Cloth.Stripes(BodyRegion.Torso, Black, 0.02f, 0.78f, 3, 0.45f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.88f, 0.16f, """<path d="M0 -26 L22 -13 L22 13 L0 26 L-22 13 L-22 -13Z" fill="#f59a1a" stroke="#ffffff" stroke-width="4"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Black, 0.55f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Honey, 0.55f, 0.62f)));

    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Bee2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Yellow))
            .Layer(() => Cloth.Stripes(BodyRegion.Pelvis, Black, 0, 1, 2, 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Black, 0.62f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Yellow, 0.74f, 0.86f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Honey, 0.62f, 0.68f)),
        new ItemShape(AccessorySlotType.Hips, BellSkirt(), Finish.Satin));

    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.Bee3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Yellow, 0, 0.8f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Black, 0.1f, 0.8f, 4, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Black, Honey, soleHeight: 0.016f) + Shapes.Sphere(0.022f).Paint(Yellow).At(0, DollParts.Sole + 0.06f, 0.07f), Finish.Shiny));

    public static ItemDesign Wings { get; } = ItemDesign.Of(
        Item.Bee4,
        null,
        new ItemShape(AccessorySlotType.Back, BeeWings(), Finish.Sparkle));

    public static ItemDesign Antennae { get; } = ItemDesign.Of(
        Item.Bee5,
        null,
        new ItemShape(AccessorySlotType.Hat, AntennaBand(), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, HairStyles.SideBuns("#4a2e22", Yellow), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenWings { get; } = Premium.Gilded(Item.VIPBee, Wings, 92);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Shorts, Shoes, Wings, Antennae, GoldenWings];

    private const float SkirtLength = 0.25f, SkirtHem = 0.235f;

    /// <summary>
    /// A short bell skirt in broad yellow and black stripes, its hem rounded in under a white frill of petticoat that
    /// flares a little beyond it.
    /// </summary>
    private static Mesh BellSkirt()
    {
        const float top = 0.1f, bottom = top - SkirtLength;
        var bell = Skirts.Banded(SkirtLength, SkirtHem, Yellow, (0, 0.038f, Black), (0.076f, 0.114f, Black))
            .Deformed(p =>
            {
                // Swell the middle of the skirt out, so that it hangs like a bell rather than a cone.
                var down = Math.Clamp((top - p.Y) / SkirtLength, 0, 1);
                var swell = 1 + 0.05f * MathF.Sin(down * MathF.PI * 0.85f);
                return new Vector3(p.X * swell, p.Y, p.Z * swell);
            });
        var petticoat = Pieces.Skirt(SkirtLength + 0.028f, SkirtHem + 0.03f, "#ffffff", pleats: 14);
        return bell + petticoat.Where(p => p.Y < bottom + 0.03f);
    }

    /// <summary>Two pairs of pale wings spread from between her shoulders, each edged in white.</summary>
    private static Mesh BeeWings()
    {
        var wings = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var upper = Shapes.Extrude(Outlines.Ellipse(0.16f, 0.09f), 0.006f).Rotated(0, 0, side * 28).At(side * 0.15f, 0.07f, -0.03f);
            var lower = Shapes.Extrude(Outlines.Ellipse(0.11f, 0.062f), 0.006f).Rotated(0, 0, -side * 30).At(side * 0.11f, -0.08f, -0.03f);
            wings += (upper + lower).Paint(p => MathF.Abs(p.Z + 0.03f) < 0.001f ? Color.Hex("#ffffff") : Color.Hex(Wing));
        }

        return wings + Shapes.Sphere(0.025f).Paint(Black).At(0, 0, -0.02f);
    }

    /// <summary>A black band over the head with two springy antennae ending in yellow balls.</summary>
    private static Mesh AntennaBand()
    {
        var band = Shapes.Tube(0.009f, Enumerable.Range(0, 13).Select(i => DollHead.Point(i < 6 ? -90 : 90, i < 6 ? 10 + 15 * i : 10 + 15 * (12 - i), 0.035f)));
        var antennae = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var root = DollHead.Point(side * 30, 62, 0.04f);
            antennae += Shapes.Tube(0.007f, (root.X, root.Y, root.Z), (root.X + side * 0.04f, root.Y + 0.08f, root.Z + 0.02f), (root.X + side * 0.08f, root.Y + 0.14f, root.Z + 0.01f)).Paint(Black)
                + Shapes.Sphere(0.025f).Paint(Yellow).At(root.X + side * 0.08f, root.Y + 0.16f, root.Z + 0.01f);
        }

        return band.Paint(Black) + antennae;
    }
}
