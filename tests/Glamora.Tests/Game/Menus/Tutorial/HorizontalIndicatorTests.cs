/*
 * Checks where the indicator stands between origin and target, which way it faces and when its
 * arrow hides. OnUpdate is called by hand after Initialize, so the result comes from that direct
 * call and not from running frames.
 */
namespace Glamora.Tests.Game.Menus.Tutorial;

public class HorizontalIndicatorTests
{
    /// <summary>Origin and target on the floor; the indicator measures both at a height of 1.02.</summary>
    [IsolatedTheory]
    [InlineData(10f, 1.5f, 1.5f, true)]
    [InlineData(2.5f, 1.5f, 1.5f, false)]
    [InlineData(1f, 1.5f, 1f, false)]
    public void TheArrowStandsItsOffsetTowardsTheTargetAndHidesNearIt(float distance, float offset, float expectedAlong, bool shown)
    {
        var origin = new Node("Player").At(new Vector3(2f, 0f, 3f));
        var target = new Node("Target").At(new Vector3(2f, 0f, 3f + distance));
        var arrow = new Node("Arrow");
        var indicator = TestWorld.Spawn(new Node("Indicator").With(arrow).Attach(new HorizontalIndicatorBehaviour { Arrow = arrow, OriginOffset = offset }));
        World.Add(origin);
        World.Add(target);
        indicator.Initialize(origin, target);

        indicator.OnUpdate();

        // At a distance of 10 the indicator stands 1.5 along, at z 4.5. At a distance of 1 the
        // offset is cut to 1, so it stops over the target at z 4 and does not overshoot.
        Assert.Equal(new Vector3(2f, 1.02f, 3f + expectedAlong), indicator.Node.Position);
        Assert.Equal(shown, arrow.Active);
        Assert.True(Vector3.Distance(Vectors.Forward, indicator.Node.Forward) < 1e-4f);
    }
}
