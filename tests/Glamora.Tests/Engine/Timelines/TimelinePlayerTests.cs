/*
 * Checks that a timeline passes over nothing in a long frame, and that a signal can pause it
 * midway until it is played again.
 */
namespace Glamora.Tests.Engine.Timelines;

public class TimelinePlayerTests
{
    [IsolatedFact]
    public void ALongFrameSkipsNoClipAndASignalCanHoldTheRest()
    {
        var heard = new List<string>();
        var player = TestWorld.Spawn(new TimelinePlayer { Clips = [new(0.02f, 0.01f, new Recorder(heard))] });
        player.Signals.Add(new(0.05f, () => heard.Add("late")));
        // The 0.06 s frame covers the clip (0.02 to 0.03) and then this pause at 0.04, so the
        // signal at 0.05 has to wait although it was added first.
        player.Signals.Add(new(0.04f, player.Pause));
        player.Play();

        FrameLoop.Step(0.06);
        TestWorld.Seconds(1);
        Assert.Equal(["started", "0.01"], heard);

        player.Play();
        TestWorld.Frames();
        Assert.Equal(["started", "0.01", "late", "stopped"], heard);
        Assert.False(player.IsPlaying);
    }

    private sealed class Recorder(List<string> heard) : ClipPlayback, IClipSource
    {
        public ClipPlayback CreatePlayable() => this;

        public override void OnClipStarted() => heard.Add("started");

        public override void ProcessFrame(float localTime) => heard.Add($"{localTime}");

        public override void OnGraphStop() => heard.Add("stopped");
    }
}
