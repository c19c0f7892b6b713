namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Things worn before the eyes, in the glasses point's space: lenses over each eye and arms back to the ears.</summary>
public static class Eyewear
{
    /// <summary>Where the glasses point sits in the head's space, so shapes can be placed by the head's own surface.</summary>
    private static readonly Vector3 Origin = new(0, DollSkeleton.HeadCentre - 0.02f, 0);

    /// <summary>
    /// A pair of glasses: two lenses of an outline (in metres, about 0.06 across) in a rim of another colour, a bridge
    /// between them and arms that run back to the ears.
    /// </summary>
    public static Mesh Glasses((float X, float Y)[] lens, string rim, string tint, float rimWidth = 0.008f)
    {
        var right = Lens(lens, rim, tint, rimWidth).At(Front(19));
        var left = Lens(lens, rim, tint, rimWidth).Mirrored().At(Front(-19));
        var bridge = Shapes.Tube(0.005f, (Vector3[])[Front(6) + new Vector3(0, 0.008f, 0), Front(0) + new Vector3(0, 0.014f, 0.004f), Front(-6) + new Vector3(0, 0.008f, 0)]).Paint(rim);
        var arms = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            arms += Shapes.Tube(0.005f, (Vector3[])[Front(side * 34), Point(side * 62, 0.018f), Point(side * 88, 0.016f), Point(side * 96, 0.01f) - new Vector3(0, 0.03f, 0)]).Paint(rim);
        }

        return right + left + bridge + arms;
    }

    /// <summary>Round goggles in thick rims with a strap round the head.</summary>
    public static Mesh Goggles(float radius, string rim, string lens, string strap)
    {
        var eyes = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var at = Point(side * 17, 0.03f, -5);
            var facing = Rotations.Euler(0, side * 17, 0);
            eyes += Shapes.Torus(radius, radius * 0.3f).Rotated(90, 0, 0).Rotated(facing).Paint(rim).At(at)
                + Shapes.Disc(radius).Rotated(90, 0, 0).Rotated(facing).BothSides().Paint(lens).At(at + new Vector3(0, 0, 0.003f));
        }

        var band = Shapes.Tube(radius * 0.35f, Enumerable.Range(0, 21).Select(i => Point(40 + 14 * i, 0.018f)));
        return eyes + band.Paint(strap);
    }

    private static Mesh Lens((float X, float Y)[] outline, string rim, string tint, float rimWidth)
    {
        var glass = Shapes.Extrude(outline, 0.003f).Paint(tint);
        var frame = Shapes.Tube(rimWidth / 2, outline.Append(outline[0]).Select(p => new Vector3(p.X, p.Y, 0.002f))).Paint(rim);
        return glass + frame;
    }

    /// <summary>A point before the eyes at a yaw, just off the face.</summary>
    private static Vector3 Front(float yaw, float lift = 0.022f) => Point(yaw, lift);

    private static Vector3 Point(float yaw, float lift, float elevation = -3) => DollHead.Point(yaw, elevation, lift) - Origin;
}
