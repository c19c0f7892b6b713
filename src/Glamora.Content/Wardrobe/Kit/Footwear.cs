using static Glamora.Content.Doll.DollParts;

namespace Glamora.Content.Wardrobe.Kit;

/// <summary>More shoes in the foot's space, beside <see cref="Pieces.Shoe"/>.</summary>
public static class Footwear
{
    /// <summary>A flat sole under the bare foot with a thong strap from between the toes to either side.</summary>
    public static Mesh FlipFlop(string sole, string strap, string? flower = null)
    {
        var bottom = FootShape(0.014f).Scaled(1.08f, 1, 1.04f)
            .Deformed(p => p with { Y = MathF.Min(p.Y, Sole + 0.012f) })
            .Paint(sole);
        var straps = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            straps += Shapes.Tube(0.006f, (0.004f, Sole + 0.014f, 0.085f), (side * 0.014f, Sole + 0.038f, 0.062f), (side * 0.038f, Sole + 0.032f, 0.02f), (side * 0.045f, Sole + 0.012f, -0.005f));
        }

        var shoe = bottom + straps.Paint(strap);
        if (flower is not null)
            shoe += Shapes.Extrude(Outlines.Flower(0.018f), 0.006f).Rotated(-60, 0, 0).Paint(flower).At(0.004f, Sole + 0.046f, 0.064f);
        return shoe;
    }

    /// <summary>A heel block under the back of a shoe, for court shoes and boots.</summary>
    public static Mesh Heel(string color, float height = 0.03f) =>
        Shapes.Cone(0.016f, height, 0.011f).Rotated(180, 0, 0).Paint(color).At(0, Sole + 0.004f, -0.032f);
}
