/*
 * Sends opponents over a scanned grid and checks arrival, stopping, following a target and timed
 * idling. Walker sets up the updates, a wall, the graph and a moving opponent for the first two
 * tests; the others build their own scene. The callbacks only count, so the tests can tell a
 * single report from a missing or repeated one.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Sets;
using Glamora.Game.Characters.Opponents;
using Glamora.Game.Characters.States;

namespace Glamora.Tests.Game.Characters;

public class OpponentWalkTests
{
    /// <summary>An opponent on a scanned grid, a wall between her and the far side.</summary>
    private static AIMovementBehaviour Walker(Vector3 at)
    {
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        World.Add(new Node("Wall").At(0, 0, 0)).Attach(new BoxCollider { Size = new Vector3(1, 2, 8), IsStatic = true });
        // Scanned after the wall is added, so that the grid can take it in. The wall is 8 long on
        // a grid 20 units wide, which leaves a way round either end.
        World.Add(new Node("Graph")).Attach(new GridGraph { Columns = 40, Rows = 40, CellSize = 0.5f, Clearance = 0.3f }).Scan();

        var node = new Node("Opponent").At(at);
        var agent = node.Attach(new PathAgent { MaxSpeed = 4f });
        var movement = node.Attach(new AIMovementBehaviour { PathAgent = agent, AiDestinationSetter = node.Attach(new DestinationSetter()) });
        World.Add(node);
        TestWorld.Frames();
        movement.Initialize(null);
        return movement;
    }

    [IsolatedFact]
    public void SheWalksRoundTheWallAndIsCalledBackOnceOnArrival()
    {
        var movement = Walker(new Vector3(-4, 0, 0));
        var target = new Vector3(4, 0, 0);
        var arrivals = 0;
        var ready = false;
        // The way round the wall's end is at least 11.6 units, against 8 straight through it. At 4
        // units a second that takes about 2.9 s, well within the 15 allowed.
        movement.MoveToPositionWithCallback(target, () => arrivals++, 0.05f);
        movement.OnReadyToMove(() => ready = true);

        TestWorld.Until(() => arrivals > 0, seconds: 15);
        Assert.True(ready);
        Assert.True(Vector3.Distance(movement.Node.Position.WithY(0), target) < 0.5f, $"{movement.Node.Position}");
        // One more second at the target would expose a callback that repeats on later frames.
        TestWorld.Seconds(1);
        Assert.Equal(1, arrivals);
    }

    [IsolatedFact]
    public void ATargetCloseToTheCurrentOneCountsAsReachedAtOnceAndAStopDropsTheCallback()
    {
        var movement = Walker(new Vector3(-4, 0, 0));
        var arrived = 0;
        // The target lies 0.2 away, more than the 0.05 passed in, yet the callback runs inside the
        // call, before any frame.
        movement.MoveToPositionWithCallback(movement.Node.Position + new Vector3(0.2f, 0, 0), () => arrived++, 0.05f);
        Assert.Equal(1, arrived);

        // The new target is 6 units off. In 0.3 s she covers at most 1.2 of them, so the stop
        // catches her on the way.
        movement.MoveToPositionWithCallback(new Vector3(-4, 0, 6), () => arrived++, 0.05f);
        TestWorld.Seconds(0.3);
        movement.StopMovement();
        var stoppedAt = movement.Node.Position;
        // Three seconds would be enough to finish the walk at full speed, so an unchanged count
        // shows that the callback is gone.
        TestWorld.Seconds(3);
        Assert.Equal(1, arrived);
        Assert.True(Vector3.Distance(stoppedAt, movement.Node.Position) < 0.3f, $"{stoppedAt} {movement.Node.Position}");
    }

    [IsolatedFact]
    public void TheOptimizedSetterFeedsAMovingTargetToTheAgentsNextSearch()
    {
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        World.Add(new Node("Graph")).Attach(new GridGraph { Columns = 30, Rows = 30, CellSize = 0.5f }).Scan();
        var target = World.Add(new Node("Target").At(3, 0, 0));
        var node = new Node("Follower");
        var agent = node.Attach(new PathAgent());
        node.Attach(new AIDestinationSetterOptimized { Target = target });
        World.Add(node);
        TestWorld.Frames();
        Assert.Equal(new Vector3(3, 0, 0), agent.Destination);

        target.Position = new Vector3(-2, 0, 1);
        // The setter passes the target's new position on within these frames; nothing here tells
        // the agent directly.
        TestWorld.Frames();
        Assert.Equal(new Vector3(-2, 0, 1), agent.Destination);
    }

    [IsolatedTheory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void ATimedIdleReportsOnceItsDelayIsOverEachTimeSheIsSentToIt(float delay)
    {
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        var rival = OpponentPiece.Build(new OpponentPiece { Index = 0, SpawnPoint = World.Add(new Node("Spawn")), NamePlate = NamePlateScreen.Build(SetLayers.WallMask) });
        World.Add(rival.Node);
        TestWorld.Frames();
        rival.Initialize();
        var reports = 0;

        for (var visit = 1; visit <= 2; visit++)
        {
            // The second visit enters the state she is already in, so switching to it again must
            // restart the delay.
            rival.StateController.SwitchState<AIIdleState>(new AIIdleStateParams(() => reports++, delay, AnimationNames.Idle));
            if (delay > 0)
            {
                // For a delay of 1.5 s this stops at 1.3 s, before the report; the 0.4 s below
                // then carries it to 1.7 s. A zero delay has no time before it to check.
                TestWorld.Seconds(delay - 0.2);
                Assert.Equal(visit - 1, reports);
            }

            TestWorld.Seconds(0.4);
            Assert.Equal(visit, reports);
            // Another second in the same state must not bring a second report.
            TestWorld.Seconds(1);
            Assert.Equal(visit, reports);
        }
    }
}
