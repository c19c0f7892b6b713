/*
 * Checks how a scene change runs from the call to the lifted loading screen. Boot registers "Old"
 * and "Next", loads "Old" and adds the scene manager with its load screen; a test then calls
 * LoadScene and steps frames until ActiveScene changes. The screen fades in for half a second
 * before the scene may activate, and fades out afterwards unless a level load keeps it up. Later
 * tests set static switches on SceneLoader, before Boot, to choose how preparation, memory and
 * building are handled.
 */
namespace Glamora.Tests.Game.UiFramework;

public class SceneLoadTests
{
    [IsolatedFact]
    public void WithoutALevelTheSceneActivatesAfterTheFadeAndTheScreenFadesOut()
    {
        var (screen, bar, container) = Boot();
        var progress = new List<float>();
        // Starts at -1 so that an event that is never raised fails the range check below.
        var loadedAt = -1f;
        TroSceneManager.SceneLoadingProgressUpdated += progress.Add;
        TroSceneManager.SceneLoaded += () => loadedAt = Clock.RealTime;

        var calledAt = Clock.RealTime;
        TroSceneManager.Instance.LoadScene("Next", false);
        Assert.True(container.Active);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Next");

        Assert.Empty(progress);
        // Half a second of fade, with room for a few frames of rounding.
        Assert.InRange(loadedAt - calledAt, 0.49f, 0.55f);
        Assert.Equal(1f, bar.FillAmount);
        TestWorld.Seconds(0.6);
        Assert.Equal((0f, false), (screen.Alpha, container.Active));
    }

    [IsolatedFact]
    public void ALevelLoadReportsProgressUpToTheHeldNinetyPercentAndKeepsTheScreenUp()
    {
        var (screen, bar, container) = Boot();
        var progress = new List<(float At, float Value)>();
        bool? flagWhenStarted = null;
        // The probe reads the flag at the moment the new scene's components start. The value is
        // nullable, so a probe that never ran fails the last assertion instead of passing as
        // false.
        SceneLoader.Register("Level", () => new Node("Level").Having(new Probe(() => flagWhenStarted = TroSceneManager.IsLoadingSceneWithLevelBehaviour)));
        TroSceneManager.SceneLoadingProgressUpdated += p => progress.Add((Clock.RealTime, p));

        var calledAt = Clock.RealTime;
        TroSceneManager.Instance.LoadScene("Level", true, 3f);
        TestWorld.Seconds(1);
        Assert.Equal("Old", SceneLoader.ActiveScene);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Level");

        // Reports begin once the half-second fade is over and end close to the 3 s passed to
        // LoadScene, so the load is stretched to that length.
        Assert.InRange(progress[0].At - calledAt, 0.49f, 0.55f);
        Assert.InRange(progress[^1].At - calledAt, 2.9f, 3.05f);
        Assert.Equal(0.9f, progress.Max(p => p.Value));
        TestWorld.Seconds(1);
        // A second after activation the bar still stands at 0.9 and the screen is opaque: with the
        // level flag set, activation alone does not lift it.
        Assert.Equal((0.9f, true, 1f), (bar.FillAmount, container.Active, screen.Alpha));
        Assert.False(flagWhenStarted);
    }

    [IsolatedFact]
    public void TheScreenCoversThePictureOnceFullyInAndLiftsOnlyWhenTheRendererHasReadiedTheSceneBehindIt()
    {
        var (screen, _, container) = Boot();
        TroSceneManager.Instance.LoadScene("Next", false);
        // Holds the renderer in its readying state, so the scene can activate while the screen
        // must stay. At 0.3 s the fade is not yet full, and the picture may not be covered through
        // a half-transparent screen.
        Display.IsReadying = true;
        TestWorld.Seconds(0.3);
        Assert.False(Display.IsCovered);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Next");
        // Twice the fade's length, so a screen that ignored the renderer would be gone by now.
        TestWorld.Seconds(1);
        Assert.Equal((true, 1f, true), (container.Active, screen.Alpha, Display.IsCovered));

        Display.IsReadying = false;
        TestWorld.Frames();
        Assert.False(Display.IsCovered);
        TestWorld.Seconds(0.6);
        Assert.False(container.Active);
    }

    [IsolatedFact]
    public void NoChestMayFallWhileTheScreenIsUp()
    {
        // A chest that tried to fall would throw here and fail the test, rather than pass unseen.
        var chests = new InterstitialChestController { Chest = () => throw new InvalidOperationException("no chest in this test") };
        var (screen, _, container) = Boot(new Node("Chests").Having(chests));

        TroSceneManager.Instance.LoadScene("Next", false);
        Assert.True(chests.HasBlocker);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Next");
        Assert.True(screen.Alpha > 0f, "the screen is still fading out");
        // The blocker must outlast the scene change and go only with the container, since the
        // screen still shows while it fades out.
        Assert.True(chests.HasBlocker);
        TestWorld.Until(() => !container.Active, 2);

        Assert.False(chests.HasBlocker);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void InAWindowASceneThatPreparesWaitsBehindTheOldOneUntilItsPreparationEndsFailedOrNot(bool fails)
    {
        // Makes the load look at the preparation from frame to frame instead of blocking on it, so
        // the old scene goes on running.
        SceneLoader.WaitsOutPreparations = false;
        var (screen, bar, container) = Boot();
        // The test ends this task by hand, so the wait lasts as long as the test chooses.
        var preparation = new TaskCompletionSource();
        var started = 0;
        SceneLoader.Register("Prepared", () => new Node("Prepared"), () =>
        {
            started++;
            return preparation.Task;
        });

        TroSceneManager.Instance.LoadScene("Prepared", false);
        // Far past the fade, so only the open preparation still holds the load; the count of one
        // shows that it was begun without being asked for again each frame.
        TestWorld.Seconds(2);
        Assert.Equal(("Old", 1), (SceneLoader.ActiveScene, started));

        // A failed preparation releases the scene just as a finished one does, so a broken asset
        // cannot leave the player on the loading screen.
        if (fails)
            preparation.SetException(new InvalidOperationException("a sound that cannot be made"));
        else
            preparation.SetResult();
        TestWorld.Until(() => SceneLoader.ActiveScene == "Prepared", 1);
        Assert.Equal(1, started);
        TestWorld.Seconds(0.6);
        Assert.Equal((1f, 0f, false), (bar.FillAmount, screen.Alpha, container.Active));
    }

    [IsolatedFact]
    public void OnAClockOfItsOwnTheLoadWaitsForThePreparationInTheFrameSoGameTimeDoesNotRunOnMeanwhile()
    {
        // Task.Delay runs on the wall clock. If its 0.3 s were added to the 0.5 s fade in game
        // time, the result would be about 0.8 s and break the upper bound of 0.6 s.
        Boot();
        SceneLoader.Register("Prepared", () => new Node("Prepared"), () => Task.Delay(300));

        var calledAt = Clock.Time;
        TroSceneManager.Instance.LoadScene("Prepared", false);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Prepared", 2);

        Assert.InRange(Clock.Time - calledAt, 0.49f, 0.6f);
    }

    [IsolatedFact]
    public void AHostsLoadHandsBackTheLargeBlocksLeftFreeBeforeTheNewSceneIsBuilt()
    {
        SceneLoader.GivesBackMemory = true;
        Boot();
        // 1 << 20 bytes is 1,048,576, well over the runtime's 85,000-byte limit for the large
        // object heap, where a block is freed only by a full collection. It is allocated in a
        // method of its own so that no local here keeps it alive.
        var left = Leave(1 << 20);
        bool? leftWhenBuilt = null;
        SceneLoader.Register("Light", () =>
        {
            // Looked at inside the builder, because a check after the load could not tell whether
            // the memory went before or after the scene was built.
            leftWhenBuilt = left.TryGetTarget(out _);
            return new Node("Light");
        });

        SceneLoader.Load("Light");
        TestWorld.Until(() => SceneLoader.ActiveScene == "Light", 1);

        Assert.False(leftWhenBuilt);
    }

    [IsolatedFact]
    public void InAWindowTheTreeIsBuiltOnAWorkerWhileTheFramesOnlyShowTheLastPictureAndTheGameWaitsForIt()
    {
        SceneLoader.BuildsAside = true;
        var (_, _, container) = Boot();
        var ticks = 0;
        // A kept node outlives the scene change, so its tick count shows whether game frames ran
        // during the build.
        World.Keep(new Node("Kept").Having(new Ticker(() => ticks++)));
        // Holds the worker inside the builder, so the waiting state lasts until the test sets the
        // gate.
        using var gate = new ManualResetEventSlim();
        var builtOn = -1;
        var startedAt = -1;
        SceneLoader.Register("Slow", () =>
        {
            builtOn = Environment.CurrentManagedThreadId;
            gate.Wait();
            return new Node("Slow").Having(new Probe(() => startedAt = ticks));
        });

        TroSceneManager.Instance.LoadScene("Slow", false);
        TestWorld.Until(() => SceneLoader.IsBuildingAside, 5);
        var (ticksBefore, gameTime, realTime) = (ticks, Clock.PreciseTime, Clock.PreciseRealTime);
        var shown = 0;
        // While the tree is being built, a step must not draw, which would throw, but must show
        // the last picture. Ten steps therefore give ten shows, with ticks and game time unmoved.
        for (var i = 0; i < 10; i++)
            FrameLoop.Step(TestWorld.FrameSeconds, () => throw new InvalidOperationException("a waiting frame drew"), () => shown++);

        Assert.Equal((10, ticksBefore, gameTime), (shown, ticks, Clock.PreciseTime));
        // The new name is already active and the old tree is gone while the new tree is still
        // unfinished.
        Assert.Equal("Slow", SceneLoader.ActiveScene);
        Assert.Null(World.FindNode("Old"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);

        gate.Set();
        TestWorld.Until(() => startedAt >= 0, 5);
        // The new scene starts at the tick count taken before the wait, so no kept component ran a
        // frame ahead of it.
        Assert.Equal(ticksBefore, startedAt);
        Assert.True(Clock.PreciseRealTime - realTime > 10 * TestWorld.FrameSeconds, "the waiting frames' time passed with the next");
        TestWorld.Seconds(0.6);
        Assert.False(container.Active);
    }

    /// <summary>A block that nothing holds any more, such as a sound's scratch room once the sound is made.</summary>
    private static WeakReference<byte[]> Leave(int size) => new(new byte[size]);

    /// <param name="alongside">More of the splash scene's kept managers.</param>
    private static (FadeGroup Screen, Image Bar, Node Container) Boot(params Node[] alongside)
    {
        SceneLoader.Register("Old", () => new Node("Old"));
        SceneLoader.Register("Next", () => new Node("Next"));
        // "Old" has to be active before the splash managers are added, and the frame at the end
        // lets them start before a test calls TroSceneManager.Instance.
        SceneLoader.Load("Old");
        var bar = new UiNode("Bar").Attach(new Image { Fill = FillStyle.FromLeft });
        var container = new UiNode("Container").Inactive().With(bar.Node);
        var screen = new FadeGroup { Alpha = 0f };
        World.Add(new Node("Splash").With(
            new Node("Scenes").Having(new TroSceneManager()),
            new UiNode("Loading").With(container).Having(screen, new LoadScreenController { LoadingBar = bar, Container = container, CanvasGroup = screen })).With(alongside));
        TestWorld.Frames();
        return (screen, bar, container);
    }

    /// <summary>
    /// Runs its action when the component starts, which shows the state that a new scene's own
    /// components would find.
    /// </summary>
    private sealed class Probe(Action started) : Component
    {
        protected override void OnStarted() => started();
    }

    private sealed class Ticker(Action tick) : Component
    {
        protected override void OnFrame() => tick();
    }
}
