/*
 * Checks the walking grid and the agents that move on it. A scan marks the cells that static
 * colliders leave free, FindPath searches those cells, and agents ask for a path when given a
 * destination and follow it over the next frames. Graph puts one block in the middle of the world
 * and must be scanned before anything can walk. Most walks therefore either go round that block or
 * keep to a lane at z 5 or -5, clear of it. The last test watches memory over many frames.
 */
namespace Glamora.Tests.Engine.Paths;

public class GridGraphTests
{
    [IsolatedFact]
    public void AScanRunsInStepsKeepsTheOldCellsUntilItEndsAndADroppedScanChangesNothing()
    {
        var graph = Graph(columns: 60, rows: 60);
        Assert.False(graph.IsScanned);

        // Take ends the iteration after two steps and drops the rest of the scan.
        var dropped = graph.ScanInSteps().Take(2).ToArray();
        Assert.Equal(2, dropped.Length);
        Assert.False(graph.IsScanned);

        var steps = graph.ScanInSteps().ToArray();
        // More than two steps in a full scan prove that the dropped one really was cut short.
        Assert.True(steps.Length > 2);
        Assert.Equal(1f, steps[^1]);
        // Progress may stand still but never falls, and it ends at 1.
        Assert.Equal(steps.Order().ToArray(), steps);
        Assert.True(graph.IsScanned);
        Assert.False(graph.IsWalkable(Vector3.Zero));
        // The block reaches 3 units along z, so a point at 5 is well clear of it.
        Assert.True(graph.IsWalkable(new Vector3(0, 0, 5)));
    }

    [IsolatedFact]
    public void APathGoesRoundTheObstacleAndEndsAtTheWalkablePointNearestAnUnwalkableOrCutOffTarget()
    {
        // The fence is 20 wide and the grid 15, so no way leads round it and everything behind z 6
        // is cut off.
        World.Add(new Node("Fence").At(0, 0, 6)).Attach(new BoxCollider { Size = new Vector3(20, 2, 0.4f), IsStatic = true });
        var graph = Graph();
        graph.Scan();
        var corners = new List<Vector3>();

        Assert.True(graph.FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), corners));
        // More than two corners mean that the path bends; a straight line would run through the
        // block.
        Assert.True(corners.Count > 2);
        Assert.Equal(new Vector3(5, 0, 0), corners[^1]);
        Assert.All(corners, corner => Assert.True(graph.IsWalkable(corner)));

        Assert.True(graph.FindPath(new Vector3(-5, 0, 0), new Vector3(0, 0, 0), corners));
        Assert.True(graph.IsWalkable(corners[^1]));
        // The target is the block's centre. Its nearest side is 1 away and the clearance adds 0.3,
        // so the nearest free cell lies a little beyond 1.3.
        Assert.InRange(Vector3.Distance(corners[^1], Vector3.Zero), 1f, 1.8f);

        Assert.True(graph.FindPath(new Vector3(-5, 0, 0), new Vector3(0, 0, 7), corners));
        // The target behind the fence cannot be reached, so the path ends on the near side, before
        // the fence's face at 5.8.
        Assert.InRange(corners[^1].Z, 5f, 5.8f);
        Assert.Equal(0f, corners[^1].X, 0.5f);
    }

    [IsolatedFact]
    public void AnAgentWalksThereFacingItsWayAndReachedClearsWhenTheDestinationChanges()
    {
        Graph().Scan();
        var agent = Agent(new Vector3(-5, 0, 0));
        agent.Destination = new Vector3(5, 0, 0);
        // The path is not there at once: it stays pending until a frame has run.
        Assert.True(agent.PathPending);
        TestWorld.Frames();
        Assert.True(agent.HasPath);
        Assert.False(agent.PathPending);

        TestWorld.Frames(20);
        var heading = agent.Velocity.Flat().Normalized();
        // A dot product above 0.9 keeps the agent's facing within about 26 degrees of its way.
        Assert.True(Vector3.Dot(agent.Node.Forward, heading) > 0.9f);

        TestWorld.Until(() => agent.ReachedEndOfPath, seconds: 10);
        Assert.True(Vector3.Distance(agent.Node.Position, new Vector3(5, 0, 0)) <= agent.EndReachedDistance + 0.01f);

        agent.Destination = new Vector3(5, 0, -5);
        // Checked before any frame runs, so setting the destination must clear the flag itself;
        // otherwise a caller could take the old arrival for the new one.
        Assert.False(agent.ReachedEndOfPath);
        TestWorld.Until(() => agent.ReachedEndOfPath, seconds: 10);
    }

    [IsolatedFact]
    public void AnAgentFollowsAMovingTargetAndWalksOnFromWhereItIsPut()
    {
        Graph().Scan();
        var agent = Agent(new Vector3(-5, 0, -5));
        var target = World.Add(new Node("Target").At(-5, 0, 5));
        agent.Node.Attach(new DestinationSetter { Target = target });
        TestWorld.Seconds(0.5);
        // 10 units in 3 seconds is 3.3 a second, slower than the agent's 4, so it can keep up.
        target.TweenPosition(new Vector3(5, 0, 5), 3f);
        TestWorld.Seconds(5);
        Assert.True(Vector3.Distance(agent.Node.Position, target.Position) < 0.5f);

        agent.Node.Position = new Vector3(5, 0, -5);
        TestWorld.Frames();
        // The agent must go on from its new place and not be drawn back to the old path.
        Assert.True(Vector3.Distance(agent.Node.Position, new Vector3(5, 0, -5)) < 0.1f);
        TestWorld.Until(() => agent.ReachedEndOfPath, seconds: 10);
    }

    [IsolatedFact]
    public void AgentsKeepApartOnTheWayYetBothArriveAtOnePoint()
    {
        Graph().Scan();
        // They start 0.2 apart in one lane and must have spread to more than 0.4 a second later.
        var first = Agent(new Vector3(-5, 0, 4.9f));
        var second = Agent(new Vector3(-5, 0, 5.1f));
        first.Destination = second.Destination = new Vector3(5, 0, 5);

        TestWorld.Seconds(1);
        Assert.True(Vector3.Distance(first.Node.Position, second.Node.Position) > 0.4f);
        // Sharing one end point must not leave them pushing each other away from it for ever.
        TestWorld.Until(() => first.ReachedEndOfPath && second.ReachedEndOfPath, seconds: 10);
    }

    /// <summary>
    /// Offsets of 0.2 and -0.5 start the agents closer than their two radii, 0.64, while 1 starts
    /// them apart.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    [InlineData(-0.5f)]
    public void TwoAgentsMeetingAtOneCornerBothTurnItAndArrive(float offset)
    {
        var graph = Graph();
        graph.Scan();
        var corners = new List<Vector3>();
        // Makes sure that there is a way round the block before the agents are sent along it.
        Assert.True(graph.FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), corners));
        var first = Agent(new Vector3(-5, 0, 0));
        var second = Agent(new Vector3(-5, 0, offset));
        first.MaxSpeed = second.MaxSpeed = 3.8f;
        first.Radius = second.Radius = 0.32f;
        first.EndReachedDistance = second.EndReachedDistance = 0.05f;
        first.Destination = new Vector3(5, 0, 0);
        second.Destination = new Vector3(5, 0, 1);

        // Fails if the two block each other at the corner for longer than ten seconds.
        TestWorld.Until(() => first.ReachedEndOfPath && second.ReachedEndOfPath, seconds: 10);
    }

    [IsolatedFact]
    public void AnAgentWithItsAvoidanceSwitchedOffWalksStraightThroughAnother()
    {
        Graph().Scan();
        var first = Agent(new Vector3(-5, 0, 4.95f));
        var second = Agent(new Vector3(-5, 0, 5.05f));
        // The component is attached just to be switched off; agents without it keep apart, as the
        // tests above show.
        first.Node.Attach(new AgentAvoidance()).Enabled = false;
        second.Node.Attach(new AgentAvoidance()).Enabled = false;
        first.Destination = new Vector3(5, 0, 4.95f);
        second.Destination = new Vector3(5, 0, 5.05f);

        TestWorld.Seconds(1);
        // Their lanes are 0.1 apart, so staying under 0.15 means that neither gave way.
        Assert.True(Vector3.Distance(first.Node.Position, second.Node.Position) < 0.15f);
    }

    [IsolatedFact]
    public void AFrameWithFiveAgentsAndTwoHundredCollidersAllocatesNothing()
    {
        // Ten rows of twenty: x runs from -9 to 10 and z from -9 to 9 in steps of 2, as i / 20 is
        // a whole number. Every other collider is static.
        for (var i = 0; i < 200; i++)
            World.Add(new Node().At(-9 + i % 20, 0, -9 + i / 20 * 2)).Attach(new BoxCollider { Size = new Vector3(0.2f), IsStatic = i % 2 == 0 });
        var zone = World.Add(new Node()).Attach(new BoxCollider { Size = new Vector3(30, 2, 30), IsTrigger = true });
        Graph(columns: 50, rows: 50).Scan();
        var agents = Enumerable.Range(0, 5).Select(i => Agent(new Vector3(-8 + i, 0, -9.5f))).ToArray();
        var targets = new[] { new Vector3(8, 0, 9.5f), new Vector3(-8, 0, -9.5f) };
        var results = new Collider[20];
        // A full rehearsal of what is measured, so that lists and buffers have grown to their size
        // beforehand.
        for (var frame = 0; frame < 60; frame++)
            Play(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            Play(frame);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotNull(zone);

        // The frame must stay below 60: frames 0 to 29 send the agents to the first target and 30
        // to 59 to the second, so new paths are searched while measuring.
        void Play(int frame)
        {
            foreach (var agent in agents)
                agent.Destination = targets[frame / 30];
            Collisions.OverlapCapsule(new Vector3(0, 0, -9), new Vector3(0, 2, 9), 0.25f, results);
            Collisions.Raycast(new Vector3(-10, 0, 0), Vectors.Right, out _);
            TestWorld.Frames();
        }
    }

    /// <summary>
    /// Adds the block as well as the graph and leaves the scan to the caller. The default 30 cells
    /// of 0.5 make 15 units each way; with the clearance the block keeps agents 1.3 from its centre
    /// in x and 3.3 in z.
    /// </summary>
    private static GridGraph Graph(int columns = 30, int rows = 30)
    {
        World.Add(new Node("Block")).Attach(new BoxCollider { Size = new Vector3(2, 2, 6), IsStatic = true });
        return World.Add(new Node("Graph")).Attach(new GridGraph { Columns = columns, Rows = rows, CellSize = 0.5f, Clearance = 0.3f });
    }

    /// <summary>
    /// At 4 units a second the usual 10 units take about 2.5 seconds, well within the 10 seconds
    /// the tests wait.
    /// </summary>
    private static PathAgent Agent(Vector3 at) => World.Add(new Node("Agent").At(at)).Attach(new PathAgent { MaxSpeed = 4f, EndReachedDistance = 0.1f });
}
