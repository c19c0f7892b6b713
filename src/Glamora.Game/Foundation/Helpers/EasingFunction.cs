/*
 * Computes each curve as a weight, 0 at the start and 1 at the end, scaled by the distance and
 * added to the start. Callers use a curve directly or fetch it by its Ease number from a table of
 * delegates. In curves begin slowly and Out curves end slowly. Most InOut curves double the
 * progress and join a half-size In curve to a half-size Out curve at the midpoint. The methods
 * keep no state, and the end may lie below the start.
 */
namespace Glamora.Game.Foundation.Helpers;

/// <summary>
/// Easing curves for moves made by hand, outside the tweens: each maps a progress (0 at the start, 1 at the end) to a
/// value between a start and an end. Only the linear and spring curves clamp the progress; the others extrapolate.
/// </summary>
public static class EasingFunction
{
    private const float HalfPi = MathF.PI / 2;
    /// <summary>
    /// Sets how far the Back curves leave the range: with this value, about 10 percent of the
    /// distance.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Length of one elastic wave, in progress: a little over three waves fit into a move.
    /// </summary>
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter wave makes ElasticWave(0) equal -1, which lets the elastic curves meet their end
    /// points and midpoint.
    /// </summary>
    private const float ElasticShift = ElasticPeriod / 4;

    /// <summary>
    /// The position of each entry must equal its number in Ease, because GetEasingFunction indexes
    /// by it: Spring is 22 and stands at index 22. Add or move a curve in both places together.
    /// </summary>
    private static readonly Function[] Functions =
    [
        EaseInQuad, EaseOutQuad, EaseInOutQuad, EaseInCubic, EaseOutCubic, EaseInOutCubic, EaseInQuart, EaseOutQuart,
        EaseInOutQuart, EaseInQuint, EaseOutQuint, EaseInOutQuint, EaseInSine, EaseOutSine, EaseInOutSine, EaseInExpo,
        EaseOutExpo, EaseInOutExpo, EaseInCirc, EaseOutCirc, EaseInOutCirc, Linear, Spring, EaseInBounce, EaseOutBounce,
        EaseInOutBounce, EaseInBack, EaseOutBack, EaseInOutBack, EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    public delegate float Function(float start, float end, float value);

    /// <summary>
    /// The numbers are indexes into Functions. GetEasingFunction casts them to unsigned, so a
    /// negative number also falls outside the table and gives null.
    /// </summary>
    public enum Ease
    {
        EaseInQuad = 0,
        EaseOutQuad = 1,
        EaseInOutQuad = 2,
        EaseInCubic = 3,
        EaseOutCubic = 4,
        EaseInOutCubic = 5,
        EaseInQuart = 6,
        EaseOutQuart = 7,
        EaseInOutQuart = 8,
        EaseInQuint = 9,
        EaseOutQuint = 10,
        EaseInOutQuint = 11,
        EaseInSine = 12,
        EaseOutSine = 13,
        EaseInOutSine = 14,
        EaseInExpo = 15,
        EaseOutExpo = 16,
        EaseInOutExpo = 17,
        EaseInCirc = 18,
        EaseOutCirc = 19,
        EaseInOutCirc = 20,
        Linear = 21,
        Spring = 22,
        EaseInBounce = 23,
        EaseOutBounce = 24,
        EaseInOutBounce = 25,
        EaseInBack = 26,
        EaseOutBack = 27,
        EaseInOutBack = 28,
        EaseInElastic = 29,
        EaseOutElastic = 30,
        EaseInOutElastic = 31,
    }

    /// <summary>Null for a value that names no curve.</summary>
    public static Function? GetEasingFunction(Ease easingFunction) =>
        (uint)easingFunction < (uint)Functions.Length ? Functions[(int)easingFunction] : null;

    public static float Linear(float start, float end, float value) => start + (end - start) * Math.Clamp(value, 0, 1);

    public static float Spring(float start, float end, float value)
    {
        // The clamp also keeps the base of the power below from going negative, which would give
        // NaN.
        var u = Math.Clamp(value, 0, 1);
        // A sine that quickens with progress fades out as 1 - u shrinks, so the weight swings
        // around the end before it settles on exactly 1. At half way it is already about 1.05.
        var w = (MathF.Sin(u * MathF.PI * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1 - u, 2.2f) + u) * (1 + 1.2f * (1 - u));
        return start + (end - start) * w;
    }

    public static float EaseInQuad(float start, float end, float value) => (end - start) * value * value + start;

    /// <summary>
    /// The weight equals 1 - (1 - value)², so half way gives 0.75.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float value) => -(end - start) * value * (value - 2) + start;

    public static float EaseInOutQuad(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * value * value + start;
        // Progress within the second half now runs from 0 to 1. From 0 to 10, progress 0.25 gives
        // 1.25 and 0.75 gives 8.75.
        value--;
        return -c / 2 * (value * (value - 2) - 1) + start;
    }

    public static float EaseInCubic(float start, float end, float value) => (end - start) * value * value * value + start;

    public static float EaseOutCubic(float start, float end, float value)
    {
        // Shifts progress to run from -1 to 0. The cube keeps the sign, so adding 1 brings the
        // weight to 0 through 1.
        value--;
        return (end - start) * (value * value * value + 1) + start;
    }

    public static float EaseInOutCubic(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * value * value * value + start;
        // The second half runs from -1 to 0 here, so the bracket goes from 1 at the midpoint to 2
        // at the end. From 0 to 10, progress 0.75 gives 9.375.
        value -= 2;
        return c / 2 * (value * value * value + 2) + start;
    }

    public static float EaseInQuart(float start, float end, float value) => (end - start) * Pow(value, 4) + start;

    public static float EaseOutQuart(float start, float end, float value)
    {
        // An even power loses the sign of the shifted progress, so the weight is 1 minus the
        // power, where the cubic and quintic curves add 1.
        value--;
        return -(end - start) * (Pow(value, 4) - 1) + start;
    }

    public static float EaseInOutQuart(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * Pow(value, 4) + start;
        // As in the cubic curve the half runs from -1 to 0, but the even power needs the negated
        // form: the bracket goes from -1 to -2.
        value -= 2;
        return -c / 2 * (Pow(value, 4) - 2) + start;
    }

    public static float EaseInQuint(float start, float end, float value) => (end - start) * Pow(value, 5) + start;

    public static float EaseOutQuint(float start, float end, float value)
    {
        value--;
        return (end - start) * (Pow(value, 5) + 1) + start;
    }

    public static float EaseInOutQuint(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * Pow(value, 5) + start;
        value -= 2;
        return c / 2 * (Pow(value, 5) + 2) + start;
    }

    /// <summary>
    /// Follows a quarter of a cosine wave from 1 down to 0; half way the weight is about 0.29.
    /// </summary>
    public static float EaseInSine(float start, float end, float value) =>
        -(end - start) * MathF.Cos(value * HalfPi) + (end - start) + start;

    public static float EaseOutSine(float start, float end, float value) => (end - start) * MathF.Sin(value * HalfPi) + start;

    /// <summary>
    /// Half a cosine wave, from 1 to -1, covers both halves without a branch.
    /// </summary>
    public static float EaseInOutSine(float start, float end, float value) =>
        -(end - start) / 2 * (MathF.Cos(MathF.PI * value) - 1) + start;

    // The exponential curves have no special case at their ends: they start and stop 1/1024 short.
    public static float EaseInExpo(float start, float end, float value) => (end - start) * MathF.Pow(2, 10 * (value - 1)) + start;

    public static float EaseOutExpo(float start, float end, float value) => (end - start) * (1 - MathF.Pow(2, -10 * value)) + start;

    /// <summary>
    /// Each half is scaled by one half, so the gap at either end is 1/2048 of the distance. Both
    /// branches meet at the midpoint.
    /// </summary>
    public static float EaseInOutExpo(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * MathF.Pow(2, 10 * (value - 1)) + start;
        value--;
        return c / 2 * (2 - MathF.Pow(2, -10 * value)) + start;
    }

    /// <summary>
    /// Follows a quarter circle: progress 0.6 gives 1 - 0.8 = 0.2. Progress beyond 1 makes the
    /// operand of the root negative and the result NaN.
    /// </summary>
    public static float EaseInCirc(float start, float end, float value) => -(end - start) * (MathF.Sqrt(1 - value * value) - 1) + start;

    public static float EaseOutCirc(float start, float end, float value)
    {
        // The shift mirrors the quarter circle, so here it is progress below 0 that gives NaN.
        value--;
        return (end - start) * MathF.Sqrt(1 - value * value) + start;
    }

    public static float EaseInOutCirc(float start, float end, float value)
    {
        var c = end - start;
        value *= 2;
        if (value < 1)
            return -c / 2 * (MathF.Sqrt(1 - value * value) - 1) + start;
        value -= 2;
        return c / 2 * (MathF.Sqrt(1 - value * value) + 1) + start;
    }

    public static float EaseInBounce(float start, float end, float value)
    {
        var c = end - start;
        // Plays EaseOutBounce backwards and upside down. It passes 0 as the start so that the real
        // start is added only once.
        return c - EaseOutBounce(0, c, 1 - value) + start;
    }

    public static float EaseOutBounce(float start, float end, float value)
    {
        var c = end - start;
        // Four parabolas share the factor 7.5625, which is 2.75 squared, so the first one reaches
        // the end exactly at progress 1/2.75.
        if (value < 1 / 2.75f)
            return c * (7.5625f * value * value) + start;
        if (value < 2 / 2.75f)
        {
            // Centres the parabola on its lowest point, at weight 0.75. At both edges the offset
            // is 0.5/2.75, which adds 0.25 and touches the end again. The next two arcs work
            // alike, with low points at 0.9375 and 0.984375.
            value -= 1.5f / 2.75f;
            return c * (7.5625f * value * value + 0.75f) + start;
        }

        if (value < 2.5 / 2.75)
        {
            value -= 2.25f / 2.75f;
            return c * (7.5625f * value * value + 0.9375f) + start;
        }

        value -= 2.625f / 2.75f;
        return c * (7.5625f * value * value + 0.984375f) + start;
    }

    public static float EaseInOutBounce(float start, float end, float value)
    {
        // Both halves are computed from 0 and halved; the second is then raised by half the
        // distance, and the start is added last.
        var c = end - start;
        return value < 0.5f
            ? EaseInBounce(0, c, value * 2) * 0.5f + start
            : EaseOutBounce(0, c, value * 2 - 1) * 0.5f + c * 0.5f + start;
    }

    /// <summary>
    /// The weight is negative until progress reaches about 0.63, so the move first backs away from
    /// the start.
    /// </summary>
    public static float EaseInBack(float start, float end, float value) =>
        (end - start) * value * value * ((Overshoot + 1) * value - Overshoot) + start;

    public static float EaseOutBack(float start, float end, float value)
    {
        // With progress shifted to -1 through 0, the curve passes the end and comes back to it.
        value--;
        return (end - start) * (value * value * ((Overshoot + 1) * value + Overshoot) + 1) + start;
    }

    public static float EaseInOutBack(float start, float end, float value)
    {
        // Each half is scaled by one half, so a larger overshoot is needed to keep the excursion
        // near 10 percent of the whole distance.
        const float s = Overshoot * 1.525f;
        var c = end - start;
        value *= 2;
        if (value < 1)
            return c / 2 * (value * value * ((s + 1) * value - s)) + start;
        value -= 2;
        return c / 2 * (value * value * ((s + 1) * value + s) + 2) + start;
    }

    public static float EaseInElastic(float start, float end, float value)
    {
        // The formula would be off by 1/2048 of the distance at progress 0, so the end points are
        // returned exactly.
        if (value == 0)
            return start;
        if (value == 1)
            return end;
        // From -1 to 0 the power grows from 1/1024 to 1, so the swings widen toward the end.
        value--;
        return -((end - start) * MathF.Pow(2, 10 * value) * ElasticWave(value)) + start;
    }

    public static float EaseOutElastic(float start, float end, float value)
    {
        if (value == 0)
            return start;
        if (value == 1)
            return end;
        // The power shrinks from 1 to 1/1024, so the swings around the end die away. The wave
        // starts at -1, which cancels the distance and begins the move at the start.
        return (end - start) * MathF.Pow(2, -10 * value) * ElasticWave(value) + end;
    }

    public static float EaseInOutElastic(float start, float end, float value)
    {
        var c = end - start;
        if (value == 0)
            return start;
        var x = value * 2;
        if (x == 2)
            return end;
        // At x = 1 the wave is -1 and the power 1, so both branches give the midpoint.
        return x < 1
            ? start - 0.5f * c * MathF.Pow(2, 10 * (x - 1)) * ElasticWave(x - 1)
            : start + c + 0.5f * c * MathF.Pow(2, -10 * (x - 1)) * ElasticWave(x - 1);
    }

    private static float ElasticWave(float t) => MathF.Sin((t - ElasticShift) * (2 * MathF.PI) / ElasticPeriod);

    /// <summary>
    /// Multiplies repeatedly, so a negative base keeps its sign for odd powers. The power must be
    /// at least 1: for 0 the loop does not run and the value itself comes back.
    /// </summary>
    private static float Pow(float value, int power)
    {
        var result = value;
        for (var i = 1; i < power; i++)
            result *= value;
        return result;
    }
}
