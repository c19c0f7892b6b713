namespace Glamora.Content.Doll;

/// <summary>
/// A photographer's studio for the gallery's dolls: a sweep of backdrop that curves up from the floor without a seam,
/// lilac overhead and blush pink below, warmed where the key light falls, and a round rug under the stands.
/// </summary>
public static class GalleryStudio
{
    /// <summary>Metres from the dolls' line back to where the floor starts to curve up, and the radius of that curve.</summary>
    private const float Depth = 2.2f, Curve = 2.4f, Front = 8, Height = 9, Width = 60;

    private static readonly Color Floor = Color.Hex("#ffd3e7"), Cove = Color.Hex("#f6bcdc"), Wall = Color.Hex("#e7b8f0"),
        Overhead = Color.Hex("#b197ee"), Warm = new(0.34f, 0.22f, 0.08f, 0);

    private static readonly Material Unlit = new() { Unlit = true, TwoSided = true };

    private static readonly Material Rug = new() { Unlit = true, Blending = Blending.Alpha, Order = -120 };

    /// <summary>The studio for a row of dolls <paramref name="span"/> metres across, its floor at <paramref name="floor"/>.</summary>
    public static Node Build(float span, float floor)
    {
        var studio = new Node("Studio").At(0, floor, 0);
        studio.AddChild(Sweep(span).ToNode("Sweep", Unlit));
        studio.AddChild(Round(span / 2 + 0.7f, 1.3f).ToNode("Rug", Rug));
        return studio;
    }

    /// <summary>The backdrop as one sheet from the front of the floor, round the cove and up the wall.</summary>
    private static Mesh Sweep(float span)
    {
        // The key light comes from her left, high behind the girls, and pools on the floor about their feet.
        var key = new Vector2(-span * 0.15f, Curve + 1.1f);
        var (reach, rise) = (span / 2 + 2.2f, 2.6f);
        Color Lit(Vector3 p)
        {
            var basis = p.Z > -Depth
                ? Color.Lerp(Cove, Floor, Maths.SmoothStep(-Depth, 4, p.Z))
                : p.Y < Curve
                    ? Color.Lerp(Cove, Wall, p.Y / Curve)
                    : Color.Lerp(Wall, Overhead, Maths.SmoothStep(Curve, Curve + 4, p.Y));
            var onWall = new Vector2((p.X - key.X) / reach, (p.Y - key.Y) / rise).Length();
            var onFloor = new Vector2(p.X / (span / 2 + 1), p.Z / 1.6f).Length();
            var light = 1 - Maths.SmoothStep(0.1f, 1, MathF.Min(onWall, onFloor));
            return new Color(basis.R + Warm.R * light, basis.G + Warm.G * light, basis.B + Warm.B * light);
        }

        // Rows lie close where the colour turns: about the girls' feet, round the cove and up to the lilac.
        float[] floor = [Front, 4, 2, 0.8f, -0.4f, -1.3f, -Depth];
        float[] wall = [0.6f, 1.4f, 2.6f, 4.2f, 6.4f, Height];
        List<Vector3> profile = [.. floor.Select(z => new Vector3(0, 0, z))];
        for (var i = 1; i <= 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / 6);
            profile.Add(new Vector3(0, Curve * (1 - cos), -Depth - Curve * sin));
        }

        profile.AddRange(wall.Select(y => new Vector3(0, Curve + y, -Depth - Curve)));
        const int columns = 12;
        return new Mesh(_ => new MeshBuilder().Grid(columns, profile.Count - 1, (column, row) =>
        {
            var u = (float)column / columns;
            var point = profile[row] with { X = float.Lerp(Width / 2, -Width / 2, u * u * (3 - 2 * u)) };
            return new Vertex(point, Vector3.UnitZ, new Vector2(u, (float)row / (profile.Count - 1)), Lit(point));
        }).ToData());
    }

    /// <summary>A round rug lying on the floor: pale, with a rose border whose outer edge is soft.</summary>
    private static Mesh Round(float radiusX, float radiusZ) => new(_ => new MeshBuilder().Grid(24, 4, (column, row) =>
    {
        var (reach, color) = row switch
        {
            0 => (0f, Color.Hex("#fff4f9")),
            1 => (0.9f, Color.Hex("#ffeaf4")),
            2 => (0.92f, Color.Hex("#f7a8d0")),
            3 => (0.98f, Color.Hex("#f7a8d0")),
            _ => (1.03f, Color.Hex("#f7a8d0").WithAlpha(0)),
        };
        var (sin, cos) = float.SinCosPi(column / 12f);
        return new Vertex(new Vector3(sin * reach * radiusX, 0.004f, cos * reach * radiusZ), Vector3.UnitY, Vector2.Zero, color);
    }).ToData());
}
