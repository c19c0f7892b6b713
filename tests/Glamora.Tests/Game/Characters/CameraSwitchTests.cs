/*
 * Switches between virtual cameras and checks which one is on, which one the mixer shows and when
 * the callback runs. Rig builds a controller, a mixer with a half-second blend and three cameras;
 * each test then orders switches and lets frames pass before it looks at the result.
 */
using Glamora.Game.Characters.Cameras;

namespace Glamora.Tests.Game.Characters;

public class CameraSwitchTests
{
    private static (CameraController Controller, CameraMixer Mixer, Dictionary<CameraType, VirtualCamera> Cams) Rig()
    {
        var mixer = World.Add(new Node("Main Camera")).Attach(new CameraMixer { DefaultBlendTime = 0.5f });
        mixer.Node.Attach(new Camera());
        var cams = new Dictionary<CameraType, VirtualCamera>();
        // All priorities are equal, so the choice of camera cannot come from them. StoryCam is
        // left out and serves as the unknown camera below.
        foreach (var (type, priority) in new[] { (CameraType.Player, 10), (CameraType.Cabinet, 10), (CameraType.HairCam, 10) })
            cams[type] = World.Add(new Node(type.ToString()).At(0, 2, -(int)type)).Attach(new VirtualCamera { Priority = priority });
        var controller = TestWorld.Spawn(new CameraController { CameraDictionary = new(cams) });
        TestWorld.Frames();
        return (controller, mixer, cams);
    }

    [IsolatedFact]
    public void TheActiveCameraIsTheOnlyOneOnAndTheMixerBlendsToIt()
    {
        var (controller, mixer, cams) = Rig();
        Assert.All(cams.Values, cam => Assert.False(cam.Node.Active));

        controller.ChangeCamera(CameraType.Player);
        TestWorld.Frames();
        Assert.Same(cams[CameraType.Player], mixer.Live);

        var blended = false;
        controller.ChangeCamera(CameraType.Cabinet, () => blended = true);
        TestWorld.Frames();
        Assert.Same(cams[CameraType.Cabinet], mixer.Live);
        // The values follow the order in which Rig added them: Player, Cabinet, HairCam.
        Assert.Equal([false, true, false], cams.Values.Select(cam => cam.Node.Active));
        Assert.False(blended);
        // The callback waits for the blend: it has not run after the first frames, but 0.7 s
        // outlasts the 0.5 s blend.
        TestWorld.Seconds(0.7);
        Assert.True(blended);

        controller.ChangeToPreviousCamera();
        TestWorld.Frames();
        Assert.Same(cams[CameraType.Player], controller.ActiveCam);
        Assert.Same(cams[CameraType.Player], mixer.Live);
    }

    [IsolatedFact]
    public void OnlyTheLastSwitchCallsBackAndTheActiveOrUnknownCameraCallsNothing()
    {
        var (controller, _, _) = Rig();
        var calls = new List<string>();
        // All four orders fall before the next frame. HairCam replaces Player and drops its
        // callback; asking for HairCam again, or for a camera not in the dictionary, neither calls
        // back nor disturbs the pending one.
        controller.ChangeCamera(CameraType.Player, () => calls.Add("player"));
        controller.ChangeCamera(CameraType.HairCam, () => calls.Add("hair"));
        controller.ChangeCamera(CameraType.HairCam, () => calls.Add("again"));
        controller.ChangeCamera(CameraType.StoryCam, () => calls.Add("unknown"));
        TestWorld.Seconds(2);
        Assert.Equal(["hair"], calls);
    }
}
