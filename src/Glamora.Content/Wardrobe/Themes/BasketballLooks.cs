using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Basketball: a numbered orange vest, long blue shorts, high-tops with striped socks, the ball and a headband.</summary>
public static class BasketballLooks
{
    private const string Orange = "#ff7a1c", Blue = "#2b5fd8", White = "#ffffff", Ink = "#1a2a60";

    public static ItemDesign Jersey { get; } = ItemDesign.Of(
        Item.Basketball1,
        new Fabric()
            .Define(Cloth.Dotted("hoops-vest", Orange, "#e8640e", 7, 1.3f))
            .Layer(() => Cloth.Bodice("url(#hoops-vest)", neckDepth: 0.2f, neckWidth: 0.26f, vNeck: true))
            .Layer(() => Cloth.Band(BodyRegion.Torso, White, 0, 0.06f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Blue, 0.25f, 0.12f, 0.06f, 0.8f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Blue, 0.75f, 0.12f, 0.06f, 0.8f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, White, 0.25f, 0.04f, 0.06f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, White, 0.75f, 0.04f, 0.06f))
            .Layer(() => Cloth.FrontAndBack(BodyRegion.Torso, 0.5f, 0.2f, Cloth.Number("7", White, Blue))));

    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Basketball2,
        new Fabric()
            .Define(Cloth.Dotted("hoops-shorts", Blue, "#2655cc", 7, 1.2f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, "url(#hoops-shorts)"))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, White, 0.86f, 0.95f))
            // Short legs that end high on the thigh, where it is fullest, with a white hem: cut longer, they hung from
            // her in straight tubes.
            .Layer(() => Cloth.Band(BodyRegion.Thigh, "url(#hoops-shorts)", 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, White, 0.5f, 0.58f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, White, 0.25f, 0.06f, 0.5f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, White, 0.75f, 0.06f, 0.5f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.74f, 0.17f, BallBadge)));

    /// <summary>A little ball with its seams, for the leg of the shorts.</summary>
    private const string BallBadge = $"""
        <circle r="40" fill="{Orange}" stroke="{White}" stroke-width="8"/>
        <path d="M-40 0 H40 M0 -40 V40 M-26 -30 Q-8 0 -26 30 M26 -30 Q8 0 26 30" fill="none" stroke="#3a1a10" stroke-width="6"/>
        """;

    public static ItemDesign HighTops { get; } = ItemDesign.Of(
        Item.Basketball3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.52f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Orange, 0.36f, 0.5f, 2, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(White, Ink, Orange, soleHeight: 0.024f, collar: 0.012f), Finish.Satin));

    public static ItemDesign Ball { get; } = ItemDesign.Of(
        Item.Basketball4,
        null,
        new ItemShape(AccessorySlotType.RightHand, Pieces.HeldBall(Pieces.SeamedBall(0.1f, Orange, "#3a1a10", 2, true), 0.1f), Finish.Matte));

    public static ItemDesign Headband { get; } = ItemDesign.Of(
        Item.Basketball5,
        null,
        new ItemShape(AccessorySlotType.Hat, Hats.Headband(Orange, White) + BandBall(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail(White, White), DollHair.Material("#2b1a12")));

    /// <summary>A little ball with its seams on the front of the headband, so that on its form it says which game it is for.</summary>
    private static Mesh BandBall() =>
        Pieces.SeamedBall(0.034f, Orange, "#3a1a10", 2, true).Scaled(1, 1, 0.5f).Rotated(-24, 0, 0).At(DollHead.Point(0, 24, 0.046f));

    public static ItemDesign GoldenBall { get; } = Premium.Gilded(Item.VIPBasketball, Ball, 4);

    public static IReadOnlyList<ItemDesign> All { get; } = [Jersey, Shorts, HighTops, Ball, Headband, GoldenBall];
}
