namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Shoe parts and shoes beyond the plain shoe, in the foot's space.</summary>
public static class Footwear
{
    /// <summary>A toe that runs out past the shoe to a point and curls up by <paramref name="curl"/>.</summary>
    public static Mesh PointedToe(string color, float reach = 0.08f, float curl = 0.015f) => Shapes.Tube(
        (0, DollParts.Sole + 0.03f, 0.12f, 0.03f),
        (0, DollParts.Sole + 0.025f + curl * 0.3f, 0.12f + reach * 0.6f, 0.018f),
        (0, DollParts.Sole + 0.04f + curl, 0.12f + reach, 0.008f)).Paint(color);

    /// <summary>The tip of <see cref="PointedToe"/>, for a bell or a pompom.</summary>
    public static Vector3 ToeTip(float reach = 0.08f, float curl = 0.015f) => new(0, DollParts.Sole + 0.045f + curl, 0.12f + reach);

    /// <summary>
    /// A flat sandal: a sole under the whole foot, sunk <paramref name="height"/> into the floor like every sole, and a thong
    /// strap from between the toes to both sides of the foot.
    /// </summary>
    public static Mesh Sandal(string sole, string strap, float height = 0.02f)
    {
        var bottom = Shapes.Box(0.094f, height, 0.225f, 0.006f).Paint(sole).At(0, DollParts.Sole - height / 2 + 0.004f, 0.045f);
        var thong = Shapes.Tube(0.008f,
            (-0.042f, DollParts.Sole + 0.006f, 0.04f), (-0.024f, DollParts.Sole + 0.04f, 0.085f),
            (0, DollParts.Sole + 0.034f, 0.118f), (0.024f, DollParts.Sole + 0.04f, 0.085f),
            (0.042f, DollParts.Sole + 0.006f, 0.04f)).Paint(strap);
        return bottom + thong;
    }

    /// <summary>A flat sole under the bare foot with a thong strap from between the toes to either side.</summary>
    public static Mesh FlipFlop(string sole, string strap, string? flower = null)
    {
        var bottom = DollParts.FootShape(0.014f).Scaled(1.08f, 1, 1.04f)
            .Deformed(p => p with { Y = MathF.Min(p.Y, DollParts.Sole + 0.012f) })
            .Paint(sole);
        var straps = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            straps += Shapes.Tube(0.006f, (0.004f, DollParts.Sole + 0.014f, 0.085f), (side * 0.014f, DollParts.Sole + 0.038f, 0.062f), (side * 0.038f, DollParts.Sole + 0.032f, 0.02f), (side * 0.045f, DollParts.Sole + 0.012f, -0.005f));
        }

        var shoe = bottom + straps.Paint(strap);
        if (flower is not null)
            shoe += Shapes.Extrude(Outlines.Flower(0.018f), 0.006f).Rotated(-60, 0, 0).Paint(flower).At(0.004f, DollParts.Sole + 0.046f, 0.064f);
        return shoe;
    }

    /// <summary>A heel block under the back of a shoe, for court shoes and boots.</summary>
    public static Mesh Heel(string color, float height = 0.03f) =>
        Shapes.Cone(0.016f, height, 0.011f).Rotated(180, 0, 0).Paint(color).At(0, DollParts.Sole + 0.004f, -0.032f);
}
