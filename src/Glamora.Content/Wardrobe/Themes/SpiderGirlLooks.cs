/*
 * Builds a spider costume as static designs, with the suit and leggings wholly painted, and the
 * cuffs and hood wholly modelled. Painted webs and spiders come from Emblems, while the hood's web
 * is laid out as real tubes. MaskedHood does this by setting up a direction frame at the face,
 * placing points by angle around and away from it, and turning those back into head coordinates.
 * Cuffs and Mask are then adjusted with record copies, and the gilded cuffs are made from the
 * adjusted Cuffs.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Spider Queen: a webbed black suit with a violet spider, webbed leggings, violet boots, web cuffs and a masked hood.</summary>
public static class SpiderGirlLooks
{
    private const string Black = "#1c1826", Violet = "#9a4ae0", Silver = "#d8d4f0", Plum = "#5a32b4";

    /// <summary>
    /// The two smaller webs have the same arguments and are centred on the region's opposite edges,
    /// 0 and 1, so each edge gets a matching half. The spider follows the webs so that their
    /// threads do not cross it.
    /// </summary>
    public static ItemDesign Suit { get; } = ItemDesign.Of(
        Item.SpiderGirl1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Black, neckDepth: 0.02f, neckWidth: 0.2f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 1.1f, Emblems.Web(Silver, 10, 5, 1.6f)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.55f, 0.55f, Emblems.Web(Silver, 8, 3, 2.4f)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.55f, 0.55f, Emblems.Web(Silver, 8, 3, 2.4f)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.58f, 0.3f, Emblems.Spider(Violet)))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Violet, 0.25f, 0.05f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Violet, 0.75f, 0.05f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Black))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Black))
            .Layer(() => Cloth.Motif(BodyRegion.UpperArm, 0.5f, 0.5f, 1.4f, Emblems.Web(Silver, 6, 3, 2f)))
            .Layer(() => Cloth.Upright(BodyRegion.UpperArm, Violet, 0.25f, 0.1f))
            .Layer(() => Cloth.Upright(BodyRegion.ForeArm, Violet, 0.25f, 0.1f)));

    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.SpiderGirl2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Black))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Black))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Black))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.55f, 1.3f, Emblems.Web(Silver, 8, 4, 1.8f)))
            .Layer(() => Cloth.Motif(BodyRegion.Shin, 0.5f, 0.6f, 1.1f, Emblems.Web(Silver, 8, 3, 2f)))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Violet, 0.25f, 0.08f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Violet, 0.75f, 0.08f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Violet, 0.25f, 0.08f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Violet, 0.75f, 0.08f)));

    /// <summary>
    /// The zigzag is centred at 0.72, the height where the violet band ends, so it breaks up the
    /// straight top of the boot.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.SpiderGirl3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Violet, 0, 0.72f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.72f, 0.9f,
                $"""<path d="M-50 0 L-35 10 L-20 0 L-5 10 L10 0 L25 10 L40 0 L50 6 L50 -4 L-50 -4Z" fill="{Violet}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.4f, 0.8f, Emblems.Web(Black, 6, 3, 2.5f)))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Violet)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Pieces.Shoe(Violet, Black, Black, soleHeight: 0.016f), Finish.Shiny));

    /// <summary>
    /// The with expression copies the finished design and changes only the mannequin. GoldenCuffs
    /// is made from this copy, not from the plain result of Of.
    /// </summary>
    public static ItemDesign Cuffs { get; } = ItemDesign.Of(
        Item.SpiderGirl4,
        null,
        ItemShape.Pair(AccessorySlotType.LowerArmLeft, AccessorySlotType.LowerArmRight, WebCuff(), Finish.Shiny)) with
    { Mannequin = MannequinType.FullBodyRaisingOneArm };

    /// <summary>
    /// The hood goes over the whole head, so the design is flagged as hiding the face.
    /// </summary>
    public static ItemDesign Mask { get; } = ItemDesign.Of(
        Item.SpiderGirl5,
        null,
        new ItemShape(AccessorySlotType.Hat, MaskedHood(), Finish.Matte)) with
    { HidesFace = true };

    /// <summary>
    /// This needs Cuffs to be initialised already, and All below needs this, so the three must keep
    /// their order.
    /// </summary>
    public static ItemDesign GoldenCuffs { get; } = Premium.Gilded(Item.VIPSpiderGirl, Cuffs, 41);

    public static IReadOnlyList<ItemDesign> All { get; } = [Suit, Leggings, Boots, Cuffs, Mask, GoldenCuffs];

    /// <summary>A violet cuff near the wrist with a little spider on the back of it and a reel of web thread.</summary>
    private static Mesh WebCuff()
    {
        // The silver bands use 0.039 against the cuff's 0.036, so they stand slightly proud of it
        // near both rims.
        var cuff = Wraps.Cuff(0.075f, Violet, 0.036f) + Wraps.Cuff(0.012f, Silver, 0.039f).At(0, 0.032f, 0)
            + Wraps.Cuff(0.012f, Silver, 0.039f).At(0, -0.032f, 0);
        // The spider lies at about x = 0.038, just outside the cuff, so its length runs along y
        // and its legs spread along z.
        var spider = Shapes.Sphere(0.016f).Scaled(1, 1.4f, 0.7f).At(0.038f, -0.006f, 0)
            + Shapes.Sphere(0.01f).At(0.036f, 0.018f, 0)
            + Shapes.Many(8, i =>
            {
                // The first four legs go to -z and the last four to +z, with row counting 0 to 3
                // on each side.
                var side = i < 4 ? -1 : 1;
                var row = i % 4;
                var y = 0.012f - 0.01f * row;
                // The middle point is 0.006 above the start and makes a knee. The feet drop
                // further in each row: row 0 ends at y = 0.006 and row 3 at -0.036.
                return Shapes.Tube(0.0025f, (0.04f, y, 0), (0.042f, y + 0.006f, side * 0.02f), (0.04f, y - 0.006f - 0.004f * row, side * 0.03f));
            });
        var reel = Shapes.Cylinder(0.012f, 0.02f, 0.004f).Rotated(90, 0, 0).At(0, -0.03f, 0.03f);
        return cuff + spider.Paint(Black) + reel.Paint(Silver);
    }

    /// <summary>
    /// A hood over the whole head with a web of raised silver threads spreading from between the eyes: eight spokes, and
    /// rings that sag a little between them, as a web does. Threads of their own read as a web at any distance, where paint
    /// on the hood's facets would blur into stripes.
    /// </summary>
    private static Mesh MaskedHood()
    {
        // This is the unit direction from the head's centre to a point between the eyes, and the
        // web's hub.
        var middle = Vector3.Normalize(DollHead.Point(0, 8) - DollHead.Centre);
        // Middle is tilted, so it is not at right angles to the vertical and this cross product
        // must be normalised. The next one joins two perpendicular unit vectors and already has
        // length 1.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, middle));
        var upward = Vector3.Cross(middle, across);
        // Turn is the angle around the hub and away is the angle from it, both in radians. With
        // away = 0 the result is the hub whatever the turn, and a quarter turn leads straight up
        // from it.
        Vector3 OnHood(float turn, float away)
        {
            var (sinTurn, cosTurn) = MathF.SinCos(turn);
            var direction = middle * MathF.Cos(away) + (across * cosTurn + upward * sinTurn) * MathF.Sin(away);
            // The direction becomes the degrees around and up that DollHead.Point takes. Rounding
            // can push Y just past 1, where Asin gives NaN, hence the clamp. The lift of 0.053
            // keeps the threads just above the hood's 0.05.
            return DollHead.Point(
                float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
                float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1))), 0.053f);
        }

        const int spokes = 8;
        // Spokes start 0.19 radians from the hub, which leaves its centre open, and end at 2.66,
        // about 152 degrees away and well round the back.
        var web = Shapes.Many(spokes, i => Shapes.Tube(0.0042f,
            Enumerable.Range(1, 14).Select(step => OnHood(MathF.Tau * i / spokes, 0.19f * step))));
        // Rings lie 0.42 to 2.1 radians out. The 49th point repeats the first, which closes the
        // loop.
        web += Shapes.Many(5, ring => Shapes.Tube(0.0036f, Enumerable.Range(0, 49).Select(step =>
        {
            var turn = MathF.Tau * step / 48;
            // Sag is 0 on a spoke and 1 midway, where the ring is drawn 10% inwards, from 0.42 to
            // 0.378 on the first. With 48 steps and 8 spokes, every sixth point meets a spoke and
            // the third between them has the full sag; a spoke count that does not divide 48 would
            // lose this.
            var sag = 0.5f - 0.5f * MathF.Cos(turn * spokes);
            return OnHood(turn, 0.42f * (ring + 1) * (1 - 0.1f * sag));
        })));
        var hood = CostumeHats.Hood(0.05f).Paint(Plum) + web.Paint(Silver);
        var lenses = Shapes.Many(2, i =>
        {
            var side = i == 0 ? -1 : 1;
            // The black ellipsoid is wider but flatter and set back, so its front at 0.012 stays
            // behind the pale one's 0.02 and only its edge shows, as a rim.
            var lens = Shapes.Sphere(1).Scaled(0.055f, 0.036f, 0.02f).Paint("#f4f0ff")
                + Shapes.Sphere(1).Scaled(0.064f, 0.044f, 0.016f).Paint(Black).At(0, 0, -0.004f);
            // The 30 degree turn matches the lens's place on the head, and multiplying by side
            // mirrors the turn and the slant.
            return lens.Rotated(-6, side * 30, side * -18).At(DollHead.Point(side * 30, 4, 0.044f));
        });
        return hood + lenses;
    }
}
