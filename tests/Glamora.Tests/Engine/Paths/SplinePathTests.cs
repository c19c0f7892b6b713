/*
 * Checks a spline through three points, attached to a node ten units along x, by asking for
 * positions and headings at distances along it. The points are local to the node, so the expected
 * positions carry that offset. The open curve comes first, because setting Closed changes both the
 * length and what a distance past the end means.
 */
namespace Glamora.Tests.Engine.Paths;

public class SplinePathTests
{
    [IsolatedFact]
    public void ASplineGivesPositionAndHeadingByDistanceInTheWorldAndStaysAtItsEnds()
    {
        var path = World.Add(new Node().At(10, 0, 0)).Attach(new SplinePath { Points = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4)] });

        // The straight legs add up to 4 + 4 = 8, the least that a curve through these points can
        // measure.
        Assert.InRange(path.Length, 8f, 8.5f);
        Assert.Equal(new Vector3(10, 0, 0), path.PositionAt(0));
        Assert.Equal(new Vector3(14, 0, 4), path.PositionAt(path.Length));
        Assert.Equal(new Vector3(14, 0, 4), path.PositionAt(path.Length + 5));
        Assert.True(Vector3.Dot(path.HeadingAt(0.1f), Vectors.Forward) > 0.95f);
        Assert.True(Vector3.Dot(path.HeadingAt(path.Length - 0.1f), Vectors.Right) > 0.95f);
        Assert.Equal(90f, path.RotationAt(path.Length).ToEuler().Y, 3f);

        // Equal distances make equal steps, whatever the spacing of the points.
        var step = Vector3.Distance(path.PositionAt(1), path.PositionAt(1.5f));
        Assert.Equal(step, Vector3.Distance(path.PositionAt(6), path.PositionAt(6.5f)), 0.02f);

        path.Closed = true;
        Assert.True(path.Length > 13f);
        // A closed path wraps: half a unit past its length is half a unit from its start.
        Assert.True(Vector3.Distance(path.PositionAt(path.Length + 0.5f), path.PositionAt(0.5f)) < 0.01f);
    }
}
