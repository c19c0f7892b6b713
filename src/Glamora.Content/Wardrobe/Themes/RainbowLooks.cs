/*
 * Builds a rainbow outfit in which one six-colour palette drives the fabric stripes, the tutu
 * tiers, the shoes and the arch. Fabric stripes come from joining one Cloth.Band per colour, while
 * the mesh helpers pick colours by index. Those helpers run during static initialization, so the
 * palette has to be set before any design is built. The gilded arch and the list come last because
 * they read finished designs.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Rainbow: a top striped in every colour, a tiered tutu, colour-block trainers, a rainbow arch between two clouds on her back, and a cloud band over bunches.</summary>
public static class RainbowLooks
{
    /// <summary>
    /// Must stay above the designs: static initializers run in order, and TieredTutu, for one,
    /// would find null here. The stripe heights and fixed indices up to 5 assume six entries.
    /// </summary>
    private static readonly string[] Colors = ["#ff4a5a", "#ff9a2a", "#ffe03a", "#4ed46a", "#3aa0ff", "#8a5ae8"];
    private const string Cloud = "#ffffff";

    /// <summary>
    /// Stripes are 0.16 high, so the sixth ends at 0.96, and the bodice beneath, in that same last
    /// colour, carries on above it. The text replacement adds the clip path to every rect that
    /// Cloth.Band emits; without it the stripes would cover the neckline. NeckClip repeats the
    /// bodice's neck sizes, 0.12 and 0.24, so change them in both places. On the arm, dividing by
    /// 6f keeps the fractions from being cut to zero.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Rainbow1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Colors[5], neckDepth: 0.12f, neckWidth: 0.24f))
            .Layer(() => string.Concat(Colors.Select((color, i) => Cloth.Band(BodyRegion.Torso, color, 0.16f * i, 0.16f * i + 0.16f)))
                .Replace("<rect", "<rect clip-path=\"url(#neck)\""))
            .Layer(() => string.Concat(Colors.Select((color, i) => Cloth.Band(BodyRegion.UpperArm, color, i / 6f, (i + 1) / 6f))))
            .Define(NeckClip())
            .Layer(() => Collars.Scalloped(Cloud, 0.07f, 12)));

    public static ItemDesign Tutu { get; } = ItemDesign.Of(
        Item.Rainbow2,
        null,
        new ItemShape(AccessorySlotType.Hips, TieredTutu(), Finish.Satin));

    /// <summary>
    /// Six bands of 0.06 stack without gaps from 0 to 0.36 of the sock.
    /// </summary>
    public static ItemDesign Trainers { get; } = ItemDesign.Of(
        Item.Rainbow3,
        new Fabric()
            .Layer(() => string.Concat(Colors.Select((color, i) => Cloth.Band(BodyRegion.Sock, color, i * 0.06f, i * 0.06f + 0.06f))))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Cloud)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, ColourBlockShoe(), Finish.Satin));

    public static ItemDesign Arch { get; } = ItemDesign.Of(
        Item.Rainbow4,
        null,
        new ItemShape(AccessorySlotType.Back, RainbowArch(), Finish.Satin));

    public static ItemDesign CloudBand { get; } = ItemDesign.Of(
        Item.Rainbow5,
        null,
        new ItemShape(AccessorySlotType.Hat, CloudHeadband(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, Bunches(), DollHair.Material("#ff8ad0")));

    public static ItemDesign GoldenArch { get; } = Premium.Gilded(Item.VIPRainbow, Arch, 75);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Tutu, Trainers, Arch, CloudBand, GoldenArch];

    /// <summary>The bodice's outline, so that the stripes keep its neckline.</summary>
    private static string NeckClip() => $"""<clipPath id="neck">{Cloth.Bodice("#000", neckDepth: 0.12f, neckWidth: 0.24f)}</clipPath>""";

    /// <summary>Three tulle tiers, the longest at the bottom, each in its own colour of the bow.</summary>
    private static Mesh TieredTutu() =>
        Pieces.Skirt(0.22f, 0.26f, Colors[4], pleats: 16)
        + Pieces.Skirt(0.16f, 0.25f, Colors[2], pleats: 16).Scaled(1.04f, 1, 1.04f).At(0, 0.002f, 0)
        + Pieces.Skirt(0.1f, 0.23f, Colors[0], pleats: 16).Scaled(1.08f, 1, 1.08f).At(0, 0.004f, 0);

    /// <summary>
    /// Both side stripes lie at x of about 0.047, along the shoe's flank, and the upper one stops
    /// 0.01 shorter at the front.
    /// </summary>
    private static Mesh ColourBlockShoe() => Pieces.Shoe(Cloud, Colors[4], Colors[0], soleHeight: 0.02f)
        + Shapes.Tube(0.007f, (0.047f, DollParts.Sole + 0.035f, -0.04f), (0.048f, DollParts.Sole + 0.035f, 0.03f)).Paint(Colors[2])
        + Shapes.Tube(0.007f, (0.047f, DollParts.Sole + 0.05f, -0.04f), (0.048f, DollParts.Sole + 0.05f, 0.02f)).Paint(Colors[3]);

    /// <summary>A rainbow arch over her back, its ends sunk in two puffy clouds at her shoulder blades.</summary>
    private static Mesh RainbowArch()
    {
        var bands = Shapes.Many(Colors.Length, i =>
        {
            // The first colour is outermost at 0.2 and the sixth innermost at 0.11.
            var radius = 0.2f - 0.018f * i;
            return Shapes.Tube(0.01f, Enumerable.Range(0, 17).Select(k =>
            {
                // Seventeen points from k 0 to 16 cover the half circle with both ends included.
                // At k 0 the point is at x = radius, y -0.04; at k 8 the outer band peaks at -0.04
                // + 0.2 * 0.9 = 0.14.
                var (sin, cos) = float.SinCosPi(k / 16f);
                return new Vector3(radius * cos, -0.04f + radius * sin * 0.9f, -0.06f);
            })).Paint(Colors[i]);
        });
        var clouds = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            // The sphere centres, at 0.12, 0.16 and 0.21, are spread over the band ends, which lie
            // between 0.11 and 0.2 at the same height as the largest sphere. Changing the radii
            // means moving the clouds too.
            clouds += Shapes.Sphere(0.05f).At(side * 0.16f, -0.04f, -0.06f)
                + Shapes.Sphere(0.04f).At(side * 0.21f, -0.06f, -0.06f)
                + Shapes.Sphere(0.038f).At(side * 0.12f, -0.07f, -0.05f);
        }

        return bands + clouds.Paint(Cloud);
    }

    /// <summary>A band with little clouds along it.</summary>
    private static Mesh CloudHeadband()
    {
        var band = Pieces.HeadBand(30, 0.012f, 0.03f).Paint(Colors[4]);
        var puffs = Shapes.Many(5, i =>
        {
            // Gives yaws of -60, -30, 0, 30 and 60, evenly spread about the front.
            var yaw = -60 + 30 * i;
            var at = Pieces.OnHead(yaw, 34, 0.05f);
            return Shapes.Sphere(0.028f).At(at) + Shapes.Sphere(0.02f).At(at + new Vector3(0.025f, -0.006f, 0)) + Shapes.Sphere(0.02f).At(at + new Vector3(-0.025f, -0.006f, 0));
        }).Paint(Cloud);
        return band + puffs;
    }

    /// <summary>Two high bunches, one each side, tied with bobbles.</summary>
    private static Mesh Bunches()
    {
        var hair = HairStyles.Cap("#ffffff");
        foreach (var side in new[] { -1f, 1f })
        {
            // A yaw beyond 90 puts the root slightly behind the side of the head; the lock's
            // points and the bobble are offsets from it, so the whole bunch moves with this one
            // value.
            var root = Pieces.OnHead(side * 105, 30, 0.02f);
            hair += Pieces.Lock(0.05f, root, root + new Vector3(side * 0.07f, -0.02f, -0.02f), root + new Vector3(side * 0.1f, -0.15f, -0.03f), root + new Vector3(side * 0.08f, -0.27f, -0.01f)).Paint("#ffffff")
                + Shapes.Sphere(0.022f).Paint(Colors[side < 0 ? 2 : 3]).At(root + new Vector3(side * 0.02f, 0, 0));
        }

        return hair;
    }
}
