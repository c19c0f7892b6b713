/*
 * Checks which clip, frame and blend a doll's joints show under the animator. Clip makes
 * animations whose x position is the start value plus the frame number, and Doll builds a small
 * skeleton that plays them, so the x read from a joint tells which clip is showing and how far it
 * has got. Starts of 0, 50 and 100 keep the clips apart. Most tests let the world run for some
 * frames or seconds and then read a joint; the timeline test poses the doll directly.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Characters;

public class TransformAnimatorTests
{
    /// <summary>A clip that moves the given joints along x by one unit a frame, from the given start.</summary>
    private static TransformAnimation Clip(string name, int frames, float seconds, float start, params string[] joints)
    {
        var data = new TransformAnimationData();
        foreach (var joint in joints)
        {
            var track = new TransformAnimationFrames();
            for (var frame = 0; frame < frames; frame++)
                track.AddFrame(new Vector3(start + frame, 0, 0), Quaternion.Identity, Vector3.One);
            data.Add(joint, track);
        }

        return new TransformAnimation { AnimationName = name, AnimationDuration = seconds, TotalFrameCount = frames, AnimationData = data };
    }

    /// <summary>
    /// The joints are named after DollJoint values, by which X finds them again. Clips name their
    /// joints as plain strings, which have to match these node names.
    /// </summary>
    private static (TransformAnimator Animator, Node Doll) Doll(params TransformAnimation[] clips)
    {
        var doll = new Node("Doll");
        var hips = doll.AddChild(new Node(nameof(DollJoint.Hips)));
        hips.AddChild(new Node(nameof(DollJoint.Spine))).AddChild(new Node(nameof(DollJoint.Neck))).AddChild(new Node(nameof(DollJoint.Head)));
        hips.AddChild(new Node(nameof(DollJoint.LeftUpLeg)));
        var animator = doll.Attach(new TransformAnimator { Animations = [.. clips], Layers = AnimatorLayers.Build("Doll") });
        World.Add(doll);
        return (animator, doll);
    }

    /// <summary>
    /// Reads the local position, so movement of a parent joint does not add to the number.
    /// </summary>
    private static float X(Node doll, DollJoint joint) => doll.FindNode(joint.ToString())!.LocalPosition.X;

    [IsolatedFact]
    public void TheIdleStartsOnTheFullBodyLayerAndTheOthersWaitSwitchedOff()
    {
        // Run stands first in the list, yet Idle is the one that starts, so the choice does not go
        // by position.
        var (animator, doll) = Doll(Clip("Run", 10, 1, 100, "Head"), Clip("Idle", 10, 1, 0, "Head", "LeftUpLeg"), Clip("Idle_ArmSpaceExtended", 10, 1, 50, "Head"));
        TestWorld.Frames();

        Assert.Equal("Idle", animator.GetCurrentAnimation(AnimatorLayers.FullBody)!.AnimationName);
        Assert.Equal([true, false, false, false, false], animator.Layers.Select(layer => layer.Enabled));
        Assert.InRange(X(doll, DollJoint.Head), 0, 1);

        // The legs layer, once on, moves the legs and leaves the head to the layer above.
        animator.ToggleLayer(AnimatorLayers.FullBody, false);
        animator.ToggleLayer(AnimatorLayers.Legs, true);
        // Run has a track for the head alone, starting at 100. If the legs layer did not hold it
        // back, the head would jump there from its place between 0 and 1.
        animator.Play("Run", AnimatorLayers.Legs, true);
        var head = X(doll, DollJoint.Head);
        TestWorld.Frames(3);
        Assert.Equal(head, X(doll, DollJoint.Head));
    }

    [IsolatedFact]
    public void ACrossFadeBlendsFromThePoseShownToTheNewClipsStartAndThenPlaysIt()
    {
        var (animator, doll) = Doll(Clip("Idle", 60, 1, 0, "Head"), Clip("Run", 60, 1, 100, "Head"));
        TestWorld.Frames();
        var from = X(doll, DollJoint.Head);

        animator.CrossFade("Run", 0.5f);
        TestWorld.Seconds(0.25);
        var layer = animator.GetLayer(0)!;
        Assert.True(layer.IsCrossFading);
        Assert.Equal("Idle", animator.GetCurrentAnimation(0)!.AnimationName);
        // Half of the 0.5 s fade has passed, so the head should be about midway between its old
        // place and 100, the start of Run; the range allows 40 to 60 percent. Until the fade ends,
        // Idle still counts as the current clip.
        Assert.InRange(X(doll, DollJoint.Head), from + ((100 - from) * 0.4f), from + ((100 - from) * 0.6f));

        // Asking again for the clip that is fading in changes nothing.
        animator.CrossFade("Run", 0.5f);
        // This makes 0.55 s since the first request. Had the second request restarted the fade, it
        // would be only 0.3 s old and still running.
        TestWorld.Seconds(0.3);
        Assert.False(layer.IsCrossFading);
        Assert.Equal("Run", animator.GetCurrentAnimation(0)!.AnimationName);
        TestWorld.Seconds(0.2);
        // Run plays 60 frames a second once the fade is over, about 0.25 s ago, which puts the
        // head near 115.
        Assert.InRange(X(doll, DollJoint.Head), 105, 120);
    }

    [IsolatedFact]
    public void ATransformTheTargetDoesNotMoveBlendsBackToItsFirstPose()
    {
        var (animator, doll) = Doll(Clip("Idle", 60, 1, 10, "Head", "Neck"), Clip("Nod", 60, 1, 100, "Head"));
        TestWorld.Seconds(0.1);
        var shown = X(doll, DollJoint.Neck);

        animator.CrossFade("Nod", 0.2f);
        TestWorld.Seconds(0.19);
        // Nod has no track for the neck, which therefore returns to the 0 it was built with. At
        // 0.19 of 0.2 s about 5 percent of the old offset is left; a neck that kept its pose would
        // fail the 30 percent limit.
        Assert.InRange(X(doll, DollJoint.Neck), 0, shown * 0.3f);
    }

    /// <summary>
    /// The time is multiplied by the 5 frames and a half goes to the even neighbour: 0.5 gives 2.5
    /// and so frame 2, 0.7 gives 3.5 and so frame 4. A time of 2 gives 10, which is held at the
    /// last frame, 4.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.5f, 2)]
    [InlineData(0.7f, 4)]
    [InlineData(2f, 4)]
    public void AStartTimeRoundsToTheEvenFrame(float normalizedTime, int frame)
    {
        // A clip that holds its last frame, so that a start past its end shows that frame.
        var wave = Clip("Wave", 5, 1, 0, "Head");
        wave = new TransformAnimation { AnimationName = "Wave", AnimationDuration = 1, TotalFrameCount = 5, AnimationData = wave.AnimationData, Loop = false };
        var (animator, doll) = Doll(Clip("Idle", 5, 1, 0, "Head"), wave);
        animator.Play("Wave", normalizedTime, -1, false);
        TestWorld.Frames();

        Assert.Equal(frame, (int)X(doll, DollJoint.Head));
    }

    [IsolatedFact]
    public void OnThePodiumOnlyThePodiumsOwnCallsMoveHer()
    {
        var (animator, _) = Doll(Clip("Idle", 10, 1, 0, "Head"), Clip("Sit", 10, 1, 0, "Head"), Clip("Wave", 10, 1, 0, "Head"));
        TestWorld.Frames();
        animator.OnPodium = true;

        // Both ordinary calls are ignored while OnPodium is set: no fade begins and Idle stays.
        // CrossFadePodium gets through.
        animator.Play("Sit");
        animator.CrossFade("Sit", 0.1f);
        Assert.False(animator.GetLayer(0)!.IsCrossFading);
        Assert.Equal("Idle", animator.GetCurrentAnimation(0)!.AnimationName);

        animator.CrossFadePodium("Wave", 0.1f);
        Assert.Equal("Wave", animator.GetLayer(0)!.CrossFadingAnimation!.AnimationName);
    }

    [IsolatedFact]
    public void ALongTickFiresEveryPassedFrameOnceAndTheLoopStartsAgain()
    {
        var clip = Clip("Idle", 30, 1, 0, "Head");
        // The clip's frames are numbered 0 to 29, so the event on 30 lies just past the last one
        // and must still fire when the clip runs out.
        foreach (var frame in new[] { 3, 29, 30 })
            clip.Events.Add(new TransformAnimationEvent { MethodName = "Step", Frame = frame, EventType = TransformAnimationEventType.Float, FloatValue = frame });
        var receiver = new Node("Receiver");
        var heard = receiver.Attach(new Listener());
        World.Add(receiver);
        var doll = new Node("Doll");
        doll.AddChild(new Node("Head"));
        doll.Attach(new TransformAnimator { Animations = [clip], Layers = AnimatorLayers.Build("Doll"), EventReceiver = receiver });
        World.Add(doll);
        TestWorld.Frames();

        // Speeds the clock up so that a single tick passes the whole clip. Events 3, 29 and 30
        // must each be heard once and in order; the second 3 comes from the next loop, at normal
        // speed.
        Clock.TimeScale = 72;
        TestWorld.Frames();
        Clock.TimeScale = 1;
        TestWorld.Frames(12);

        Assert.Equal([3f, 29f, 30f, 3f], heard.Frames);
    }

    [IsolatedFact]
    public void ATimelineClipShowsTheFrameForItsOwnTimeAndWrapsByItsSpeed()
    {
        var (animator, doll) = Doll(Clip("Idle", 10, 1, 0, "Head"), Clip("Bow", 20, 2, 0, "Head"));
        var clip = new TransformAnimationPlayableAsset { TransformAnimator = animator, TransformAnimation = animator.Animations[1], AnimationSpeed = 2 };
        var playback = clip.CreatePlayable();
        // The playback poses the joints itself, even with the animator switched off.
        animator.Enabled = false;

        // At speed 2 the 2 s clip lasts 1 s of timeline. Time 0.97 falls at 19.4 and shows frame
        // 19; 1.02 falls at 20.4, which wraps to frame 0. The argument is a position in time, not
        // a step since the last call.
        playback.ProcessFrame(0.97f);
        Assert.Equal(19, X(doll, DollJoint.Head));
        playback.ProcessFrame(1.02f);
        Assert.Equal(0, X(doll, DollJoint.Head));
    }

    private sealed class Listener : Component, IAnimationEventHandler
    {
        public List<float> Frames { get; } = [];

        /// <summary>
        /// The cast holds because the test's events are of the Float type; an argument of another
        /// type would throw here.
        /// </summary>
        public void OnAnimationEvent(string methodName, object? argument) => Frames.Add((float)argument!);
    }
}
