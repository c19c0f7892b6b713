using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Wizard School: a black robe over a white shirt and striped tie with a striped scarf, grey trousers, buckled shoes, a wand raised high and a bushy mane.</summary>
public static class HarryPotterLooks
{
    private const string Robe = "#1f1c2a", Lining = "#b8263a", Gold = "#f0b92c", Grey = "#7a7a86", White = "#f6f6fa";

    public static ItemDesign Robes { get; } = ItemDesign.Of(
        Item.HarryPotter1,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Torso, Robe))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, White, 0.5f, 0.18f, 0.35f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Robe, 0.34f, 0.16f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Robe, 0.66f, 0.16f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Lining, 0.41f, 0.02f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Lining, 0.59f, 0.02f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.62f, 0.12f, Tie()))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.35f, 0.5f, 0.1f, Crest()))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Robe))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Robe, 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Lining, 0.06f, 0.12f))
            .Layer(() => Collars.Ring(Lining, 0.06f) + Cloth.Motif(BodyRegion.Torso, 0.44f, 0.74f, 0.16f, ScarfEnd())));

    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.HarryPotter2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Grey))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Grey, 0.1f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, "#686874", 0.5f, 0.02f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, "#686874", 0.5f, 0.02f, 0.1f)));

    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.HarryPotter3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Grey, 0, 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Robe)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Robe, Robe, soleHeight: 0.016f)
            + Shapes.Box(0.034f, 0.024f, 0.006f, 0.003f).Paint(Gold).Rotated(-40, 0, 0).At(0, DollParts.Sole + 0.05f, 0.08f), Finish.Shiny));

    public static ItemDesign Wand { get; } = ItemDesign.Of(
        Item.HarryPotter4,
        null,
        new ItemShape(AccessorySlotType.RightHand, WandShape(), Finish.Satin));

    public static ItemDesign Mane { get; } = ItemDesign.Of(
        Item.HarryPotter5,
        null,
        new ItemShape(AccessorySlotType.Hair, BushyHair(), DollHair.Material("#7a4424")));

    public static ItemDesign GoldenWand { get; } = Premium.Gilded(Item.VIPHarryPotter, Wand, 71);

    public static IReadOnlyList<ItemDesign> All { get; } = [Robes, Trousers, Shoes, Wand, Mane, GoldenWand];

    private static string Tie() =>
        $"""<path d="M-14 -90 L14 -90 L22 80 L0 100 L-22 80Z" fill="{Lining}"/><path d="M-18 -50 L20 -70 M-20 0 L22 -20 M-21 50 L22 30" stroke="{Gold}" stroke-width="10"/>""";

    private static string Crest() =>
        $"""<path d="M-40 -40 L40 -40 L40 10 Q40 40 0 50 Q-40 40 -40 10Z" fill="{Lining}" stroke="{Gold}" stroke-width="8"/><path d="M-14 -20 L14 20 M14 -20 L-14 20" stroke="{Gold}" stroke-width="8"/>""";

    /// <summary>The hanging end of a knitted scarf in the school's stripes.</summary>
    private static string ScarfEnd() =>
        string.Concat(Enumerable.Range(0, 6).Select(i => $"""<rect x="-22" y="{-60 + i * 20}" width="44" height="20" fill="{(i % 2 == 0 ? Lining : Gold)}"/>"""))
        + $"""<path d="M-22 60 L-22 70 M-8 60 L-8 72 M8 60 L8 72 M22 60 L22 70" stroke="{Gold}" stroke-width="5"/>""";

    /// <summary>A wand held up, knotted at the grip, with a star of light at its tip.</summary>
    private static Mesh WandShape()
    {
        var shaft = Shapes.Cone(0.016f, 0.44f, 0.006f).Paint("#6a3e1e").At(0, -0.05f, 0);
        var grip = Shapes.Many(3, i => Shapes.Torus(0.015f, 0.005f).Paint("#4a2a14").At(0, -0.035f + 0.03f * i, 0));
        var spark = Shapes.Extrude(Outlines.Star(0.075f, 4, 0.3f), 0.01f).Paint("#fff3a0").At(0, 0.4f, 0)
            + Shapes.Sphere(0.024f).Paint("#ffffff").At(0, 0.4f, 0);
        var trail = Shapes.Many(3, i => Shapes.Extrude(Outlines.Star(0.026f - 0.005f * i, 4, 0.35f), 0.006f).Paint("#ffe27a")
            .At(0.06f + 0.035f * i, 0.34f - 0.06f * i, 0));
        // Made pointing up from the palm, then turned to point on past the fingers: skywards when she raises it.
        return (shaft + grip + spark + trail).Rotated(172, 0, 10).At(0, -0.02f, 0.02f);
    }

    /// <summary>Thick wavy hair that frizzes out round the shoulders.</summary>
    private static Mesh BushyHair()
    {
        var volume = Shapes.Many(14, i =>
        {
            var yaw = -180 + 360f * i / 14;
            return Pieces.Lock(0.042f, Pieces.OnHead(yaw, 20, 0.02f), Pieces.OnHead(yaw + 8, -20, 0.05f), Pieces.OnHead(yaw - 4, -60, 0.07f), Pieces.OnHead(yaw + 6, -85, 0.09f) + new Vector3(0, -0.06f, 0));
        }).Where(p => p.Z < 0.1f || p.Y > DollSkeleton.HeadCentre + 0.12f || MathF.Abs(p.X) > 0.15f);
        return HairStyles.Cap("#ffffff") + volume.Paint("#ffffff");
    }
}
