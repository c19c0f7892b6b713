/*
 * Prepares an outline for Shapes.Extrude and Shapes.Flat, which inset its corners for the rim and
 * fill its faces. The constructor closes the loop, measures its box for texture coordinates,
 * simplifies it and fixes its direction. The outward normals, the insets and the ear test all rely
 * on that anticlockwise order.
 */
namespace Glamora.Engine.Rendering.Modelling;

/// <summary>A closed outline, simplified and ordered anticlockwise, that can be inset and filled with triangles.</summary>
internal sealed class Polygon
{
    private readonly List<Vector2> _points;
    private readonly Vector2 _min;
    private readonly Vector2 _size;

    public Polygon((float X, float Y)[] outline, float tolerance)
    {
        var loop = outline.Append(outline[0]).Select(point => new Vector4(point.X, point.Y, 0, 0)).ToList();
        _min = loop.Aggregate(Vector4.Min).AsVector2();
        _size = Vector2.Max(loop.Aggregate(Vector4.Max).AsVector2() - _min, new Vector2(1e-6f));
        // The tolerance is capped at a twelfth of the shorter side, so that a small outline is not
        // simplified out of shape: a box of 0.06 by 0.12 allows at most 0.005.
        var kept = Geometry.Simplify(loop, MathF.Min(tolerance, MathF.Min(_size.X, _size.Y) / 12));
        _points = [.. kept.SkipLast(1).Select(i => loop[i].AsVector2())];
        // The sum is twice the signed area, which is negative for a clockwise loop.
        if (Enumerable.Range(0, Count).Sum(i => Cross(this[i], this[i + 1])) < 0)
        {
            _points.Reverse();
        }
    }

    public int Count => _points.Count;

    /// <summary>
    /// Wraps round the loop, so -1 is the last corner and Count is the first; an index below -Count
    /// is out of range.
    /// </summary>
    private Vector2 this[int i] => _points[(i + Count) % Count];

    public Vector2 Uv(Vector2 point) => (point - _min) / _size;

    /// <summary>The outward normal of the edge that starts at a corner.</summary>
    public Vector2 EdgeNormal(int corner)
    {
        var along = this[corner + 1] - this[corner];
        return Geometry.Unit(new Vector2(along.Y, -along.X));
    }

    public Vector2 Inset(int corner, float distance)
    {
        // Moving both edges in by the distance takes a longer step along the mitre: about 1.41
        // times at a square corner. The floor of 0.4 limits it to 2.5 times at sharp tips.
        var mitre = Geometry.Unit(EdgeNormal(corner - 1) + EdgeNormal(corner));
        return this[corner] - mitre * (distance / MathF.Max(Vector2.Dot(mitre, EdgeNormal(corner)), 0.4f));
    }

    /// <summary>Fills the inset outline at a depth, by clipping ears.</summary>
    public void Fill(MeshBuilder builder, float inset, float z, Vector3 normal)
    {
        var first = builder.VertexCount;
        var left = Enumerable.Range(0, Count).ToList();
        foreach (var point in left.Select(corner => Inset(corner, inset)))
        {
            builder.Add(new Vertex(new Vector3(point, z), normal, Uv(point)));
        }

        // After a cut, the same position holds the next corner. More misses than corners left
        // means a full round without an ear, and forcing a cut then guarantees that the loop ends.
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // An outline that crosses itself may have no ear left; then any corner has to do.
            if (IsEar(a, b, c, left) || misses > left.Count)
            {
                builder.Triangle(first + a, first + b, first + c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private bool IsEar(int a, int b, int c, List<int> left) =>
        Side(a, b, c) > 0
        && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

    private float Side(int from, int to, int point) => Cross(this[to] - this[from], this[point] - this[from]);
}
