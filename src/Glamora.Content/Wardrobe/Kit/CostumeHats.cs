namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Costume hats in the head's space, fitted over a hairstyle's cap: brims, berets, hoods and jesters' points.</summary>
public static class CostumeHats
{
    /// <summary>Where a brim meets the head: a little above the brows.</summary>
    public static readonly float BrimHeight = DollSkeleton.HeadCentre + 0.075f;

    private static readonly float Top = DollSkeleton.HeadCentre + DollHead.Radii.Y;

    /// <summary>
    /// A hat with a round brim out to <paramref name="brim"/> whose edge lifts by <paramref name="edgeLift"/>, and a crown
    /// turned from a profile of (radius, height above the brim). Paint it afterwards, by height or radius, for bands.
    /// </summary>
    public static Mesh Brimmed(float brim, float edgeLift, params (float Radius, float Y)[] crown)
    {
        (float, float)[] profile =
        [
            (0.205f, -0.01f), (float.Lerp(0.205f, brim, 0.6f), -0.008f + edgeLift * 0.25f), (brim, edgeLift - 0.004f),
            (brim + 0.006f, edgeLift + 0.004f), (brim, edgeLift + 0.01f), (float.Lerp(0.205f, brim, 0.6f), 0.004f + edgeLift * 0.25f),
            .. crown,
        ];
        return OnBrim(Shapes.Lathe(profile));
    }

    /// <summary>
    /// Sets a piece shaped round the head's axis, with its foot at height 0, on the brim: pressed a little front to back,
    /// as the head is, and lifted to the brim's height over the head's centre.
    /// </summary>
    public static Mesh OnBrim(Mesh piece) => piece.Scaled(1, 1, 0.94f).At(DollHead.Centre.X, BrimHeight, DollHead.Centre.Z);

    /// <summary>A tall cone from the brim whose tip bends back and to the side by <paramref name="bend"/>.</summary>
    public static Mesh PointedCrown(float height, float bend) => OnBrim(
        Shapes.Lathe((0.2f, 0.005f), (0.17f, height * 0.2f), (0.1f, height * 0.55f), (0.04f, height * 0.85f), (0.002f, height))
            .Deformed(p =>
            {
                var up = Math.Clamp(p.Y / height, 0, 1);
                return p + new Vector3(bend * 0.4f, 0, -bend) * up * up;
            }));

    /// <summary>A soft flat beret, tilted to her right, on a fitted band, with a pompom on top.</summary>
    public static Mesh Beret(string color, string band, string pompom)
    {
        var crown = Shapes.Sphere(1).Scaled(0.25f, 0.075f, 0.24f).Rotated(0, 0, -8).At(0.02f, Top - 0.005f, -0.01f).Paint(color);
        var fitted = Pieces.HeadBand(24, 0.016f, 0.03f, backDrop: 8).Paint(band);
        var ball = Shapes.Sphere(0.035f).At(0.035f, Top + 0.07f, -0.01f).Paint(pompom);
        return crown + fitted + ball;
    }

    /// <summary>
    /// A cap with soft points that flop out and down, each ending in a bell; the points take the colours in turn.
    /// </summary>
    public static Mesh Jester(string[] colors, string bell, int points = 3)
    {
        var cap = Pieces.HeadCap(18, 0.03f).Paint(p => Color.Hex(colors[p.X < 0 ? 0 : 1 % colors.Length]));
        var rim = Pieces.HeadBand(18, 0.022f, 0.03f, backDrop: 8).Paint(bell);
        var horns = Shapes.Many(points, i =>
        {
            var yaw = points == 1 ? 0 : float.Lerp(-80, 80, i / (points - 1f));
            var root = DollHead.Point(yaw, 55, 0.01f);
            var outward = Vector3.Normalize(root - DollHead.Centre);
            var side = new Vector3(outward.X, 0, outward.Z);
            var tip = root + side * 0.2f + new Vector3(0, 0.02f, 0);
            var end = tip + side * 0.06f + new Vector3(0, -0.12f, 0);
            var horn = Shapes.Tube(
                (root.X, root.Y, root.Z, 0.07f),
                ((root.X + tip.X) / 2, root.Y + 0.07f, (root.Z + tip.Z) / 2, 0.045f),
                (tip.X, tip.Y + 0.02f, tip.Z, 0.025f),
                (end.X, end.Y, end.Z, 0.01f)).Paint(colors[i % colors.Length]);
            return horn + Shapes.Sphere(0.026f).At(end + new Vector3(0, -0.02f, 0)).Paint(bell);
        });
        return cap + rim + horns;
    }

    /// <summary>A hood over the whole head and down to the neck, which hides the face; for masks.</summary>
    public static Mesh Hood(float lift = 0.03f) => Pieces.HeadCap(-88, lift);

    /// <summary>
    /// A cowl over the head and cheeks that leaves the face open below the brows, with pointed ears standing on top.
    /// </summary>
    public static Mesh Cowl(string color, float earHeight)
    {
        static float Opening(float yaw) => -60 + 74 * Maths.SmoothStep(62, 26, MathF.Abs(yaw));
        var cap = Pieces.HeadCap(-60, 0.045f, Opening).Paint(color);
        var ears = Shapes.Many(2, i =>
        {
            var side = i == 0 ? -1 : 1;
            var root = DollHead.Point(side * 40, 58, 0.0f);
            return Shapes.Cone(0.042f, earHeight).Scaled(1, 1, 0.45f).Rotated(0, 0, -side * 14).At(root);
        }).Paint(color);
        return cap + ears;
    }
}
