namespace Glamora.Engine.Hosting;

/// <summary>One frame of the engine, in the order that the game's code relies on.</summary>
public static class FrameLoop
{
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Draws the frame; absent when there is no window.</param>
    public static void Step(double realSeconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Resumer);
        Clock.Advance(realSeconds);
        Instancing.BeginFrame();
        SceneLoader.Update();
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
}
