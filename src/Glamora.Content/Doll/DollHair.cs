namespace Glamora.Content.Doll;

/// <summary>
/// Hair that hugs the head from a hairline up to the crown: the base of the hairstyles of head items, beneath their
/// locks. A girl's own hair is <see cref="OwnHair"/>.
/// </summary>
public static class DollHair
{
    /// <summary>A cap of hair. The hairline gives, for a yaw in degrees, the elevation at which the hair starts.</summary>
    /// <param name="fullness">How far the hair stands off the head at the crown.</param>
    public static Mesh Cap(float fullness, Func<float, float> hairline) => Shapes.Surface(26, 9, (u, v) =>
    {
        var yaw = float.Lerp(180, -180, u);
        var elevation = float.Lerp(hairline(yaw), 90, v * v * (3 - 2 * v) * 0.6f + v * 0.4f);

        // The edge tucks onto the skin; the hair stands fullest at the back of the crown.
        var back = MathF.Max(0, -float.CosPi(yaw / 180));
        var lift = 0.003f + fullness * Maths.SmoothStep(0, 0.14f, v) + 0.006f * v * back;
        return DollHead.Point(yaw, elevation, lift);
    });

    /// <summary>The strands of her own hair, a little glossier, so that hair under a hat reads as hair and not as a shell.</summary>
    public static Material Material(string color) => OwnHair.Material(color) with { Gloss = 0.3f };
}
