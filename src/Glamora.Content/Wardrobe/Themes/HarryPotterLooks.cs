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
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Robe))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Robe))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Robe, 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Lining, 0.84f, 0.96f))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.5f, 0.9f, 0.12f, Cloth.Star(Gold)))

            // The school's stripes down each outer seam, as on a uniform, and a gold band above the hem.
            .Layer(() => string.Concat(((float[])[0.25f, 0.75f]).Select(u =>
                Cloth.Upright(BodyRegion.Thigh, Lining, u, 0.07f) + Cloth.Upright(BodyRegion.Thigh, Gold, u, 0.025f)
                + Cloth.Upright(BodyRegion.Shin, Lining, u, 0.07f, 0.1f) + Cloth.Upright(BodyRegion.Shin, Gold, u, 0.025f, 0.1f))))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Gold, 0.1f, 0.16f)));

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
        new ItemShape(AccessorySlotType.Hair, BushyHair(), DollHair.Material("#7a4424"))
        {
            Parts = [(StudentHat(), Finish.Satin)],
        });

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

    /// <summary>
    /// A first-year's hat: a narrow brim and a tall soft cone in midnight blue whose tip flops forward, with gold stars and a
    /// moon on it and a band in the school's red. Unlike a witch's hat, it is blue, narrow-brimmed and droops.
    /// </summary>
    private static Mesh StudentHat()
    {
        const string Midnight = "#2a3a8a";
        var brim = CostumeHats.Brimmed(0.27f, 0.012f, (0.2f, 0.012f), (0.19f, 0.016f), (0, 0.016f)).Paint(Midnight);
        var crown = CostumeHats.PointedCrown(0.38f, -0.16f)
            .Paint(p => p.Y < CostumeHats.BrimHeight + 0.045f ? Color.Hex(Lining) : Color.Hex(Midnight));
        var front = DollHead.Centre.Z + 0.16f;
        var stars = Shapes.Many(3, i => Shapes.Extrude(Outlines.Star(0.026f - 0.005f * i), 0.008f)
            .At(-0.05f + 0.07f * i, CostumeHats.BrimHeight + 0.09f + 0.07f * (i % 2), front - 0.05f * (i % 2) - 0.02f * i)).Paint(Gold);
        var moon = Shapes.Extrude(Crescent(0.032f), 0.008f).Paint(Gold).At(0.05f, CostumeHats.BrimHeight + 0.17f, front - 0.09f);
        return brim + crown + stars + moon;
    }

    /// <summary>A crescent moon's outline: the outer rim one way round, the inner edge back the other.</summary>
    private static (float X, float Y)[] Crescent(float radius) =>
    [
        .. Enumerable.Range(0, 13).Select(i => float.SinCos(float.DegreesToRadians(40 + 280 * i / 12f)) is var (sin, cos) ? (-radius * cos, radius * sin) : default),
        .. Enumerable.Range(0, 13).Select(i => float.SinCos(float.DegreesToRadians(320 - 280 * i / 12f)) is var (sin, cos) ? (-radius * 0.75f * cos - radius * 0.35f, radius * 0.75f * sin) : default),
    ];
}
