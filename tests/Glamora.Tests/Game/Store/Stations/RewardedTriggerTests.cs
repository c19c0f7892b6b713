/*
 * Tests a ring that fills over time and drains when cancelled, and a combine maker stand that is
 * open or closed by the time left in the round. The first test calls StartFill and CancelFill
 * itself, with no player. The second writes the saved round before it spawns the stand, because
 * the stand's collider is checked straight after.
 */
using Glamora.Game.Store.Stations;

namespace Glamora.Tests.Game.Store.Stations;

public class RewardedTriggerTests
{
    [IsolatedFact]
    public void ARefillStartsFromWhereTheRingWasAndAFullRingEmptiesAtOnce()
    {
        var ring = new Node("Ring").Attach(new Image { FillAmount = 0f });
        var element = TestWorld.Spawn(new Node("Spot").Attach(new RewardedInteractableElement { FillImage = ring, FillDuration = 1f }));
        var filled = 0;
        element.Filled += () => filled++;
        element.StartFill();
        TestWorld.Seconds(0.5);
        element.CancelFill();
        TestWorld.Seconds(0.03);
        // Read early in the drain, while the ring is still partly full, so that the refill begins
        // above zero.
        var left = ring.FillAmount;
        Assert.InRange(left, 0.2f, 0.5f);

        element.StartFill();
        // A refill takes the full second however much was left: from 0.2 at the usual rate, 0.9
        // seconds would already have filled it, yet Filled comes only after that.
        TestWorld.Seconds(0.9);
        Assert.Equal(0, filled);
        TestWorld.Seconds(0.15);
        Assert.Equal(1, filled);
        TestWorld.Seconds(0.15);
        Assert.Equal(0f, ring.FillAmount);
    }

    [IsolatedTheory]
    [InlineData(8, false)]
    [InlineData(30, true)]
    public void TheCombineMakerOfAResumedRoundIsClosedWhenLittleTimeIsLeft(int secondsLeft, bool open)
    {
        PlayerData.Instance.StandardLevelInfo.StagePhase = StagePhase.Wearing;
        PlayerData.Instance.StandardLevelInfo.RemainingTime = secondsLeft;
        var stand = Stand();
        Assert.Equal(open, stand.Collider.Enabled);

        StationFixture.LastSecondsStart();
        Assert.False(stand.Collider.Enabled);
    }

    private static CombineMakerTrigger Stand()
    {
        var node = new Node("Stand");
        var volume = node.Attach(new BoxCollider { Size = new Vector3(1, 2, 1), IsTrigger = true, IsStatic = true });
        var ring = node.AddChild(new Node("Ring")).Attach(new Image { FillAmount = 0f });
        return TestWorld.Spawn(node.Attach(new CombineMakerTrigger { FillImage = ring, FillDuration = 1.2f, Collider = volume }));
    }
}
