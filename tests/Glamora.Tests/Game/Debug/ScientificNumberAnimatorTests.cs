/*
 * Checks a counter that runs a label from its current number to a target over a given time and
 * then calls back. Each test makes a label, hands it to an animator that writes the starting value
 * at once, and steps the test world's clock to watch the text.
 */
using Glamora.Game.Debug.FloatingPoint;

namespace Glamora.Tests.Game.Debug;

public class ScientificNumberAnimatorTests
{
    private static Text Label() => World.Add(new UiNode("Label")).Attach(new Text());

    [IsolatedFact]
    public void ACountOfNoTimeEndsAtOnce()
    {
        var label = Label();
        var animator = new ScientificNumberAnimator(label, new ScientificFloat(5, 0));
        Assert.Equal("5", label.Value);

        var done = 0;
        // A duration of zero finishes inside the call, so the text and the callback are checked
        // without stepping a frame.
        animator.UpdateValue(new ScientificFloat(2, 3), 0f, () => done++);
        Assert.Equal((1, "2k"), (done, label.Value));
    }

    [IsolatedFact]
    public void ACountChangesTheLabelEveryFrameAndEndsExactlyOnTheTarget()
    {
        var label = Label();
        var animator = new ScientificNumberAnimator(label, new ScientificFloat(1, 2), value => value.ToString());
        var done = 0;
        animator.UpdateValue(new ScientificFloat(3, 2), 1f, () => done++);

        var seen = new HashSet<string>();
        for (var frame = 0; frame < 20; frame++)
        {
            TestWorld.Frames();
            seen.Add(label.Value);
        }

        Assert.True(seen.Count > 10, string.Join(", ", seen));
        Assert.Equal(0, done);
        TestWorld.Seconds(1);
        Assert.Equal((1, "3E+2"), (done, label.Value));
    }

    [IsolatedFact]
    public void AReplacedCountStillCallsBackAtTheNextEnd()
    {
        var label = Label();
        var animator = new ScientificNumberAnimator(label, new ScientificFloat(1, 0));
        var calls = new List<string>();
        animator.UpdateValue(new ScientificFloat(5, 0), 1f, () => calls.Add("first"));
        TestWorld.Frames(3);
        // Replacing a running count must not lose its callback: both have run by the end, the
        // older first, and the label shows the second target.
        animator.UpdateValue(new ScientificFloat(9, 0), 0.5f, () => calls.Add("second"));
        TestWorld.Seconds(1);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal("9", label.Value);
    }
}
