namespace Glamora.Content.Doll;

/// <summary>
/// The bare parts of the doll, each in the space of the joint that carries it. Every part is a turned profile or a ball,
/// with round ends that reach into the next part, so no joint opens when she bends. Sizes are metres of a doll
/// <see cref="DollSkeleton.Height"/> tall; v runs up each part evenly with height.
/// </summary>
public static class DollParts
{
    /// <summary>How much flatter than wide the torso and hips are, front to back.</summary>
    public const float TorsoDepth = 0.72f, HipsDepth = 0.76f;

    /// <summary>The floor below the ankle joint.</summary>
    public const float Sole = -DollSkeleton.AnkleHeight + 0.002f;

    public static Mesh Torso { get; } = Shapes.Lathe(
            (0, -0.07f), (0.084f, -0.05f), (0.088f, 0), (0.097f, 0.07f), (0.118f, 0.15f), (0.128f, 0.2f),
            (0.134f, 0.236f), (0.124f, 0.262f), (0.084f, 0.289f), (0.048f, 0.305f), (0, 0.312f))
        .UvByHeight().Scaled(1, 1, TorsoDepth).Lighter(3.5f);

    /// <summary>
    /// Round behind, and flatter in front above the legs, so that the tummy does not swell out below the waist; wide enough
    /// at the hip to run smoothly into the tops of the thighs.
    /// </summary>
    public static Mesh Hips { get; } = Shapes.Lathe(
            (0, -0.072f), (0.05f, -0.068f), (0.1f, -0.048f), (0.123f, -0.016f), (0.119f, 0.03f), (0.099f, 0.086f),
            (0.088f, 0.12f), (0, 0.132f))
        .UvByHeight().Scaled(1, 1, HipsDepth)
        .Deformed(p => p.Z > 0 ? p with { Z = p.Z * (1 - 0.16f * Maths.SmoothStep(-0.04f, 0.07f, p.Y)) } : p)
        .Lighter(3.5f);

    public static Mesh Neck { get; } = Shapes.Lathe((0, -0.05f), (0.056f, -0.04f), (0.051f, 0.03f), (0.049f, 0.1f), (0, 0.115f))
        .UvByHeight().Lighter(4);

    public static Mesh Head => DollHead.Mesh;

    /// <summary>Full at the shoulder, slimming to a soft elbow that the forearm's round end fills.</summary>
    public static Mesh UpperArm { get; } = Limb(
            8, (0, -0.245f), (0.029f, -0.236f), (0.032f, -0.212f), (0.036f, -0.15f), (0.042f, -0.07f), (0.045f, -0.02f), (0.043f, 0.002f),
            (0.034f, 0.02f), (0.018f, 0.03f), (0, 0.032f))
        .UvByHeight().Lighter(4);

    /// <summary>Round below the elbow, tapering to a slim wrist.</summary>
    public static Mesh ForeArm { get; } = Limb(
            8, (0, -0.214f), (0.022f, -0.206f), (0.023f, -0.19f), (0.029f, -0.12f), (0.034f, -0.045f), (0.033f, 0.005f), (0.027f, 0.024f),
            (0, 0.034f))
        .UvByHeight().Lighter(4);

    /// <summary>
    /// A small round hand, its fingers closed as if about a handle, with its palm towards the thigh and the thumb forward
    /// and tucked over them; the same for either hand.
    /// </summary>
    public static Mesh Hand { get; } = (Shapes.Ellipsoid(0.029f, 0.053f, 0.042f).At(0, -0.052f, 0)
            + Shapes.Tube((0, -0.012f, 0.02f, 0.013f), (0, -0.036f, 0.038f, 0.012f), (0, -0.053f, 0.037f, 0.01f)))
        .UvByHeight().Lighter(4);

    /// <summary>A girl's thigh: full below the hip, tapering in a soft curve to a round knee.</summary>
    public static Mesh Thigh { get; } = Limb(
            8, (0, -0.41f), (0.048f, -0.4f), (0.051f, -0.37f), (0.058f, -0.3f), (0.068f, -0.19f), (0.076f, -0.07f), (0.075f, 0),
            (0.056f, 0.04f), (0, 0.056f))
        .UvByHeight().Lighter(5);

    /// <summary>
    /// A soft knee, a full, rounded calf high on the shin, and an ankle slim but not thin, so that her legs read as a
    /// toy's sturdy legs and not as sticks from across the store.
    /// </summary>
    public static Mesh Shin { get; } = Limb(
            8, (0, -0.405f), (0.031f, -0.396f), (0.033f, -0.36f), (0.041f, -0.26f), (0.056f, -0.13f), (0.058f, -0.06f),
            (0.05f, 0.01f), (0, 0.04f))
        .UvByHeight().Lighter(4);

    /// <summary>
    /// A turned limb with a fixed number of sides at the fine level: turned by the tolerance alone, a slim part would show
    /// six flat sides close up. The coarse level keeps the tolerance's count.
    /// </summary>
    private static Mesh Limb(int sides, params (float Radius, float Y)[] profile)
    {
        Mesh fine = Shapes.Lathe(profile, 360, sides), coarse = Shapes.Lathe(profile);
        return new Mesh(detail => (detail.IsFine ? fine : coarse).Build(detail));
    }

    /// <summary>A rounded foot, broad and a little long as a doll's are, with a flat sole on the floor; the ankle joint is above the heel.</summary>
    public static Mesh Foot { get; } = FootShape(0).Lighter(4);

    /// <summary>The foot's outline pushed out: the base of every shoe.</summary>
    public static Mesh FootShape(float lift) =>
        (Shapes.Lathe(
                (0, -0.062f), (0.03f, -0.055f), (0.04f, -0.024f), (0.042f, 0.05f), (0.038f, 0.108f), (0.026f, 0.14f), (0, 0.152f))
            .Rotated(90, 0, 0).Scaled(0.95f, 0.84f, 1)
            // Made larger point by point, so that the larger foot keeps the smaller one's facets.
            .Deformed(p => p * new Vector3(1.095f, 1.07f, 1.06f)).At(0, -0.053f, 0)
            .Inflated(lift)
            .Deformed(p => p with { Y = MathF.Max(p.Y, Sole) })
            + Shapes.Ellipsoid(0.033f + lift, 0.042f + lift, 0.035f + lift).At(0, -0.012f, -0.004f))
        .UvByHeight();
}
