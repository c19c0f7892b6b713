/*
 * Checks which virtual camera the mixer follows and how it moves from one to the next. Cameras
 * take part once attached, and the mixer picks its live one by priority and then by age. It writes
 * the result to its own node, so the tests read the picture's position there after running frames.
 */
namespace Glamora.Tests.Engine.Cameras;

public class CameraMixerTests
{
    /// <summary>
    /// A blend of one second makes elapsed time equal the share of the way covered.
    /// </summary>
    private readonly CameraMixer _mixer = new() { DefaultBlendTime = 1 };

    [IsolatedFact]
    public void TheHighestPriorityIsLiveAndAmongEqualsTheLatest()
    {
        TestWorld.Spawn(_mixer);
        var first = CameraAt(0);
        var second = CameraAt(1);
        Assert.Same(second, _mixer.Live);

        // Raising the priority of the older camera is enough to make it live, and switching its
        // node off hands over to the other again.
        first.Priority = 25;
        Assert.Same(first, _mixer.Live);

        first.Node.Active = false;
        Assert.Same(second, _mixer.Live);
    }

    [IsolatedFact]
    public void TheFirstCameraIsCutToAndLaterOnesBlendForTheTimeSetAtTheSwitch()
    {
        TestWorld.Spawn(_mixer);
        CameraAt(2);
        Assert.False(_mixer.IsBlending);
        TestWorld.Frames();

        CameraAt(12);
        // Changed after the switch, so the running blend must keep its one second. Halfway from 2
        // to 12 is 7.
        _mixer.DefaultBlendTime = 0;
        Assert.True(_mixer.IsBlending);
        TestWorld.Seconds(0.5);
        Assert.Equal(7, _mixer.Node.Position.X, 0.01);

        // This switch happens while the blend time is 0, so it is a cut, and setting 1 afterwards
        // must not turn it into a blend.
        CameraAt(-4);
        _mixer.DefaultBlendTime = 1;
        TestWorld.Frames();
        Assert.Equal(-4, _mixer.Node.Position.X);
    }

    [IsolatedFact]
    public void ABlendWaitsForTheTimeScaleUnlessToldNotToAndEndsWhenTheMixerIsToggled()
    {
        TestWorld.Spawn(_mixer);
        CameraAt(0);
        TestWorld.Frames();
        CameraAt(10);
        Clock.TimeScale = 0;
        // Twice the blend's length passes, yet at time scale 0 the camera has not left its start.
        TestWorld.Seconds(2);
        Assert.Equal(0, _mixer.Node.Position.X);

        _mixer.IgnoreTimeScale = true;
        TestWorld.Seconds(0.5);
        Assert.Equal(5, _mixer.Node.Position.X, 0.01);

        // Half of the blend is still to go; toggling drops it, and the next frame stands at the
        // target.
        _mixer.Enabled = false;
        _mixer.Enabled = true;
        TestWorld.Frames();
        Assert.Equal(10, _mixer.Node.Position.X);
    }

    [IsolatedFact]
    public void ACameraFollowsAndWatchesItsTargetAndStaysWhenReleased()
    {
        TestWorld.Spawn(_mixer);
        var target = World.Add(new Node());
        var camera = TestWorld.Spawn(new VirtualCamera { Follow = target, LookAt = target, FollowOffset = new(0, 3, -3), Damping = 0.1f });
        TestWorld.Frames();
        target.Position = new Vector3(2, 0, 0);
        TestWorld.Frames();
        // Damping lets the camera cover just part of the 2 units in one frame.
        Assert.InRange(_mixer.Node.Position.X, 0.1, 1);
        // 3 up and 3 back from the target give a downward pitch of 45 degrees.
        Assert.Equal(45, _mixer.Node.Euler.X, 0.01);

        TestWorld.Seconds(2);
        camera.Follow = null;
        target.Position = new Vector3(5, 0, 0);
        TestWorld.Seconds(2);
        Assert.Equal(2, _mixer.Node.Position.X, 0.01);
        // The released camera stays at x 2 and z -3 but still watches: the target at x 5 is 3 to
        // the side and 3 ahead, a yaw of 45 degrees.
        Assert.Equal(45, _mixer.Node.Euler.Y, 0.01);
    }

    /// <summary>
    /// The node is placed before the camera is attached, so a switch made on attaching already
    /// finds it there.
    /// </summary>
    private static VirtualCamera CameraAt(float x) => World.Add(new Node().At(x, 0, 0)).Attach(new VirtualCamera());
}
