/*
 * Defines the angel outfit, with painted SVG layers for the top and the sandal laces and generated
 * meshes for the skirt, soles, wings and halo. The private methods build each mesh from simple
 * shapes, painting the parts before they are joined so that each keeps its own colour. GoldenWings
 * is made from Wings and All reads the finished designs, so both must stay below what they use:
 * static initialisers run in textual order.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Angel: a white top with golden trim and puffed sleeves, a long floaty skirt, laced gold sandals, feathered wings and a halo over soft curls.</summary>
public static class AngelLooks
{
    private const string White = "#fffdf6", Cloud = "#e6ecfb", Gold = "#ffcf40", Sky = "#9cc8ff";

    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Angel1,
        new Fabric()
            .Layer(() => Cloth.Bodice(White, neckDepth: 0.2f, neckWidth: 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Gold, 0.18f, 0.24f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.18f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.55f))
            .Layer(() => Collars.Ring(Gold, 0.04f) + Cloth.Motif(BodyRegion.Torso, 0.5f, 0.9f, 0.12f, Ribbon(Sky))));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Angel2,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.36f, 0.25f, White, Gold, pleats: 10, trimHeight: 0.016f), Finish.Satin));

    public static ItemDesign Sandals { get; } = ItemDesign.Of(
        Item.Angel3,
        new Fabric()
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Gold, 0.05f, 0.75f, 4, 0.22f))
            .Layer(() => Cloth.Upright(BodyRegion.Foot, Gold, 0.5f, 0.1f)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Sandal(), Finish.Shiny));

    public static ItemDesign Wings { get; } = ItemDesign.Of(
        Item.Angel4,
        null,
        new ItemShape(AccessorySlotType.Back, FeatheredWings(), Finish.Satin));

    /// <summary>
    /// The curls stand at -150, -90, -30, 30, 90 and 150 degrees round the head, an even ring with
    /// none at 0. Hair meshes are painted white and get their blonde from the material.
    /// </summary>
    public static ItemDesign Halo { get; } = ItemDesign.Of(
        Item.Angel5,
        null,
        new ItemShape(AccessorySlotType.Hat, HaloRing(), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.3f)
            + Shapes.Many(6, i => Shapes.Torus(0.022f, 0.01f).Rotated(0, 90, 0).At(Pieces.OnHead(-150 + 60 * i, -60, 0.04f) + new Vector3(0, -0.08f, 0))).Paint("#ffffff"),
            DollHair.Material("#ffd98a")));

    public static ItemDesign GoldenWings { get; } = Premium.Gilded(Item.VIPAngel, Wings, 67);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Skirt, Sandals, Wings, Halo, GoldenWings];

    /// <summary>A little gold star hanging from a ribbon at the throat.</summary>
    private static string Ribbon(string ribbon) =>
        $"""<path d="M-40 -40 L0 10 L40 -40" stroke="{ribbon}" stroke-width="10" fill="none"/><g transform="translate(0 30) scale(0.6)">{Cloth.Star(Gold)}</g>""";

    /// <summary>A flat sole with a strap over the toes and a little wing at the heel.</summary>
    private static Mesh Sandal()
    {
        // Points higher than 0.01 above the sole are pulled down to that height, which flattens a
        // whole foot shape into a thin slab with the same outline.
        var sole = DollParts.FootShape(0.012f).Deformed(p => p with { Y = MathF.Min(p.Y, DollParts.Sole + 0.01f) }).Paint(Gold);
        var strap = Shapes.Torus(0.04f, 0.006f).Scaled(1, 1.1f, 0.8f).Rotated(-20, 0, 0).Paint(Gold).At(0, DollParts.Sole + 0.02f, 0.07f);
        var wing = Shapes.Extrude(Outlines.Ellipse(0.03f, 0.012f), 0.004f).Rotated(0, 90, 30).Paint(White).At(0.04f, DollParts.Sole + 0.06f, -0.03f);
        return sole + strap + wing;
    }

    /// <summary>Two wings of layered feathers, spread up and out from between the shoulder blades.</summary>
    private static Mesh FeatheredWings()
    {
        var wing = Mesh.Empty;
        for (var row = 0; row < 3; row++)
        {
            // The rows hold 6, 5 and 4 feathers. A row needs at least two, because the step below
            // divides by count - 1.
            var count = 6 - row;
            wing += Shapes.Many(count, i =>
            {
                // Runs from 0 at the innermost feather to 1 at the outermost, and drives length,
                // tilt and position together. In row 0 the length grows from 0.16 to 0.32.
                var t = i / (float)(count - 1);
                var length = 0.16f + 0.16f * t - 0.04f * row;
                // The ellipse is centred on the origin, so it is lowered by half its length to put
                // its upper end there. The rotation that follows then swings the feather about
                // that end and not about its middle.
                var feather = Shapes.Extrude(Outlines.Ellipse(0.03f, length / 2), 0.01f, 0.004f).At(0, -length / 2, 0);
                var color = row == 0 ? White : row == 1 ? Cloud : Sky;
                // The sine peaks near t = 0.6, so the row rises to about 0.26 and drops to about
                // 0.18 at the tip. Each further row sits lower, narrower and 0.012 further back,
                // which keeps the layers apart.
                return feather.Rotated(0, 0, 15 + 30 * t).Paint(color)
                    .At(0.04f + 0.3f * t * (1 - 0.2f * row), 0.1f + 0.16f * MathF.Sin(t * 2.6f) - 0.03f * row, -0.04f - 0.012f * row);
            });
        }

        var root = Shapes.Sphere(0.03f).Scaled(1.2f, 1, 0.6f).Paint(White).At(0.04f, 0.04f, -0.03f);
        // The wing is turned before it is mirrored, so both sides sweep by the same angle in
        // opposite directions.
        var right = (wing + root).Rotated(0, -20, 0);
        return right + right.Mirrored();
    }

    /// <summary>A glowing ring floating above the head.</summary>
    private static Mesh HaloRing()
    {
        // The height is taken from the skeleton and the head's radius, so the ring keeps its gap
        // of 0.07 if the head changes size.
        var top = DollSkeleton.HeadCentre + DollHead.Radii.Y;
        return Shapes.Torus(0.12f, 0.014f).Scaled(1, 1, 0.9f).Rotated(-10, 0, 0).Paint(Gold).At(0, top + 0.07f, -0.02f);
    }
}
