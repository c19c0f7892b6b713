namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Things carried in the right hand, in the hand's space: a bag on its handles and flowers held by their stems.</summary>
public static class Carried
{
    /// <summary>
    /// A bag hanging from a loop of handle held in the fist: <paramref name="width"/>, <paramref name="height"/> and
    /// <paramref name="depth"/> in metres, the top of the bag <paramref name="drop"/> below the palm.
    /// </summary>
    public static Mesh Bag(float width, float height, float depth, string color, string handle, float drop = 0.1f)
    {
        var top = -drop;
        var body = Shapes.Box(width, height, depth, 0.008f).Paint(color).At(0, top - height / 2, 0.01f);
        var loop = Shapes.Tube(0.006f,
            (-width * 0.3f, top, 0.01f), (-width * 0.2f, top + drop * 0.7f, 0.01f), (0, 0.012f, 0.01f),
            (width * 0.2f, top + drop * 0.7f, 0.01f), (width * 0.3f, top, 0.01f)).Paint(handle);
        return body + loop;
    }

    /// <summary>
    /// A round posy of flowers on a bunch of stems held upright in the fist, tied with a ribbon; the flowers take the colours
    /// in turn.
    /// </summary>
    public static Mesh Bouquet(float radius, string stem, string ribbon, params string[] flowers)
    {
        var stems = Shapes.Cylinder(0.018f, 0.16f).Paint(stem).At(0, -0.01f, 0.012f);
        var tie = Shapes.Torus(0.02f, 0.008f).Paint(ribbon).At(0, 0.02f, 0.012f)
            + Shapes.Tube(0.006f, (0, 0.02f, 0.034f), (0.02f, -0.03f, 0.04f), (0.012f, -0.07f, 0.036f)).Paint(ribbon);
        var leaves = Shapes.Sphere(radius * 0.95f).Scaled(1, 0.35f, 1).Paint(stem).At(0, 0.075f, 0.012f);
        var heads = Shapes.Many(9, i =>
        {
            // One bloom on top and a ring of eight round it: round heads with a rolled rim read as flowers from any side.
            var ring = i > 0;
            var (sin, cos) = float.SinCosPi((i - 1) / 4f);
            var at = ring ? new Vector3(sin * radius * 0.62f, 0.09f + radius * 0.3f, 0.012f + cos * radius * 0.62f) : new Vector3(0, 0.09f + radius * 0.7f, 0.012f);
            var bloom = radius * 0.36f;
            return (Shapes.Sphere(bloom).Scaled(1, 0.85f, 1) + Shapes.Torus(bloom * 0.75f, bloom * 0.35f).At(0, bloom * 0.35f, 0))
                .Paint(flowers[i % flowers.Length]).At(at);
        });
        return stems + tie + leaves + heads;
    }
}
