/*
 * Checks the arithmetic behind level progress, quality choice, frame-rate samples and measured
 * time. No backend is involved: the timed tests move the game clock through TestWorld, and the
 * others call static functions directly.
 */
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

public sealed class ProgressAndTuningTests
{
    [IsolatedFact]
    public void Level_steps_advance_the_level_and_merge_by_name_and_status()
    {
        var progress = new TroGmPlayerProgress(persistentProgressEnabled: false);

        progress.StartProgress();
        TestWorld.Seconds(2.5);
        progress.StopProgress(1);
        progress.StartProgress();
        progress.StopProgress(0);
        progress.StartProgress();
        TestWorld.Seconds(3.5);
        progress.StopProgress(2);
        progress.StopProgress(3);
        TestWorld.Frames(3);

        // 2.5 seconds count as 2 and 3.5 as 4, since halves go to the even number. L0020 holds two
        // steps in one line, and its 4 seconds come from the 3.5-second run.
        var steps = progress.GetPlayerProgressList().ToDictionary(step => step.Key, step => (step.StepCount, step.StepDuration));
        Assert.Equal((1, 0), steps["GameStart1"]);
        Assert.Equal((1, 2), steps["L0011"]);
        Assert.Equal((2, 4), steps["L0020"]);
        Assert.Equal(3, Preferences.GetInt(TroGmPlayerProgress.ProgressLevel));
        Assert.Equal("{\"m_keys\":[", Preferences.GetString(TroGmPlayerProgress.PlayerProgressKey)[..11]);
    }

    /// <summary>
    /// The rows fit 1 + 9 * fps / target, rounded and held between 1 and 10: 40 of 60 gives 7, 30
    /// of 60 gives 5.5 and so 6, and 90 stays at 10.
    /// </summary>
    [Theory]
    [InlineData(60f, 60, 10)]
    [InlineData(40f, 60, 7)]
    [InlineData(30f, 60, 6)]
    [InlineData(0f, 60, 1)]
    [InlineData(90f, 60, 10)]
    public void The_quality_follows_the_frame_rate(float fps, int target, int quality) =>
        Assert.Equal(quality, TroGmLiveTune.CalculateQualitySetting(fps, target));

    [Fact]
    public void A_sample_far_from_the_rest_is_left_out_of_the_mean()
    {
        float[] samples = [60, 60, 60, 10];

        // The mean is 47.5 and the squared distances sum to 1875; divided by all 4 samples, the
        // root is 21.65. The sample 10 lies 37.5 away and is dropped, while each 60 lies only 12.5
        // away.
        Assert.Equal(21.65, TroGmFpsSampler.StandardDeviation(samples, sample => sample), 2);
        Assert.Equal([60f, 60f, 60f], TroGmFpsSampler.SkipOutliers(samples, 1, sample => sample));
    }

    [IsolatedTheory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(10.0, 10)]
    public void Measured_seconds_round_halves_to_even(double seconds, int rounded)
    {
        var stopwatch = new RealStopwatch();
        stopwatch.Start();
        TestWorld.Seconds(seconds);
        stopwatch.Stop();
        // Time after Stop must not be counted.
        TestWorld.Seconds(5);

        Assert.Equal(rounded, stopwatch.RoundedSeconds);
    }
}
