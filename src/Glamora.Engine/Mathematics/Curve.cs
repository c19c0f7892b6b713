/*
 * Interpolates between neighbouring keys with cubic Hermite pieces, whose tangents come from the
 * slopes on either side; it needs at least one key.
 */
namespace Glamora.Engine.Mathematics;

/// <summary>A smooth curve through keys in rising order of time. It never overshoots a key and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= Duration)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time < time)
            i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var eased = Maths.LerpUnclamped(keys[i].Value, keys[i + 1].Value, t * t * (3f - 2f * t));
        // Adds the tangents' share, which is zero at both keys; span converts slopes per unit of
        // time to the segment's 0..1.
        return eased + span * t * (1f - t) * (Tangent(i) * (1f - t) - Tangent(i + 1) * t);
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    private float Tangent(int i)
    {
        var before = Slope(Math.Max(i - 1, 0));
        var after = Slope(Math.Min(i, keys.Length - 2));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. A peak, dip or flat side
        // gives 0, which prevents overshoot.
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }
}
