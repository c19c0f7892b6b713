namespace Glamora.Content.Doll;

/// <summary>
/// Hair that hugs the head from a hairline up to the crown: the base of the hairstyles of head items, beneath their
/// locks. A girl's own hair is <see cref="OwnHair"/>.
/// </summary>
public static class DollHair
{
    /// <summary>How many locks the cap's hair falls in, all the way round.</summary>
    private const int Locks = 7;

    /// <summary>A cap of hair. The hairline gives, for a yaw in degrees, the elevation at which the hair starts.</summary>
    /// <param name="fullness">How far the hair stands off the head at the crown.</param>
    public static Mesh Cap(float fullness, Func<float, float> hairline) => Shapes.Surface(26, 9, (u, v) =>
    {
        var yaw = float.Lerp(180, -180, u);

        // Round the sides and back the hair falls in locks: each swells out and its tip hangs below the hair between.
        var back = MathF.Max(0, -float.CosPi(yaw / 180));
        var ridge = (0.5f - 0.5f * float.CosPi(2 * u * Locks)) * Maths.SmoothStep(40, 110, MathF.Abs(yaw));
        var from = hairline(yaw) - 8 * ridge;
        var elevation = float.Lerp(from, 90, v * v * (3 - 2 * v) * 0.6f + v * 0.4f);
        var falls = Maths.SmoothStep(from + 50, from + 8, elevation);

        // The edge tucks onto the skin, but over the brow it stands off a little as a fringe does; the hair stands fullest
        // at the back of the crown.
        var fringe = Maths.SmoothStep(60, 20, MathF.Abs(yaw)) * Maths.SmoothStep(0.3f, 0, v);
        var lift = 0.003f + 0.006f * fringe + fullness * Maths.SmoothStep(0, 0.14f, v) + 0.006f * v * back + 0.01f * ridge * falls * Maths.SmoothStep(0, 0.2f, v);
        return DollHead.Point(yaw, elevation, lift);
    });

    /// <summary>The strands of her own hair, a little glossier, so that hair under a hat reads as hair and not as a shell, but with no sheen that would make it a helmet.</summary>
    public static Material Material(string color) => OwnHair.Material(color) with { Gloss = 0.18f };
}
