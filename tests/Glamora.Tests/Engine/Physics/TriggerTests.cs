/*
 * Checks which trigger notices reach the two sides of an overlap, and in what order. Zone builds a
 * static trigger box and Figure a small solid sphere; each carries a Listener that writes every
 * notice into Heard as a word and the other node's name. The tests move or switch these while
 * stepping the world, then compare the lists.
 */
namespace Glamora.Tests.Engine.Physics;

public class TriggerTests
{
    [IsolatedFact]
    public void BothSidesHearEnterStayAndExitAtTheFixedStepAlsoForATweenedFigure()
    {
        var zone = Zone();
        var figure = Figure(x: -5);
        // At 5 units a second the figure touches the zone from x = -1.3 to 1.3 (half the width
        // plus its radius), about half a second, and is well out before the 2.2 seconds are over.
        figure.Node.TweenPosition(new Vector3(5, 0, 0), 2f).Eased(Ease.Linear);

        TestWorld.Seconds(2.2);
        // Stay notices repeat for as long as the overlap lasts, so they are filtered out to leave
        // the two that must come exactly once.
        Assert.Equal(["enter Figure", "exit Figure"], zone.Heard.Where(line => !line.StartsWith("stay")).ToArray());
        Assert.Contains("stay Figure", zone.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], figure.Heard.Where(line => !line.StartsWith("stay")).ToArray());
        // Zone also adds a wall from z = 0 to 6, which overlaps the trigger, yet no notice may
        // name it.
        Assert.DoesNotContain(zone.Heard, line => line.Contains("Wall"));
    }

    [IsolatedFact]
    public void AFigureThatCrossesATriggerWithinALongFrameIsReportedGoingInAndOut()
    {
        var zone = Zone(width: 0.2f);
        var figure = Figure(x: -3);
        TestWorld.Frames();

        // One jump from -3 to 3 over a zone 0.2 wide: the figure overlaps it at neither end, so
        // only the path between them can give the enter and exit.
        figure.Node.Position = new Vector3(3, 0, 0);
        FrameLoop.Step(0.1);
        Assert.Equal(["enter Figure", "exit Figure"], zone.Heard);
    }

    [IsolatedFact]
    public void SwitchingATriggerOffAndOnReportsThoseInsideAsEnteringAndDisablingReportsNoExit()
    {
        var zone = Zone();
        var figure = Figure(x: 0);
        TestWorld.Frames();
        Assert.Equal(["enter Figure"], zone.Heard);

        // No frame runs between off and on, yet the figure counts as new afterwards: a second
        // enter, with no exit before it.
        zone.Collider.Enabled = false;
        zone.Collider.Enabled = true;
        TestWorld.Frames();
        Assert.Equal(["enter Figure", "enter Figure"], zone.Heard);

        figure.Collider.Enabled = false;
        TestWorld.Frames(3);
        figure.Node.Active = false;
        figure.Node.Active = true;
        zone.Node.Active = false;
        TestWorld.Frames(3);
        Assert.DoesNotContain(zone.Heard, line => line.StartsWith("exit"));
        Assert.DoesNotContain(figure.Heard, line => line.StartsWith("exit"));
    }

    [IsolatedFact]
    public void AHookThatSwitchesTheTriggerOffStopsTheNoticesOfThatStep()
    {
        var zone = Zone();
        // Whichever figure is reported first, the zone is off from then on, so the second overlap
        // must reach neither the zone nor the other figure.
        zone.OnEnter = () => zone.Collider.Enabled = false;
        Figure(x: 0);
        var other = Figure(x: 0.5f);
        TestWorld.Frames(3);
        Assert.Equal(["enter Figure"], zone.Heard);
        Assert.Empty(other.Heard);
    }

    [IsolatedFact]
    public void AFailingHookIsLoggedAndTheOtherSideStillHears()
    {
        var zone = Zone();
        zone.OnEnter = () => throw new InvalidOperationException("torn ribbon");
        var figure = Figure(x: 0);
        TestWorld.Frames(2);
        // Two frames run but the hook throws only once, as enter is not repeated while the overlap
        // lasts.
        Assert.Contains("torn ribbon", Assert.Single(TestWorld.TakeExceptions()));
        Assert.Equal("enter Zone", figure.Heard[0]);
    }

    private static Listener Zone(float width = 2f)
    {
        var node = World.Add(new Node("Zone"));
        node.Attach(new BoxCollider { Size = new Vector3(width, 2, 2), IsTrigger = true, IsStatic = true });
        World.Add(new Node("Wall").At(0, 0, 3)).Attach(new BoxCollider { Size = new Vector3(2, 2, 6), IsStatic = true });
        return node.Attach(new Listener());
    }

    private static Listener Figure(float x)
    {
        var node = World.Add(new Node("Figure").At(x, 0, 0));
        node.Attach(new SphereCollider { Radius = 0.3f });
        return node.Attach(new Listener());
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? OnEnter { get; set; }

        public Collider Collider => Node.Require<Collider>();

        protected override void OnTriggerEntered(Collider other)
        {
            // Noted before the hook runs, so a hook that throws or switches the collider off still
            // leaves its line in the list.
            Heard.Add("enter " + other.Node.Name);
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStaying(Collider other) => Heard.Add("stay " + other.Node.Name);

        protected override void OnTriggerExited(Collider other) => Heard.Add("exit " + other.Node.Name);
    }
}
