using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Witch: a laced purple bodice, a long ragged skirt strewn with gold stars, buckled boots over striped stockings, a straw broom and the pointed hat.</summary>
public static class WitchLooks
{
    // Her dark cloth is a midnight violet rather than black, so that folds, sleeves and skirt keep their shapes against one another.
    private const string Purple = "#7a36b0", Night = "#3a2a6e", Sleeve = "#54309a", Green = "#5fcf4a", Buckle = "#ffd23c", Straw = "#f2c25a", Orange = "#ff8a2a";

    public static ItemDesign Bodice { get; } = ItemDesign.Of(
        Item.Witch1,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Torso, Night))
            .Layer(() => Cloth.Bodice(Purple, neckDepth: 0.2f, neckWidth: 0.3f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.5f,
                $"""<path d="M-10 -30 L10 -20 M10 -30 L-10 -20 M-10 -14 L10 -4 M10 -14 L-10 -4 M-10 2 L10 12 M10 2 L-10 12 M-10 18 L10 28 M10 18 L-10 28" stroke="{Green}" stroke-width="3.5" stroke-linecap="round"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Green, 0, 0.05f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Sleeve))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Sleeve))
            .Layer(() => Cloth.Motif(BodyRegion.ForeArm, 0.5f, 0.06f, 1f,
                $"""<path d="M-50 -6 L-40 6 L-30 -6 L-20 6 L-10 -6 L0 6 L10 -6 L20 6 L30 -6 L40 6 L50 -6 L50 -14 L-50 -14Z" fill="{Green}"/>""")));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Witch2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Night)),
        new ItemShape(AccessorySlotType.Hips, RaggedSkirt(), Finish.Matte));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Witch3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Purple))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Green, 0.3f, 1, 4, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Night, 0, 0.32f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Night)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, PointedBoot(), Finish.Shiny));

    public static ItemDesign Broom { get; } = ItemDesign.Of(
        Item.Witch4,
        null,
        new ItemShape(AccessorySlotType.RightHand, BroomShape(), Finish.Matte));

    public static ItemDesign Hat { get; } = ItemDesign.Of(
        Item.Witch5,
        null,
        new ItemShape(AccessorySlotType.Hat, PointedHat(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.3f), DollHair.Material("#d8642a")));

    public static ItemDesign GoldenBroom { get; } = Premium.Gilded(Item.VIPWitch, Broom, 31);

    public static IReadOnlyList<ItemDesign> All { get; } = [Bodice, Skirt, Boots, Broom, Hat, GoldenBroom];

    /// <summary>A long skirt whose hem is torn into points, with a green underskirt showing between them.</summary>
    private static Mesh RaggedSkirt()
    {
        const float length = 0.42f, top = 0.1f;
        var over = Pieces.Skirt(length, 0.25f, Night).Deformed(p =>
        {
            var down = Math.Clamp((top - p.Y) / length, 0, 1);
            var angle = MathF.Atan2(p.X, p.Z);
            return p with { Y = p.Y + 0.07f * down * down * MathF.Abs(MathF.Sin(angle * 4.5f)) };
        });
        var under = Pieces.Skirt(length - 0.03f, 0.25f, Purple, Green, trimHeight: 0.04f).Scaled(0.94f, 1, 0.94f);

        // Stars in two staggered rows, set on the skirt's surface and facing out from it.
        var stars = Shapes.Many(14, i =>
        {
            var (row, angle) = (i % 2, (i * 360f / 14 + 8) * MathF.PI / 180);
            var (down, size) = row == 0 ? (0.2f, 0.022f) : (0.31f, 0.026f);
            var radius = float.Lerp(0.142f, 0.25f, down / length) + 0.003f;
            return Shapes.Extrude(Outlines.Star(size, 5, 0.45f), 0.004f)
                .Rotated(-8, angle * 180 / MathF.PI, 0)
                .At(radius * MathF.Sin(angle), top - down, radius * 0.86f * MathF.Cos(angle));
        }).Paint(Buckle);
        return over + under + stars;
    }

    /// <summary>A boot whose toe runs out to a curled point, with a buckle on the front.</summary>
    private static Mesh PointedBoot()
    {
        var toe = Footwear.PointedToe(Night);
        var buckle = Shapes.Box(0.04f, 0.03f, 0.008f, 0.003f).Paint(Buckle).Rotated(-30, 0, 0).At(0, DollParts.Sole + 0.07f, 0.09f);
        return Pieces.Shoe(Night, "#120c1a", soleHeight: 0.014f, collar: 0.012f) + toe + buckle;
    }

    /// <summary>
    /// A straw broom held upright by its handle beside her, the bristles a wide, bound brush just above the floor, big enough
    /// to read as a broom from the store's camera.
    /// </summary>
    private static Mesh BroomShape()
    {
        var handle = Shapes.Tube(0.016f, (0, 0.34f, 0), (0.004f, 0, 0.002f), (0, -0.4f, 0)).Paint("#9a5e2a");
        var knob = Shapes.Sphere(0.022f).Paint("#9a5e2a").At(0, 0.34f, 0);
        var bristles = Shapes.Lathe((0, -0.27f), (0.07f, -0.265f), (0.1f, -0.2f), (0.06f, -0.06f), (0.024f, 0))
            .Deformed(p => p * new Vector3(1 + 0.1f * MathF.Sin(p.Y * 200 + p.X * 90), 1, 0.62f))
            .Paint(p => Color.Hex(p.Y < -0.25f ? "#c98a2e" : Straw)).At(0, -0.4f, 0);
        var bindings = Shapes.Torus(0.032f, 0.01f).Paint(Orange).At(0, -0.41f, 0)
            + Shapes.Torus(0.05f, 0.009f).Scaled(1, 1, 0.7f).Paint(Purple).At(0, -0.47f, 0);
        // Gripped high on the handle, which runs slantwise through her fist from the heel of the hand to the thumb, as a
        // hand closes on a stick: it leans forward from a hanging arm and stands upright when her forearm is half raised.
        return (handle + knob + bristles + bindings).At(0, -0.2f, 0).Rotated(45, 0, 0);
    }

    /// <summary>A wide brim with a tall crooked crown, a purple band and a gold buckle.</summary>
    private static Mesh PointedHat()
    {
        var brim = CostumeHats.Brimmed(0.36f, 0.03f, (0.2f, 0.012f), (0.19f, 0.016f), (0, 0.016f)).Paint(Night);
        var crown = CostumeHats.PointedCrown(0.46f, 0.12f)
            .Paint(p => p.Y < CostumeHats.BrimHeight + 0.055f ? Color.Hex(Purple) : Color.Hex(Night));
        var buckle = Shapes.Box(0.06f, 0.05f, 0.01f, 0.004f).Paint(Buckle).At(0, CostumeHats.BrimHeight + 0.03f, DollHead.Centre.Z + 0.185f);
        return brim + crown + buckle;
    }
}
