/*
 * Checks the timing, values, callbacks and endings of tweens by starting them and then advancing
 * the test world by set times or frames. The ease curves are sampled directly and need no world.
 * The other tests work on the static clock, tween and world state, and so are marked isolated.
 */
namespace Glamora.Tests.Engine.Tweens;

public class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.At(0f), ease.At(1f)));
            // The difference may have either sign, so a curve that overshoots or swings back
            // passes as long as no thousandth of its time moves it by more than 0.03.
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03f, 0.03f);
        }
    }

    [IsolatedFact]
    public void StartIsReadAfterTheDelayAndTheExactEndComesBeforeTheCallback()
    {
        float value = 0f, atCompletion = 0f;
        Tween.To(() => value, 0.7f, 1f, v => value = v).After(0.5f).Then(() => atCompletion = value);
        TestWorld.Seconds(0.25);
        value = 4.7f;
        TestWorld.Seconds(0.75);
        // One second in all is half a second into the move. The default ease has then covered
        // three quarters of the way from 4.7 to 0.7: 4.7 - 0.75 x 4 = 1.7. A start read at
        // creation, 0, would give about 0.53.
        Assert.Equal(1.7f, value, 0.01f);
        TestWorld.Seconds(0.6);
        Assert.Equal(0.7f, atCompletion);
    }

    [IsolatedFact]
    public void ZeroLengthWaitsForTheFrameAndAFailingCallbackStopsNothing()
    {
        var order = new List<int>();
        Tween.Delay(0f, () => throw new InvalidOperationException());
        // The inner delay is created while this frame's tweens run, so it waits for the following
        // frame and 2 comes after 1.
        Tween.Delay(0f, () => Tween.Delay(0f, () => order.Add(2)));
        Tween.Delay(0f, () => order.Add(1));
        Assert.Empty(order);
        TestWorld.Frames();
        Assert.Equal([1], order);
        TestWorld.Frames();
        Assert.Equal([1, 2], order);
        Assert.Single(TestWorld.TakeExceptions());
    }

    [IsolatedFact]
    public void OnlyRealTimeTweensRunAtTimeScaleZero()
    {
        Clock.TimeScale = 0f;
        Tween game = Tween.Delay(0.1f, null), real = Tween.Delay(0.1f, null).InRealTime();
        TestWorld.Seconds(1);
        Assert.Equal((true, false), (game.IsActive, real.IsActive));
    }

    [IsolatedFact]
    public void KillingCompletesOnlyWhenAskedAndADestroyedTargetEndsQuietly()
    {
        Node killed = World.Add(new Node()), completed = World.Add(new Node()), destroyed = World.Add(new Node());
        var log = new List<string>();
        Tween Move(Node node, string name) => node.TweenX(5f, 1f).Then(() => log.Add(name)).Finally(() => log.Add("end"));
        Tween handle = Move(killed, "killed");
        Move(completed, "completed");
        Move(destroyed, "destroyed");

        killed.KillTweens();
        handle.Kill(complete: true);
        completed.KillTweens(complete: true);
        destroyed.Destroy();
        TestWorld.Seconds(2);

        // The plain kill logs only "end", and the later Kill on the same handle adds nothing.
        // Completing logs the name and then "end"; destroying the node logs "end" alone.
        Assert.Equal(["end", "completed", "end", "end"], log);
        Assert.Equal((0f, 5f), (killed.Position.X, completed.Position.X));
    }

    [IsolatedFact]
    public void ACallbackCanKillEverythingAndStartAnew()
    {
        bool old = false, fresh = false;
        Tween.Delay(0f, () =>
        {
            // Also ends the second delay, which is due in this same frame; the delay created
            // afterwards is untouched.
            Tween.KillAll();
            Tween.Delay(0f, () => fresh = true);
        });
        Tween.Delay(0f, () => old = true);
        TestWorld.Frames(2);
        Assert.Equal((false, true), (old, fresh));
    }

    [IsolatedFact]
    public void ALongFrameSkipsNoPassAndPingPongEndsAtTheStart()
    {
        float value = -1f;
        int passes = 0;
        Tween.To(2f, 3f, 0.002f, v => value = v).Repeat(4, LoopMode.PingPong).OnLoop(() => passes++);
        TestWorld.Frames();
        // The value runs 2 to 3, back to 2, and so on, so an even number of passes ends at 2. The
        // last pass raises the loop callback too.
        Assert.Equal((4, 2f), (passes, value));
    }

    [IsolatedFact]
    public void ASequenceRunsItsPartsInOrderOnEveryPass()
    {
        Node node = World.Add(new Node());
        var seen = new List<Vector3>();
        Tween sequence = Tween.Sequence()
            .Add(node.TweenX(1f, 0.3f)).With(node.TweenY(2f, 0.1f))
            .Call(() => seen.Add(node.Position))
            .Pause(0.2f)
            .Add(node.TweenX(3f, 0.5f).Eased(Ease.Linear))
            .Repeat(2);

        // One pass lasts 0.3 + 0.2 + 0.5 = 1 s, as the Y move runs beside the first X move. At
        // 0.75 s the linear move from 1 to 3 is half done, giving 2; at 1.05 s the second pass has
        // begun again from 0.
        TestWorld.Seconds(0.75);
        Assert.Equal(2f, node.Position.X, 0.01f);
        TestWorld.Seconds(0.3);
        Assert.InRange(node.Position.X, 0f, 0.5f);
        TestWorld.Seconds(1);
        Assert.Equal([new(1, 2, 0), new(1, 2, 0)], seen);
        Assert.Equal((3f, false), (node.Position.X, sequence.IsActive));
    }

    [IsolatedFact]
    public void APathAtSpeedFacesAlongItsWay()
    {
        Node node = World.Add(new Node());
        // With AtSpeed the 2 is units per second, not a duration. The path is 4 + 4 = 8 units long
        // and takes 4 s; after 3 s the node has gone 6 units, to (2, 0, 4).
        Tween walk = node.TweenPath([new(0, 0, 4), new(4, 0, 4)], 2f, faceAlong: true).AtSpeed().Eased(Ease.Linear);
        TestWorld.Seconds(3);
        Assert.InRange(Vector3.Distance(new(2, 0, 4), node.Position), 0f, 0.01f);
        TestWorld.Seconds(1.05);
        Assert.Equal((new Vector3(4, 0, 4), false), (node.Position, walk.IsActive));
        Assert.Equal(90f, node.Euler.Y, 0.1f);
    }

    [IsolatedFact]
    public void JoltsLeaveTheNodeAsTheyFoundIt()
    {
        Node node = World.Add(new Node().At(1, 2, 3));
        node.TweenPunchScale(Vector3.One, 0.2f);
        node.TweenShakePosition(1f, 0.4f);
        TestWorld.Seconds(0.1);
        Assert.True(node.LocalScale.X > 1.9f && node.Position != new Vector3(1, 2, 3));
        TestWorld.Seconds(0.5);
        Assert.Equal((Vector3.One, new Vector3(1, 2, 3)), (node.LocalScale, node.Position));
    }
}
