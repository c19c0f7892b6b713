/*
 * Lays the stair platform's flights as a race does, then checks that a figure standing on a step
 * touches that step's trigger alone, and that views of a racer stay cheap to draw. Both tests take
 * their platform from Lay, which hangs a step piece under each flight's origin for every step.
 * They add the root to the world and run frames before they measure anything, and they destroy it
 * at the end.
 */
using Glamora.Content.Sets.Stairs;

namespace Glamora.Tests.Content.Sets.Stairs;

public class StairPlatformTests
{
    [IsolatedTheory]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(StairPlatformSet.MostSteps)]
    public void AFigureOnAStepTouchesOnlyThatStepOfHerOwnFlightAndOneAtTheStartNone(int steps)
    {
        var (parts, flights) = Lay(steps);
        World.Add(parts.Root);
        TestWorld.Frames(2);

        // A figure as wide as a doll at the shoulders, standing where a run that ends on the step leaves her.
        const float radius = 0.3f;
        var hits = new Collider[16];
        // Leads from a trigger's collider back to its flight and step, so that Touched can drop
        // hits on anything else.
        var owners = flights.SelectMany((flight, f) => flight.Select((step, n) => (step.Trigger, Place: (f, n)))).ToDictionary(e => (Collider)e.Trigger, e => e.Place);
        for (var flight = 0; flight < flights.Count; flight++)
        {
            for (var n = 0; n < steps; n++)
            {
                // The whole list is compared, so a second trigger from the next step or the next
                // flight fails as surely as a missing one.
                Assert.Equal([(flight, n)], Touched(flights[flight][n].MovePoint.Position));
            }

            Assert.Empty(Touched(parts.Starts[flight].Position));
        }

        List<(int, int)> Touched(Vector3 feet)
        {
            // The end points are sphere centres, drawn in by the radius: for feet at height 0 they
            // lie at 0.3 and 1.5, and the capsule reaches from 0 to 1.8.
            var found = Collisions.OverlapCapsule(feet + new Vector3(0f, radius, 0f), feet + new Vector3(0f, 1.8f - radius, 0f), radius, hits);
            return [.. hits.Take(found).Where(owners.ContainsKey).Select(hit => owners[hit])];
        }

        parts.Root.Destroy();
        TestWorld.Frames();
    }

    [IsolatedFact]
    public void ThePlatformLeavesMostOfTheRaceViewsBudgetToTheRacers()
    {
        var (parts, flights) = Lay(StairPlatformSet.MostSteps);
        parts.Cups[3].Active = true;
        World.Add(parts.Root);
        var camera = parts.Root.AddChild(new Node("Camera")).Attach(new Camera { FieldOfView = 50f });
        foreach (var step in new[] { 0, StairPlatformSet.MostSteps / 2, StairPlatformSet.MostSteps - 1 })
        {
            var racer = flights[2][step].MovePoint.Position;
            camera.Node.Position = racer + parts.FollowOffset;
            camera.Node.LookAt(racer);
            TestWorld.Frames();
            var view = new DrawList();
            view.Collect(camera);
            Assert.True(view.DrawCount <= 40 && view.TriangleCount <= 20_000, $"on step {step + 1}: {view.DrawCount} draws, {view.TriangleCount} triangles");
        }

        parts.Root.Destroy();
        TestWorld.Frames();
    }

    // Laid as the race lays them, with the board one step beyond the top.
    private static (StairPlatformParts Parts, List<List<StepPiece>> Flights) Lay(int steps)
    {
        var parts = new StairPlatformSet().Build();
        var flights = parts.Flights.Select(origin => Enumerable.Range(0, steps).Select(i =>
        {
            var step = parts.Step();
            step.Root.LocalPosition = parts.StepPosition(i);
            origin.AddChild(step.Root);
            return step;
        }).ToList()).ToList();
        // The flag hangs on the last step, so a flight needs at least one.
        flights.ForEach(flight => flight[^1].Root.AddChild(parts.Flag()));
        parts.Board.LocalPosition = parts.BoardPosition(steps);
        return (parts, flights);
    }
}
