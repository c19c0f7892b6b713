/*
 * Drives TweenClip playbacks by hand, without a timeline, to pin their start, speed and stop.
 * ProcessFrame takes the time on the clip, not the step since the last frame.
 */
namespace Glamora.Tests.Game.Competition.Podium;

public class PodiumTimelineTests
{
    [Fact]
    public void ATweenClipMovesAtItsSpeedAndStopsOnItsEnd()
    {
        var go = new Node("Walker");
        var playback = new TweenClip { Go = go, StartPoint = new Node("Start").At(1f, 0f, 0f), EndPoint = new Node("End").At(4f, 0f, 0f), MoveSpeed = 2f }.CreatePlayable();

        playback.ProcessFrame(0.5f);
        Assert.Equal(new Vector3(1f, 0f, 0f), go.Position);
        // Movement counts from the first processed frame: 1.25 - 0.5 = 0.75 s at speed 2 is 1.5
        // units, from x 1 to 2.5.
        playback.ProcessFrame(1.25f);
        Assert.Equal(new Vector3(2.5f, 0f, 0f), go.Position);
        playback.ProcessFrame(9f);
        Assert.Equal(new Vector3(4f, 0f, 0f), go.Position);
    }

    [Fact]
    public void ATweenClipBetweenOnePointAndItselfPlacesItsObjectOnceAndNeverMovesIt()
    {
        var go = new Node("Walker").At(7f, 0f, 0f);
        var spot = new Node("Spot").At(1f, 2f, 3f);
        var playback = new TweenClip { Go = go, StartPoint = spot, EndPoint = new Node("Same").At(1f, 2f, 3f), MoveSpeed = 2f }.CreatePlayable();

        playback.ProcessFrame(0f);
        Assert.Equal(spot.Position, go.Position);
        // Moved away by hand, the object would jump back if the clip still wrote its position.
        go.Position = Vector3.Zero;
        playback.ProcessFrame(1f);
        Assert.Equal(Vector3.Zero, go.Position);
    }
}
