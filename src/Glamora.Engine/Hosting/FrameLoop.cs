namespace Glamora.Engine.Hosting;

/// <summary>One frame of the engine, in the order that the game's code relies on.</summary>
public static class FrameLoop
{
    /// <summary>How long a waiting frame gives the build before it shows the picture again.</summary>
    private static readonly TimeSpan WaitingFrame = TimeSpan.FromSeconds(1.0 / 60.0);

    /// <summary>Real seconds of frames that waited for a scene's build, which the next whole frame counts as its own.</summary>
    private static double _waited;

    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Draws the frame; absent when there is no window.</param>
    /// <param name="showAgain">
    /// Shows the last picture again, for a frame in which the game waits for a scene being built on a worker: such a frame
    /// touches nothing of the game, and the time it took passes in the next whole frame, as it would in one long frame.
    /// </param>
    public static void Step(double realSeconds, Action? draw = null, Action? showAgain = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Resumer);
        if (SceneLoader.IsBuildingAside)
        {
            Wait(realSeconds, showAgain);
            return;
        }

        Clock.Advance(realSeconds + _waited);
        _waited = 0;
        Instancing.BeginFrame();
        SceneLoader.Update();
        if (SceneLoader.EndsFrame)
        {
            // The old scene has just gone, and what is left of the frame would run beside the build; or the new scene has
            // just come to life, and its start hooks come first in the next frame, before anything else of the game runs.
            showAgain?.Invoke();
            return;
        }

        MainThread.RunPosted();

        InputQueue.BeginFrame();
        UiInput.Dispatch();

        while (Clock.NextFixedStep())
        {
            HookSchedule.Run(Hook.FixedStep);
            TriggerContacts.Step();

            Routines.Resume(WaitKind.FixedStep);
        }

        HookSchedule.RunStartHooks();
        HookSchedule.Run(Hook.Frame);
        Routines.Resume(WaitKind.Frame);
        TweenRunner.Step(Clock.DeltaTime, Clock.RealDeltaTime);

        HookSchedule.Run(Hook.LateFrame);
        CameraMixer.Update();
        Canvas.ArrangeAll();

        draw?.Invoke();

        Routines.Resume(WaitKind.EndOfFrame);
        Destruction.Flush();
    }

    private static void Wait(double realSeconds, Action? showAgain)
    {
        _waited += realSeconds;
        SceneLoader.AwaitBuild(WaitingFrame);
        showAgain?.Invoke();
    }
}
