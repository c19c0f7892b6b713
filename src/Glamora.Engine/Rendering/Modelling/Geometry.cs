/*
 * Turns a few given points into a smooth curve, thins it to a tolerance, and supplies unit vectors
 * and a matrix scale for mesh building. A tube passes the samples of Spline to both Progress and
 * Simplify, so an index kept by Simplify also picks the right entry of Progress. Points have four
 * parts so that a tube's radius is smoothed, measured and thinned along with its position.
 */
namespace Glamora.Engine.Rendering.Modelling;

/// <summary>Vector and curve helpers of the shape kit.</summary>
internal static class Geometry
{
    private const int SamplesPerSpan = 12;

    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    public static Vector2 Unit(Vector2 vector) => vector.LengthSquared() > 1e-20f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>
    /// Expects a unit direction. Within about 26 degrees of z it crosses with y instead, because
    /// the product of two almost parallel vectors is too near zero to give a reliable direction.
    /// </summary>
    public static Vector3 Perpendicular(Vector3 direction) =>
        Unit(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));

    public static float LargestScale(this in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    /// <summary>Closely spaced points of a smooth curve through the given ones.</summary>
    public static List<Vector4> Spline(IReadOnlyList<Vector4> points, bool closed = false)
    {
        var count = points.Count;
        var samples = new List<Vector4>();
        for (var span = 0; span < (closed ? count : count - 1); span++)
        {
            Vector4 from = Point(span), to = Point(span + 1);
            var length = Vector4.Distance(from, to);
            // Slopes are per unit of length, while t runs from 0 to 1 over a span of any length,
            // so they are scaled by the span.
            Vector4 leaving = Slope(span) * length, arriving = Slope(span + 1) * length;
            for (var step = 0; step < SamplesPerSpan; step++)
            {
                var t = (float)step / SamplesPerSpan;
                samples.Add(from + leaving * t + (3 * (to - from) - 2 * leaving - arriving) * t * t
                    + (2 * (from - to) + leaving + arriving) * t * t * t);
            }
        }

        samples.Add(Point(closed ? 0 : count - 1));
        return samples;

        Vector4 Point(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        // The shorter neighbouring span weighs more, so that unevenly spaced points do not make the curve overshoot.
        Vector4 Slope(int i)
        {
            // At an open end the clamped neighbour is the point itself, so one difference is zero
            // and the slope is the direction of the other span. Between spans of length 1 and 3,
            // the two directions weigh 3/4 and 1/4.
            Vector4 before = Point(i) - Point(i - 1), after = Point(i + 1) - Point(i);
            float a = before.Length(), b = after.Length();
            return a < 1e-7f || b < 1e-7f
                ? (before + after) / MathF.Max(a + b, 1e-7f)
                : (before / a * b + after / b * a) / (a + b);
        }
    }

    /// <summary>The indices of the fewest points that keep a line within the tolerance.</summary>
    public static List<int> Simplify(IReadOnlyList<Vector4> line, float tolerance)
    {
        List<int> kept = [0];
        // Split adds only its last index and does the left half first, so index 0 must already be
        // there and the result is ascending.
        Split(0, line.Count - 1);
        return kept;

        void Split(int first, int last)
        {
            var chord = line[last] - line[first];
            var (worst, worstError) = (-1, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var offset = line[i] - line[first];
                // A closed loop starts with a zero chord. The floor avoids dividing by zero, the
                // share is 0, and the loop splits at the point farthest from its start.
                var along = Math.Clamp(Vector4.Dot(offset, chord) / MathF.Max(chord.LengthSquared(), 1e-12f), 0, 1);
                var error = (offset - chord * along).Length();
                if (error > worstError)
                {
                    (worst, worstError) = (i, error);
                }
            }

            if (worst < 0)
            {
                kept.Add(last);
                return;
            }

            Split(first, worst);
            Split(worst, last);
        }
    }

    /// <summary>For each point of a line, the share of its length that lies before it.</summary>
    public static float[] Progress(IReadOnlyList<Vector4> line)
    {
        var distances = new float[line.Count];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector4.Distance(line[i - 1], line[i]);
        }

        var total = MathF.Max(distances[^1], 1e-7f);
        return Array.ConvertAll(distances, distance => distance / total);
    }
}
