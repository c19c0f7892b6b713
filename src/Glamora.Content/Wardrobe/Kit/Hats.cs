namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Hats in the head's space, fitted over a hairstyle's cap.</summary>
public static class Hats
{
    private static readonly float Top = DollSkeleton.HeadCentre + DollHead.Radii.Y;

    /// <summary>A soft pointed hat with a fur brim that flops to one side and ends in a pompom.</summary>
    public static Mesh Stocking(string color, string fur)
    {
        var crown = Pieces.HeadCap(20, 0.034f).Paint(color);
        var tail = Shapes.Tube(
            (0, Top - 0.02f, -0.02f, 0.15f),
            (0.05f, Top + 0.09f, -0.06f, 0.1f),
            (0.15f, Top + 0.13f, -0.1f, 0.055f),
            (0.24f, Top + 0.05f, -0.12f, 0.02f)).Paint(color);
        var brim = Pieces.HeadBand(20, 0.032f, 0.03f).Paint(fur);
        var pompom = Shapes.Sphere(0.05f).Paint(fur).At(0.255f, Top + 0.01f, -0.12f);
        return crown + tail + brim + pompom;
    }

    /// <summary>A sun visor: a band round the head and a curved peak over the eyes.</summary>
    public static Mesh Visor(string color, string trim)
    {
        var band = Pieces.HeadBand(24, 0.018f, 0.032f).Paint(color);
        var peak = Shapes.Surface(16, 3, (u, v) =>
        {
            var yaw = float.Lerp(62, -62, u);
            var inner = Pieces.OnHead(yaw, 26, 0.045f);
            var outward = Vector3.Normalize(inner - DollHead.Centre) with { Y = 0 };
            return inner + outward * (0.13f * v * float.SinPi(u) + 0.005f) + new Vector3(0, -0.02f * v, 0);
        }).BothSides().Paint(p => p.Z > 0.27f ? Color.Hex(trim) : Color.Hex(color));
        return band + peak;
    }

    /// <summary>A helmet shell with a stripe over the top and a guard of bars before the face.</summary>
    public static Mesh Helmet(string color, string stripe, string guard)
    {
        var shell = Pieces.HeadCap(-25, 0.05f, yaw => MathF.Abs(yaw) < 70 ? 18 : -25)
            .Paint(p => MathF.Abs(p.X) < 0.03f ? Color.Hex(stripe) : Color.Hex(color));
        var bars = Mesh.Empty;
        foreach (var elevation in new[] { -22f, -40f })
        {
            bars += Shapes.Tube(0.009f, Enumerable.Range(0, 13).Select(i =>
                DollHead.Point(-72 + 12 * i, elevation, 0.07f + 0.02f * float.SinPi(i / 12f))));
        }

        bars += Shapes.Tube(0.009f, (IEnumerable<Vector3>)[DollHead.Point(0, -18, 0.09f), DollHead.Point(0, -45, 0.09f)]);
        return shell + bars.Paint(guard);
    }

    /// <summary>Padded head guard: a cap that leaves the face open in an arch, with a thick rim round the opening.</summary>
    public static Mesh HeadGuard(string color, string trim)
    {
        static float Opening(float yaw) => -44 + 74 * Maths.SmoothStep(64, 30, MathF.Abs(yaw));
        var cap = Pieces.HeadCap(-44, 0.042f, Opening).Paint(color);
        var rim = Shapes.Tube(0.018f, Enumerable.Range(0, 29).Select(i =>
        {
            var yaw = -70 + 5 * i;
            return DollHead.Point(yaw, Opening(yaw) + 2, 0.05f);
        })).Paint(trim);
        return cap + rim;
    }

    /// <summary>A stretchy band round the forehead.</summary>
    /// <summary>
    /// A flat sweatband hugging the forehead and round the back, its edges in an optional trim. Flat rather than round
    /// in section, so that from above it reads as a band on her head and not as a hoop about it.
    /// </summary>
    public static Mesh Headband(string color, string? trim = null)
    {
        const float middle = 24, halfHeight = 9, inner = 0.026f, thickness = 0.014f;
        static float Squared(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), 0.35f), x);
        var band = Shapes.Surface(36, 12, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2 * v);
            return DollHead.Point(float.Lerp(180, -180, u), middle + halfHeight * Squared(sin), inner + thickness * 0.5f * (1 + Squared(cos)));
        });
        if (trim is null)
        {
            return band.Paint(color);
        }

        float low = DollHead.Point(0, middle - 0.55f * halfHeight).Y, high = DollHead.Point(0, middle + 0.55f * halfHeight).Y;
        return band.Paint(p => Color.Hex(p.Y < low || p.Y > high ? trim : color));
    }
}
