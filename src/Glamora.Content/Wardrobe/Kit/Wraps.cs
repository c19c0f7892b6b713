namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Things that go round her: belts at the waist, cuffs on the forearms and necklaces on the chest.</summary>
public static class Wraps
{
    /// <summary>The torso's outline as (radius, height) in the spine's space, so that a necklace can lie on it.</summary>
    private static readonly (float Radius, float Y)[] Chest =
        [(0.128f, 0.2f), (0.122f, 0.235f), (0.097f, 0.268f), (0.062f, 0.292f), (0.045f, 0.305f)];

    /// <summary>The neck point's height in the spine's space.</summary>
    private const float NeckPoint = DollSkeleton.NeckHeight - DollSkeleton.WaistHeight + 0.03f;

    /// <summary>A flat belt round the waist, in the waist point's space, clear of skirt waistbands.</summary>
    public static Mesh Belt(float height, string color, float radius = 0.114f) =>
        Shapes.SharpLathe((radius, -height / 2), (radius + 0.008f, -height / 2), (radius + 0.008f, height / 2), (radius, height / 2), (radius, -height / 2))
            .Scaled(1, 1, 0.84f).Paint(color).At(0, -0.01f, 0);

    /// <summary>A point on the front of the belt, <paramref name="round"/> degrees from the middle towards her right.</summary>
    public static Vector3 OnBelt(float round, float lift = 0.01f, float radius = 0.114f)
    {
        var (sin, cos) = float.SinCosPi(round / 180);
        return new Vector3((radius + lift) * sin, -0.01f, (radius + lift) * 0.84f * cos);
    }

    /// <summary>A cuff round the forearm near the wrist, in the lower arm point's space.</summary>
    public static Mesh Cuff(float length, string color, float radius = 0.034f) =>
        Shapes.Cylinder(radius, length, 0.006f).Paint(color).At(0, -length / 2, 0);

    /// <summary>
    /// Where a necklace lies on the chest, in the neck point's space: 0 degrees is the front; <paramref name="drop"/> is how far
    /// down the front it hangs, from 0 at the neck to 1 well onto the chest.
    /// </summary>
    public static Vector3 OnChest(float angle, float drop, float lift = 0.012f)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var front = MathF.Pow((1 + cos) / 2, 1.6f);
        var height = float.Lerp(0.294f, float.Lerp(0.294f, 0.2f, drop), front);
        var radius = RadiusAt(height) + lift;
        return new Vector3(radius * sin, height - NeckPoint, radius * DollParts.TorsoDepth * cos + lift * (1 - DollParts.TorsoDepth) * cos);
    }

    /// <summary>Beads strung round the neck on the chest, each a mesh at its place.</summary>
    public static Mesh Strand(int beads, float drop, Func<int, Mesh> bead, float lift = 0.012f) =>
        Shapes.Many(beads, i => bead(i).At(OnChest(-180 + 360f * (i + 0.5f) / beads, drop, lift)));

    private static float RadiusAt(float height)
    {
        for (var i = 1; i < Chest.Length; i++)
        {
            if (height <= Chest[i].Y)
                return float.Lerp(Chest[i - 1].Radius, Chest[i].Radius, (height - Chest[i - 1].Y) / (Chest[i].Y - Chest[i - 1].Y));
        }

        return Chest[^1].Radius;
    }
}
