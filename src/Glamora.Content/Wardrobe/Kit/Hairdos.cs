namespace Glamora.Content.Wardrobe.Kit;

/// <summary>More hairstyles for head items, over the same cap as <see cref="HairStyles"/>.</summary>
public static class Hairdos
{
    /// <summary>Two bunches tied high at her sides, each a short tail that falls and curls out.</summary>
    public static Mesh Pigtails(string color, string tie, float length = 0.2f)
    {
        var tails = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var root = Pieces.OnHead(side * 100, 25, 0.02f);
            var tail = Shapes.Tube(
                (root.X, root.Y, root.Z, 0.04f),
                (root.X + side * 0.06f, root.Y - 0.01f, root.Z - 0.02f, 0.045f),
                (root.X + side * 0.08f, root.Y - length * 0.55f, root.Z - 0.02f, 0.035f),
                (root.X + side * 0.06f, root.Y - length, root.Z + 0.01f, 0.008f));
            var band = Shapes.Torus(0.035f, 0.013f).Rotated(0, 0, 90 - side * 20).At(root + new Vector3(side * 0.02f, 0, 0));
            tails += tail.Paint(color) + band.Paint(tie);
        }

        return HairStyles.Cap(color) + tails;
    }

    /// <summary>Thick hair that falls in waves to her back and bounces out at the ends, with a bow on top of its own colour.</summary>
    public static Mesh Bouncy(string color, string bow, float length = 0.3f)
    {
        var waves = Shapes.Many(9, i =>
        {
            var yaw = 180 - 100 + 25 * i;
            var top = Pieces.OnHead(yaw, -30, 0.03f);
            var outward = Vector3.Normalize(top - DollHead.Centre) with { Y = 0 };
            var end = top + outward * 0.03f + new Vector3(0, -length * 0.72f, 0);
            return Pieces.Lock(0.045f, top, top + outward * 0.025f + new Vector3(0, -length * 0.4f, 0), end)
                + Shapes.Torus(0.026f, 0.016f).Rotated(90, 0, 0).At(end + outward * 0.025f);
        });
        return HairStyles.Long(color, length) + waves.Paint(color) + Bow(bow).At(Pieces.OnHead(30, 55, 0.03f));
    }

    /// <summary>A ribbon bow: two loops and a knot, facing forward, about 0.1 across.</summary>
    public static Mesh Bow(string color)
    {
        var loop = Shapes.Sphere(1).Scaled(0.04f, 0.028f, 0.014f);
        return (loop.At(0.035f, 0, 0) + loop.At(-0.035f, 0, 0) + Shapes.Sphere(0.015f)).Paint(color);
    }
}
