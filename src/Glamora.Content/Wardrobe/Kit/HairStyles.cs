namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Hairstyles for head items, in the head's space: a fuller cap over her own cut, then locks of their own.</summary>
public static class HairStyles
{
    /// <summary>A hairline with the hair parted in the middle and swept off the forehead.</summary>
    public static float Parted(float yaw)
    {
        var behind = MathF.Abs(yaw) / 180;
        return float.Lerp(30, -48, Maths.SmoothStep(0.12f, 0.95f, behind)) - 6 * MathF.Max(0, 1 - MathF.Abs(yaw) / 25);
    }

    public static Mesh Cap(string color) => (DollHair.Cap(0.02f, Parted) + Framing()).Paint(color);

    /// <summary>A swept fringe over the forehead and a lock before each ear, so the hair frames the face.</summary>
    public static Mesh Framing()
    {
        var fringe = Shapes.Many(4, i =>
        {
            var yaw = -40 + 24 * i;
            var sweep = 10 + 3 * i;
            return Pieces.Lock(0.024f,
                Pieces.OnHead(yaw, 31, 0.004f),
                Pieces.OnHead(yaw + sweep * 0.4f, 24, 0.018f),
                Pieces.OnHead(yaw + sweep, 14, 0.016f));
        });
        var sides = Shapes.Many(2, i =>
        {
            var side = i == 0 ? -1 : 1;
            return Pieces.Lock(0.03f,
                Pieces.OnHead(side * 74, 22, 0.014f),
                Pieces.OnHead(side * 76, -10, 0.024f),
                Pieces.OnHead(side * 70, -48, 0.018f));
        });
        return fringe + sides;
    }

    /// <summary>Long hair over the shoulders and down the back, its ends cut into locks.</summary>
    public static Mesh Long(string color, float length = 0.24f)
    {
        // Wide enough to fall over the cap at her ears and nape, and ending under a hat's brim.
        var curtain = Shapes.Lathe([(0.17f, -length), (0.2f, -0.1f), (0.236f, 0), (0.228f, 0.07f), (0.2f, 0.095f)], 230)
            .Rotated(0, 180, 0)
            .Scaled(1, 1, 0.93f)
            .At(0, DollSkeleton.HeadCentre, -0.01f)
            .Deformed(p =>
            {
                var ends = Maths.SmoothStep(-0.05f, -length + 0.05f, p.Y);
                var angle = MathF.Atan2(p.X, -p.Z);

                // Below the crown the curtain falls in rounded locks, so that from behind it reads as hair, not a sheet.
                var locks = 1 + 0.045f * Maths.SmoothStep(0.02f, -0.12f, p.Y - DollSkeleton.HeadCentre) * MathF.Abs(MathF.Sin(angle * 7));
                return new Vector3(p.X * locks, p.Y - ends * 0.05f * (1 + MathF.Sin(angle * 14)), p.Z * locks);
            })
            .BothSides();
        return Cap(color) + curtain.Paint(color);
    }

    /// <summary>A high ponytail that swings out behind, tied with a band of another colour.</summary>
    public static Mesh Ponytail(string color, string tie, float length = 0.3f)
    {
        var root = Pieces.OnHead(180, 30, 0.02f);
        var tail = Shapes.Tube(
            (root.X, root.Y, root.Z, 0.045f),
            (0, root.Y + 0.005f, root.Z - 0.08f, 0.05f),
            (0, root.Y - length * 0.45f, root.Z - 0.13f, 0.04f),
            (0, root.Y - length, root.Z - 0.1f, 0.008f));
        var band = Shapes.Torus(0.04f, 0.014f).Rotated(70, 0, 0).At(root + new Vector3(0, -0.01f, -0.02f));
        return Cap(color) + tail.Paint(color) + band.Paint(tie);
    }

    /// <summary>Two braids that fall in front of the shoulders, each ending in a tie.</summary>
    public static Mesh Braids(string color, string tie)
    {
        var braids = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var root = Pieces.OnHead(side * 100, -20, 0.015f);
            var path = Enumerable.Range(0, 9).Select(i => root + new Vector3(side * (0.03f + 0.004f * i), -0.04f * i, 0.012f * i)).ToArray();
            var beads = Shapes.Many(path.Length - 1, i => Shapes.Sphere(0.03f - 0.0015f * i).Scaled(1, 1.25f, 1).At(path[i]));
            var end = path[^1];
            braids += beads.Paint(color) + Shapes.Sphere(0.018f).Paint(tie).At(end + new Vector3(0, -0.01f, 0))
                + Pieces.Lock(0.014f, end + new Vector3(0, -0.02f, 0), end + new Vector3(side * 0.005f, -0.07f, 0.004f)).Paint(color);
        }

        return Cap(color) + braids;
    }

    /// <summary>A round bun high at the back.</summary>
    public static Mesh Bun(string color, string tie)
    {
        var at = Pieces.OnHead(180, 45, 0.05f);
        return Cap(color) + Shapes.Sphere(0.075f).Paint(color).At(at)
            + Shapes.Torus(0.06f, 0.012f).Rotated(-45, 0, 0).Paint(tie).At(Pieces.OnHead(180, 40, 0.02f));
    }
}
