/*
 * Checks how frame lengths turn into game time, real time and fixed steps, using a counting
 * component and hand-driven frames.
 */
namespace Glamora.Tests.Engine.Time;

public class ClockTests
{
    /// <summary>
    /// Frames near 1/60 s count as exactly one step, so 0.0160 and 0.0175 both give 100. A 5 s
    /// frame is capped at six steps, hence 600, while real time still receives the full 500 s.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.0160, 1f, 100)]
    [InlineData(0.0175, 1f, 100)]
    [InlineData(1.0 / 30, 1f, 200)]
    [InlineData(1.0 / 60, 0.5f, 50)]
    [InlineData(1.0 / 60, 0f, 0)]
    [InlineData(5.0, 1f, 600)]
    public void FixedStepsFollowGameTimeSnappedAndBounded(double frame, float scale, int stepsInHundredFrames)
    {
        var counter = TestWorld.Spawn(new StepCounter());
        FrameLoop.Step(0);
        Clock.TimeScale = scale;
        for (var i = 0; i < 100; i++)
            FrameLoop.Step(frame);

        Assert.Equal(stepsInHundredFrames, counter.Steps);
        Assert.Equal(frame * 100, Clock.PreciseRealTime, 6);
    }

    [IsolatedFact]
    public void AHoldStopsGameTimeButNeitherRealTimeNorTheScale()
    {
        Clock.Hold();
        TestWorld.Seconds(1);
        Assert.Equal((0f, 1f, 1f), (Clock.Time, Clock.RealTime, Clock.TimeScale));

        Clock.Release();
        TestWorld.Seconds(1);
        Assert.Equal(1f, Clock.Time);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }
}
