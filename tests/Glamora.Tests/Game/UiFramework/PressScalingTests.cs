/*
 * Checks the delayed click of a TroButton and the scale that UIScaleUtility derives from the
 * display size. The button tests call the pointer handlers directly and then step time, since the
 * click follows the release by a delay in game time.
 */
namespace Glamora.Tests.Game.UiFramework;

public class PressScalingTests
{
    [IsolatedFact]
    public void TheClickComesAFifthOfASecondAfterTheReleaseAndWaitsWhileTheGameIsPaused()
    {
        var button = TestWorld.Spawn(new TroButton());
        var clicks = 0;
        button.Clicked += () => clicks++;
        var press = new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero);

        button.OnPointerDown(press);
        TestWorld.Frames(3);
        button.OnPointerUp(press);
        button.OnPointerClick(press);
        Assert.Equal(0, clicks);
        TestWorld.Seconds(0.15);
        Assert.Equal(0, clicks);
        // 0.15 s falls short of the 0.2 s delay, and 0.25 s in all is past it.
        TestWorld.Seconds(0.1);
        Assert.Equal((1, Vector3.One), (clicks, button.Node.LocalScale));

        Clock.TimeScale = 0f;
        button.OnPointerDown(press);
        // No OnPointerClick follows this release, yet a click is counted once time runs again: the
        // release starts the delay, and a cancelled release starts none.
        button.OnPointerUp(press);
        TestWorld.Seconds(1);
        Assert.Equal(1, clicks);
        Clock.TimeScale = 1f;
        TestWorld.Seconds(0.3);
        Assert.Equal(2, clicks);

        button.OnPointerDown(press);
        button.OnPointerUp(press with { IsCancelled = true });
        TestWorld.Seconds(0.3);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The expected values fit width / height × 2436 / 1125, held between 0.5 and 1.7: 1536 / 2048
    /// = 0.75 gives 1.624, while 2436 / 1125 would give about 4.69 and is cut to 1.7.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0.9993f)]
    [InlineData(1536, 2048, 1.624f)]
    [InlineData(2436, 1125, 1.7f)]
    [InlineData(400, 2436, 0.5f)]
    public void TheScaleFollowsTheAspectRatioWithinItsBounds(int width, int height, float expected) =>
        Assert.Equal(expected, new UIScaleUtility().ScaleFor(width, height), 0.001f);

    [IsolatedFact]
    public void EnablingAgainStartsFromTheRecordedScale()
    {
        Display.Resize(1536, 2048);
        var scaler = TestWorld.Spawn(new UIScaleUtility());
        var first = scaler.Node.LocalScale;
        // Disabling puts the scale back to one, and enabling must give 1.624 again, not 1.624
        // times itself.
        scaler.Enabled = false;
        Assert.Equal(Vector3.One, scaler.Node.LocalScale);
        scaler.Enabled = true;
        Assert.Equal(first, scaler.Node.LocalScale);
        Assert.Equal(1.624f, first.X, 0.001f);
    }
}
