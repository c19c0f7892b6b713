namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Animal ears in the head's space, standing on the hair; <paramref name="yaw"/> is how far round from the front they sit.</summary>
public static class Ears
{
    /// <summary>Two pointed ears, each a flattened cone with an inner of another colour.</summary>
    public static Mesh Pointed(string outer, string inner, float yaw = 42, float height = 0.1f)
    {
        var ears = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var at = DollHead.Point(side * yaw, 58, 0.01f);
            var tilt = Rotations.Euler(-8, side * yaw * 0.5f, -side * 22);
            ears += Shapes.Cone(0.05f, height).Scaled(1, 1, 0.45f).Rotated(tilt).Paint(outer).At(at)
                + Shapes.Cone(0.032f, height * 0.72f).Scaled(1, 1, 0.3f).Rotated(tilt).Paint(inner).At(at + Vector3.Transform(new Vector3(0, 0.008f, 0.018f), tilt));
        }

        return ears;
    }

    /// <summary>Two round ears that stand out from her sides, like a cub's or a monkey's.</summary>
    public static Mesh Round(string outer, string inner, float radius = 0.055f, float elevation = 20)
    {
        var ears = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var at = DollHead.Point(side * 92, elevation, 0.055f);
            var turn = Rotations.Euler(0, side * 90, 0);
            ears += Shapes.Sphere(1).Scaled(radius, radius, radius * 0.35f).Rotated(turn).Paint(outer).At(at)
                + Shapes.Sphere(1).Scaled(radius * 0.65f, radius * 0.65f, radius * 0.2f).Rotated(turn).Paint(inner).At(at + new Vector3(side * 0.012f, 0, 0.004f));
        }

        return ears;
    }

    /// <summary>Two long soft ears that hang down beside her face.</summary>
    public static Mesh Floppy(string color, string? patch = null, float length = 0.16f)
    {
        var ears = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var root = DollHead.Point(side * 82, 42, 0.06f);
            var ear = Shapes.Sphere(1).Scaled(0.03f, length / 2, 0.055f).Rotated(0, 0, side * 12).At(root + new Vector3(side * 0.045f, -length * 0.42f, -0.01f));
            ears += patch is null ? ear.Paint(color) : ear.Paint(p => p.Y < root.Y - length * 0.6f ? Color.Hex(patch) : Color.Hex(color));
        }

        return ears;
    }
}
