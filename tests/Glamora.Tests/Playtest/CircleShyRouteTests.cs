using Glamora.Playtest.Driving;

namespace Glamora.Tests.Playtest;

public sealed class CircleShyRouteTests
{
    /// <summary>
    /// A rack's circles lie close, in front of a deep plinth that leaves no way behind them. Leaving the circle at one end
    /// of the row for a place far along it, she must go round the row's other circles: a straight line out of her own
    /// circle once ran along the row, through every one of them, and took an item that she did not want.
    /// </summary>
    [IsolatedFact]
    public void FromTheEndCircleOfARowTheWayAlongItKeepsOffTheOtherCircles()
    {
        const float spacing = 0.65f, row = 0.25f, onIt = 0.25f;
        var circles = Enumerable.Range(0, 5).Select(i => new Vector3(i * spacing, 0f, row)).ToArray();
        World.Add(new Node("Plinth").At(1.3f, 0f, row + 0.61f + 1f)).Attach(new BoxCollider { Size = new Vector3(3.6f, 1.6f, 2f), Center = new Vector3(0f, 0.8f, 0f), IsStatic = true });
        var graph = World.Add(new Node("Graph")).Attach(new GridGraph { Columns = 30, Rows = 30, CellSize = 0.5f, Clearance = 0.3f });
        TestWorld.Frames();
        graph.Scan();
        Assert.False(graph.IsWalkable(circles[2] + new Vector3(0f, 0f, 0.5f)), "the plinth leaves a way behind the circles");

        var corners = new List<Vector3>();
        var from = circles[^1] + new Vector3(-0.12f, 0f, -0.21f);
        foreach (var to in new[] { new Vector3(-5f, 0f, row), new Vector3(-5f, 0f, 3f) })
        {
            Assert.True(CircleShyRoute.Plan(graph, from, to, circles[..^1], corners));
            for (var i = 1; i < corners.Count; i++)
            {
                foreach (var circle in circles[..^1])
                {
                    var near = Nearest(corners[i - 1], corners[i], circle);
                    Assert.True(near >= onIt, $"on the way to {to} the leg {corners[i - 1]} to {corners[i]} passes {near:0.00} m from the circle at {circle}");
                }
            }
        }
    }

    private static float Nearest(Vector3 a, Vector3 b, Vector3 point)
    {
        var (flatA, along) = (a.Flat(), b.Flat() - a.Flat());
        var share = along.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector3.Dot(point.Flat() - flatA, along) / along.LengthSquared(), 0f, 1f);
        return Vector3.Distance(flatA + (along * share), point.Flat());
    }
}
