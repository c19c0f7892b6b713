namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Capes in the back's space: fastened round the shoulders and falling clear of the hips and the legs.</summary>
public static class Capes
{
    /// <summary>
    /// A cape <paramref name="length"/> long from the shoulders, <paramref name="hem"/> wide on each side at the bottom;
    /// <paramref name="points"/> cuts the hem into that many points (0 keeps it straight). The lining shows inside.
    /// </summary>
    public static Mesh Cape(float length, float hem, string color, string lining, int points = 0)
    {
        Vector3 At(float u, float v, float inset)
        {
            var angle = float.Lerp(-105, 105, u) * float.Lerp(1, 0.55f, MathF.Sqrt(v));
            var (sin, cos) = float.SinCosPi(angle / 180);
            var spread = float.Lerp(0.13f, hem, MathF.Pow(v, 0.8f)) - inset;
            var depth = float.Lerp(0.1f, 0.14f, v) - inset;
            var cut = points > 0 ? 0.06f * MathF.Abs(MathF.Sin(u * points * MathF.PI)) * v * v : 0;
            var y = 0.075f - length * v + cut;
            var swing = -0.09f * v * v;
            return new Vector3(spread * sin, y, 0.085f - depth * cos + swing);
        }

        var outer = Shapes.Surface(24, 12, (u, v) => At(u, v, 0)).BothSides().Paint(color);
        var inner = Shapes.Surface(24, 12, (u, v) => At(u, v, 0.006f)).BothSides().Paint(lining);
        var clasp = Shapes.Many(2, i => Shapes.Sphere(0.016f).At(At(i, 0, -0.004f))).Paint(lining);
        return outer + inner + clasp;
    }
}
