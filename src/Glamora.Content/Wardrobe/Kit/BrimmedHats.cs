namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Hats with a crown and a brim all round, in the head's space.</summary>
public static class BrimmedHats
{
    /// <summary>The head's depth over its width: hats are turned round the head and pressed to its shape.</summary>
    private static readonly float Depth = DollHead.Radii.Z / DollHead.Radii.X;

    /// <summary>
    /// A crown sat on the head with a band of ribbon at its foot and a brim <paramref name="brim"/> wide; the brim droops by
    /// <paramref name="droop"/> at its edge, or curls up at her sides when <paramref name="curl"/> is more than zero.
    /// </summary>
    public static Mesh Brimmed(string crown, string ribbon, float brim, float crownHeight = 0.13f, float droop = 0, float curl = 0, float dent = 0)
    {
        var foot = DollHead.Point(0, 18).Y;
        var radius = DollHead.Radii.X + 0.03f;
        var body = Shapes.Lathe(
                (radius, foot - 0.01f), (radius - 0.004f, foot + crownHeight * 0.6f), (radius * 0.82f, foot + crownHeight * 0.95f),
                (radius * 0.4f, foot + crownHeight), (0.001f, foot + crownHeight - dent))
            .Scaled(1, 1, Depth).BothSides().Paint(crown);
        var band = Shapes.Lathe((radius + 0.004f, foot), (radius + 0.004f, foot + 0.035f)).Scaled(1, 1, Depth).BothSides().Paint(ribbon);
        var rim = Shapes.Surface(48, 4, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(u * 2);
            var reach = float.Lerp(radius - 0.01f, radius + brim, v);
            var side = MathF.Abs(sin);
            var lift = curl * v * v * side * side - droop * v * v;
            return new Vector3(sin * reach, foot + lift, cos * reach * Depth);
        }).BothSides().Paint(crown);
        return body + band + rim;
    }
}
