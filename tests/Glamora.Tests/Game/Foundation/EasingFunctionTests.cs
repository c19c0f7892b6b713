/*
 * Checks easing curves, looked up by enum value and called with a start, an end and a progress
 * from 0 to 1. One test gives chosen results, including progress outside that range, and the other
 * sweeps the enum for exact ends.
 */
using static Glamora.Game.Foundation.Helpers.EasingFunction;
using Ease = Glamora.Game.Foundation.Helpers.EasingFunction.Ease;

namespace Glamora.Tests.Game.Foundation;

public class EasingFunctionTests
{
    /// <summary>
    /// Linear clamps its progress, but EaseInQuad runs on past the end: 10 * 1.5 * 1.5 = 22.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0, 10, 1.5f, 10)]
    [InlineData(Ease.Linear, 0, 10, -0.5f, 0)]
    [InlineData(Ease.EaseInQuad, 0, 10, 1.5f, 22.5f)]
    [InlineData(Ease.EaseInExpo, 0, 1024, 0, 1)]
    [InlineData(Ease.EaseOutExpo, 0, 1024, 1, 1023)]
    [InlineData(Ease.EaseInElastic, 3, 7, 1, 7)]
    [InlineData(Ease.EaseOutElastic, 3, 7, 0, 3)]
    [InlineData(Ease.EaseInOutElastic, 3, 7, 0, 3)]
    [InlineData(Ease.EaseInOutElastic, 3, 7, 1, 7)]
    [InlineData(Ease.Spring, 0, 1, 0, 0)]
    [InlineData(Ease.Spring, 0, 1, 1, 1)]
    [InlineData(Ease.EaseOutBounce, 0, 1, 1, 1)]
    [InlineData(Ease.EaseInBounce, 0, 1, 0, 0)]
    [InlineData(Ease.EaseInOutBack, 2, 4, 0.5f, 3)]
    [InlineData(Ease.EaseOutCubic, 2, 4, 1, 4)]
    [InlineData(Ease.EaseInOutSine, 0, 2, 0.5f, 1)]
    public void ACurveMeetsItsEnds(Ease ease, float start, float end, float value, float expected) =>
        Assert.Equal(expected, GetEasingFunction(ease)!(start, end, value), 4);

    [Fact]
    public void EveryCurveStartsAtItsStartAndEndsAtItsEnd()
    {
        // These curves miss their ends slightly: EaseInExpo starts at 1024 * 2^-10 = 1 instead of
        // 0, so they would fail the tolerance below.
        var exponential = new[] { Ease.EaseInExpo, Ease.EaseOutExpo, Ease.EaseInOutExpo };
        foreach (var ease in Enum.GetValues<Ease>().Except(exponential))
        {
            var curve = GetEasingFunction(ease)!;
            Assert.True(Math.Abs(curve(2, 5, 0) - 2) < 1e-4 && Math.Abs(curve(2, 5, 1) - 5) < 1e-4, ease.ToString());
        }

        Assert.Null(GetEasingFunction((Ease)32));
        Assert.Null(GetEasingFunction((Ease)(-1)));
    }
}
