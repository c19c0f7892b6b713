/*
 * Turns the control points into a polyline of curve samples in world space with running lengths,
 * so that a distance is looked up and not solved for. Length, PositionAt and HeadingAt first call
 * Measure, which rebuilds the samples when the point count, the node's world matrix or Closed
 * differs from the last build. Locate then finds the segment that holds a distance, and position
 * and heading come from that segment's two samples.
 */
namespace Glamora.Engine.Paths;

/// <summary>
/// A smooth way through points given in its node's space, read by the distance travelled along it in the world: a
/// position and a heading. Beyond its ends it stays at them; a closed way goes round.
/// </summary>
public sealed class SplinePath : Component
{
    private const int SamplesPerSpan = 16;

    private Vector3[] _samples = [];
    /// <summary>
    /// Entry i is the distance from the start to sample i along the polyline; it never decreases,
    /// which the binary search needs.
    /// </summary>
    private float[] _lengths = [];
    private Matrix4x4 _measuredPose;
    /// <summary>
    /// No list has -1 points, so the first read always measures.
    /// </summary>
    private int _measuredCount = -1;
    private bool _measuredClosed;

    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public bool Closed { get; set; }

    public float Length
    {
        get
        {
            Measure();
            return _lengths.Length == 0 ? 0f : _lengths[^1];
        }
    }

    public Vector3 PositionAt(float distance)
    {
        Measure();
        if (_samples.Length == 0)
            return Node.Position;
        if (_samples.Length == 1)
            return _samples[0];

        var (index, t) = Locate(distance);
        return Vector3.Lerp(_samples[index], _samples[index + 1], t);
    }

    /// <summary>The direction of travel; along the way's ends beyond them.</summary>
    public Vector3 HeadingAt(float distance)
    {
        Measure();
        if (_samples.Length < 2)
            return Node.Forward;
        var (index, _) = Locate(distance);
        // The heading is that of the whole segment, so it changes in small steps from sample to
        // sample.
        return (_samples[index + 1] - _samples[index]).Normalized();
    }

    public Quaternion RotationAt(float distance) => Rotations.Look(HeadingAt(distance));

    private (int Index, float T) Locate(float distance)
    {
        var length = _lengths[^1];
        // A closed way of no length is clamped instead, as there is nothing to wrap round.
        distance = Closed && length > 0f ? Maths.Repeat(distance, length) : Maths.Clamp(distance, 0f, length);
        var index = Array.BinarySearch(_lengths, distance);
        // A miss gives the complement of the next larger entry, so one less is the segment's
        // start: with lengths 0, 2, 5 and distance 3, index is 1 and t is 1/3. The clamp below
        // lets the very end read as t = 1 on the last segment.
        if (index < 0)
            index = ~index - 1;
        index = Maths.Clamp(index, 0, _samples.Length - 2);
        var span = _lengths[index + 1] - _lengths[index];
        return (index, span > 0f ? Maths.Clamp01((distance - _lengths[index]) / span) : 0f);
    }

    // Centripetal Catmull-Rom, which neither loops nor overshoots at sharp corners; sampled once per change of the points or pose.
    private void Measure()
    {
        var pose = Node.WorldMatrix;
        if (_measuredCount == Points.Count && pose == _measuredPose && _measuredClosed == Closed)
            return;
        (_measuredPose, _measuredCount, _measuredClosed) = (pose, Points.Count, Closed);

        var count = Points.Count;
        var spans = count < 2 ? 0 : Closed ? count : count - 1;
        // Four open points make 3 spans and 49 samples; closed, 4 spans and 65. The extra one is
        // the end point, which the loop over the spans leaves out.
        var size = spans == 0 ? count : spans * SamplesPerSpan + 1;
        if (_samples.Length != size)
            (_samples, _lengths) = (new Vector3[size], new float[size]);
        if (spans == 0)
        {
            for (var i = 0; i < count; i++)
                _samples[i] = Vector3.Transform(Points[i], pose);
            return;
        }

        for (var span = 0; span < spans; span++)
        {
            Vector3 p0 = Point(span - 1, pose), p1 = Point(span, pose), p2 = Point(span + 1, pose), p3 = Point(span + 2, pose);
            for (var s = 0; s < SamplesPerSpan; s++)
                _samples[span * SamplesPerSpan + s] = CatmullRom(p0, p1, p2, p3, s / (float)SamplesPerSpan);
        }

        // For a closed way this index wraps to the first point, which shuts the loop.
        _samples[^1] = Point(spans, pose);
        for (var i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    private Vector3 Point(int index, in Matrix4x4 pose)
    {
        var count = Points.Count;
        if (Closed)
            return Vector3.Transform(Points[(index % count + count) % count], pose);
        // An open way has no neighbour beyond its ends, so the inner point is mirrored through the
        // end one. This needs two points, which Measure has checked.
        if (index < 0)
            return 2f * Point(0, pose) - Point(1, pose);
        if (index >= count)
            return 2f * Point(count - 1, pose) - Point(count - 2, pose);
        return Vector3.Transform(Points[index], pose);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // The floor keeps points that coincide from giving a knot gap of zero, by which the
        // weights below would divide.
        static float Knot(Vector3 a, Vector3 b) => MathF.Max(MathF.Sqrt(Vector3.Distance(a, b)), 1e-4f);

        float t1 = Knot(p0, p1), t2 = t1 + Knot(p1, p2), t3 = t2 + Knot(p2, p3);
        var u = Maths.LerpUnclamped(t1, t2, t);
        // The weights of a1 and a3 lie outside 0 to 1, so these lerps must extrapolate. At t = 0
        // the result is p1, at t = 1 it is p2.
        var a1 = Vector3.Lerp(p0, p1, u / t1);
        var a2 = Vector3.Lerp(p1, p2, (u - t1) / (t2 - t1));
        var a3 = Vector3.Lerp(p2, p3, (u - t2) / (t3 - t2));
        var b1 = Vector3.Lerp(a1, a2, u / t2);
        var b2 = Vector3.Lerp(a2, a3, (u - t1) / (t3 - t1));
        return Vector3.Lerp(b1, b2, (u - t1) / (t2 - t1));
    }
}
