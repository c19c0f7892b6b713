using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Ice Queen: a frosted bodice scattered with snowflakes, a long icy skirt, crystal heels, a sheer cape of frost and a tiara over a long side braid.</summary>
public static class ElsaLooks
{
    private const string Ice = "#9fd8ff", Frost = "#e4f6ff", Deep = "#3a8ee0", Glint = "#ffffff";

    public static ItemDesign Bodice { get; } = ItemDesign.Of(
        Item.Elsa1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Deep, neckDepth: 0.2f, neckWidth: 0.34f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.35f, 0.22f, Snowflake(Frost)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.3f, 0.6f, 0.12f, Snowflake(Frost)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.7f, 0.6f, 0.12f, Snowflake(Frost)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Ice))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Ice))
            .Layer(() => Cloth.Motif(BodyRegion.ForeArm, 0.5f, 0.5f, 0.5f, Snowflake(Glint)))
            .Layer(() => string.Concat(Enumerable.Range(0, 9).Select(i => Cloth.Motif(BodyRegion.Torso, 0.38f + 0.03f * i, 0.95f - 0.03f * MathF.Cos((i - 4) * 0.4f), 0.02f, $"""<circle r="40" fill="{Glint}"/>""")))));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Elsa2,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.4f, 0.24f, Ice, Frost, trimHeight: 0.05f)
                .Paint(p => Color.Lerp(Color.Hex(Frost), Color.Hex(Deep), Math.Clamp((p.Y + 0.3f) / 0.4f, 0, 1)))
            + Shapes.Many(8, i => Shapes.Extrude(Outlines.Star(0.02f, 6, 0.45f), 0.003f)
                .Rotated(0, 45 * i, 0).At(0.24f * MathF.Sin(i * MathF.PI / 4), -0.24f, 0.206f * MathF.Cos(i * MathF.PI / 4))).Paint(Glint),
            Finish.Satin));

    public static ItemDesign Heels { get; } = ItemDesign.Of(
        Item.Elsa3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Ice)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, CrystalHeel(), Finish.Shiny));

    public static ItemDesign Cape { get; } = ItemDesign.Of(
        Item.Elsa4,
        null,
        new ItemShape(AccessorySlotType.Back, FrostCape(), new Material { Outline = true, Gloss = 0.6f }));

    public static ItemDesign Tiara { get; } = ItemDesign.Of(
        Item.Elsa5,
        null,
        new ItemShape(AccessorySlotType.Hat, TiaraOfIce(), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, SideBraid(), DollHair.Material("#f4ecd8")));

    public static ItemDesign GoldenCape { get; } = Premium.Gilded(Item.VIPElsa, Cape, 73);

    public static IReadOnlyList<ItemDesign> All { get; } = [Bodice, Skirt, Heels, Cape, Tiara, GoldenCape];

    /// <summary>A six-armed snowflake about 100 units across.</summary>
    private static string Snowflake(string color) =>
        $"""<g stroke="{color}" stroke-width="7" stroke-linecap="round">{string.Concat(Enumerable.Range(0, 6).Select(i => $"""<g transform="rotate({i * 60})"><path d="M0 0 L0 -48 M0 -26 L-12 -38 M0 -26 L12 -38"/></g>"""))}</g>""";

    /// <summary>A pale shoe on a slim heel, with a crystal on the toe.</summary>
    private static Mesh CrystalHeel() =>
        Pieces.Shoe(Frost, Ice, Ice, soleHeight: 0.012f)
        + Shapes.Cone(0.012f, 0.04f, 0.007f).Rotated(180, 0, 0).Paint(Ice).At(0, DollParts.Sole + 0.02f, -0.03f)
        + Shapes.Extrude(Outlines.Star(0.016f, 6, 0.5f), 0.005f).Paint(Glint).At(0, DollParts.Sole + 0.045f, 0.1f);

    /// <summary>
    /// A long sheer cape falling from the shoulders to a short train, widening to a hem scattered with snowflakes. It falls
    /// well clear of the back so that the widest skirts stay under it.
    /// </summary>
    private static Mesh FrostCape() => Shapes.Surface(20, 12, (u, v) =>
    {
        var across = (u - 0.5f) * float.Lerp(0.26f, 0.6f, v);
        var down = -1.1f * v;
        var back = -0.03f - 0.5f * v * (1 - 0.35f * v) - 0.04f * MathF.Abs(u - 0.5f) * v;
        return new Vector3(across, 0.06f + down, back + 0.02f * MathF.Sin(u * 14) * v);
    }).BothSides().Paint(p => Color.Hex(MathF.Sin(p.X * 90) * MathF.Sin(p.Y * 70) > 0.85f ? Glint : p.Y < -0.9f ? Frost : Ice));

    /// <summary>A thin band with a row of ice spikes, tallest at the front.</summary>
    private static Mesh TiaraOfIce()
    {
        var band = Shapes.Tube(0.006f, Enumerable.Range(0, 15).Select(i => Pieces.OnHead(-70 + 10 * i, 32, 0.03f)));
        var spikes = Shapes.Many(7, i =>
        {
            var yaw = -45 + 15 * i;
            var height = 0.05f - 0.01f * MathF.Abs(i - 3);
            return Shapes.Cone(0.01f, height).Rotated(-25, 0, 0).Rotated(0, yaw, 0).At(Pieces.OnHead(yaw, 32, 0.032f));
        });
        return (band + spikes).Paint(Frost);
    }

    /// <summary>Long pale hair swept back and plaited into one braid that falls over her left shoulder.</summary>
    private static Mesh SideBraid()
    {
        var root = Pieces.OnHead(-110, -30, 0.02f);
        var path = Enumerable.Range(0, 10).Select(i => root + new Vector3(-0.01f + 0.005f * i, -0.04f * i, 0.02f + 0.01f * i)).ToArray();
        var braid = Shapes.Many(path.Length - 1, i => Shapes.Sphere(0.038f - 0.0022f * i).Scaled(1, 1.3f, 1).At(path[i]));
        var end = Pieces.Lock(0.016f, path[^1], path[^1] + new Vector3(0, -0.07f, 0.01f));
        return HairStyles.Cap("#ffffff") + (braid + end).Paint("#ffffff");
    }
}
