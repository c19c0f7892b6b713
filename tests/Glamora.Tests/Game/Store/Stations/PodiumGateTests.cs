/*
 * Tests the gate whose ring fills while a player stands in it and which raises the static
 * RoundEnded event when the ring is full. Both tests build a gate at the origin, place a player in
 * it and count the events.
 */
using Glamora.Game.Store.Stations;

namespace Glamora.Tests.Game.Store.Stations;

public class PodiumGateTests
{
    private const float Fill = 1.2f;

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullGateEndsTheRoundOnceUnlessTheTimerRanOutFirst(bool timerFirst)
    {
        var input = StationFixture.Input();
        var gate = Gate();
        var ended = 0;
        PodiumGateTrigger.RoundEnded += () => ended++;
        TestWorld.Frames(2);
        if (timerFirst)
            StationFixture.TimerEnds();

        StationFixture.Player(Vector3.Zero);
        // Half a second more than the fill needs, so a second event from the full ring would show
        // in the count.
        TestWorld.Seconds(Fill + 0.5);

        // The ring fills in both cases; with the timer out first, the gate raises nothing and
        // leaves the joystick on.
        Assert.Equal(1f, gate.FillImage.FillAmount);
        Assert.Equal(timerFirst ? 0 : 1, ended);
        Assert.Equal(timerFirst, input.JoystickEnabled);
    }

    [IsolatedFact]
    public void LeavingTheGateHalfFullStartsTheNextFillFromEmpty()
    {
        StationFixture.Input();
        var gate = Gate();
        var ended = 0;
        PodiumGateTrigger.RoundEnded += () => ended++;
        var player = StationFixture.Player(Vector3.Zero);
        TestWorld.Seconds(Fill / 2);
        player.Node.Position = new Vector3(9, 0, 0);
        TestWorld.Frames(3);
        Assert.Equal(0f, gate.FillImage.FillAmount);

        player.Node.Position = Vector3.Zero;
        // This is 0.84 seconds after an earlier 0.6. Added up they would pass the 1.2 needed, so
        // no event yet means the first fill was dropped.
        TestWorld.Seconds(Fill * 0.7);
        Assert.Equal(0, ended);
        TestWorld.Until(() => ended == 1, 1);
    }

    private static PodiumGateTrigger Gate()
    {
        var node = new Node("Gate");
        node.Attach(new BoxCollider { Size = new Vector3(1.5f, 2, 1.5f), IsTrigger = true, IsStatic = true });
        var ring = node.AddChild(new Node("Ring")).Attach(new Image { FillAmount = 0f });
        var gate = node.Attach(new PodiumGateTrigger { FillImage = ring, FillDuration = Fill });
        World.Add(node);
        return gate;
    }
}
