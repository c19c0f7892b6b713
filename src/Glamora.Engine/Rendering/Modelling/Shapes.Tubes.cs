/*
 * Builds round tubes by sweeping a circle along a smoothed path. The path becomes closely spaced
 * samples, the samples that matter become hoops, caps are added at both ends, and a grid joins the
 * hoops in order. The hoops share one number of sides, taken from the largest radius given, so
 * that the rows of the grid match.
 */
namespace Glamora.Engine.Rendering.Modelling;

public static partial class Shapes
{
    /// <summary>A tube of one radius along a smooth curve through the points, with round ends.</summary>
    public static Mesh Tube(float radius, params (float X, float Y, float Z)[] path) =>
        Tube([.. path.Select(point => (point.X, point.Y, point.Z, radius))]);

    /// <summary>
    /// The points are copied at the call, so a lazy sequence is read once and not at each build.
    /// </summary>
    public static Mesh Tube(float radius, IEnumerable<Vector3> path) =>
        Tube([.. path.Select(point => (point.X, point.Y, point.Z, radius))]);

    /// <summary>A tube whose radius changes from point to point: a lock of hair, a horn, a tail. v runs along it.</summary>
    public static Mesh Tube(params (float X, float Y, float Z, float Radius)[] path) => new(detail =>
    {
        var line = Geometry.Spline([.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))]);
        var progress = Geometry.Progress(line);
        var sides = detail.Segments(path.Max(point => point.Radius));
        var kept = Geometry.Simplify(line, detail.Tolerance * 1.5f).ToHashSet();
        var hoops = new List<Hoop>();
        var side = Vector3.Zero;
        for (var i = 0; i < line.Count; i++)
        {
            var slope = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
            var heading = Geometry.Unit(slope.AsVector3());

            // Carrying the side vector along keeps the tube from twisting.
            side = i == 0 ? Geometry.Perpendicular(heading) : Geometry.Unit(side - heading * Vector3.Dot(side, heading));
            // The side vector is updated at every sample, even one that is dropped, so that it
            // turns in small steps.
            if (kept.Contains(i))
            {
                // The normal tilts forward where the tube narrows: a radius that falls as fast as
                // the path advances gives 45 degrees.
                var lean = MathF.Atan2(-slope.W, slope.AsVector3().Length());
                hoops.Add(new Hoop(line[i].AsVector3(), heading, side, MathF.Max(line[i].W, 0), lean, progress[i]));
            }
        }

        var capSteps = Math.Max(1, sides / 4);
        // Cap runs from the rim to the pole, so the first cap is reversed to keep the hoops in
        // order along the tube.
        hoops = [.. Cap(hoops[0], -1, capSteps).Reverse(), .. hoops, .. Cap(hoops[^1], 1, capSteps)];
        // There is one more column of vertices than sides, so the seam has both u = 0 and u = 1.
        return new MeshBuilder().Grid(sides, hoops.Count - 1, (column, row) =>
        {
            var hoop = hoops[row];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var outward = hoop.Side * cos + Vector3.Cross(hoop.Side, hoop.Heading) * sin;
            var normal = outward * MathF.Cos(hoop.Lean) + hoop.Heading * MathF.Sin(hoop.Lean);
            return new Vertex(hoop.Centre + outward * hoop.Radius, normal, new Vector2((float)column / sides, hoop.V));
        }).ToData();
    });

    /// <summary>
    /// An end of zero radius is already a point and gets no cap. With two steps, the hoops lie at
    /// 45 and 90 degrees, the last having no radius. They keep the v of the end hoop.
    /// </summary>
    private static IEnumerable<Hoop> Cap(Hoop end, int direction, int steps) =>
        Enumerable.Range(1, end.Radius > 0 ? steps : 0).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(0.5f * direction * step / steps);
            return end with
            {
                Centre = end.Centre + end.Heading * (end.Radius * sin),
                Radius = end.Radius * cos,
                Lean = MathF.PI / 2 * direction * step / steps,
            };
        });

    private readonly record struct Hoop(Vector3 Centre, Vector3 Heading, Vector3 Side, float Radius, float Lean, float V);
}
