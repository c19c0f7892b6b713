namespace Glamora.Content.Doll;

/// <summary>
/// Hair that hugs the head from a hairline up to the crown. Her own is a neat, close cut that every hat fits over;
/// the hairstyles of head items use the same cap, a little fuller, beneath their locks.
/// </summary>
public static class DollHair
{
    /// <summary>Her own cut: a fringe swept to one side, the ears covered, the nape short.</summary>
    public static Mesh OwnCut { get; } = Cap(0.014f, yaw => OwnHairline(yaw));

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

    public static float OwnHairline(float yaw)
    {
        var behind = MathF.Abs(yaw) / 180;
        var sweep = MathF.Abs(yaw) < 70 ? 7 * yaw / 70 * (1 - MathF.Abs(yaw) / 70) * 2 : 0;
        return float.Lerp(25, -50, Maths.SmoothStep(0.1f, 0.95f, behind)) + sweep;
    }

    public static Material Material(string color) => new() { Color = Color.Hex(color), Gloss = 0.3f, Outline = true };
}
