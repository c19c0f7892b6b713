/*
 * Turns the command line into options, then opens the window and the sound, starts the game and
 * steps it frame by frame until the window closes or a quit is asked for. Game state is stopped
 * before the sound and the window are disposed, in that order. A HostFailure from anywhere in this
 * ends as one line on standard error and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Glamora.Desktop.Audio;
using Glamora.Desktop.Windowing;

namespace Glamora.Desktop.Startup;

/// <summary>The executable's entry: reads the options and runs the game in its window.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args)
    {
        var command = new RootCommand("Glamora: race four rivals through a clothing store to dress for a theme.");
        var game = new GameCommandLine(command);
        command.SetAction(parsed => Play(game.Read(parsed)));
        return command.Parse(args).Invoke();
    }

    private static int Play(GameOptions options)
    {
        // Subscribes before the window opens and unsubscribes last, so start-up and shutdown
        // messages are printed too.
        using var log = new LogPrinter(options.Debug);
        try
        {
            using var window = GameWindow.Open();
            using var sound = AudioOutput.Open();
            SceneLoader.WaitsOutPreparations = false;
            SceneLoader.GivesBackMemory = true;
            SceneLoader.BuildsAside = true;
            GameRoot.Start(options, options.DataDir ?? DataFolder.Default);
            try
            {
                RunUntilClosed(window);
            }
            finally
            {
                GameRoot.Stop();
            }

            return 0;
        }
        catch (HostFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void RunUntilClosed(GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var events = new WindowEvents();
        var pacer = new FramePacer();
        // Made once, because turning a method into a delegate inside the loop would allocate on
        // each frame.
        Action draw = window.Present, showAgain = window.ShowAgain;
        while (!App.QuitRequested)
        {
            // A minimised game waits for the player without drawing or ticking, as it would on a phone.
            if (!window.Pump(events, App.IsPaused && window.IsMinimised ? 250 : 0))
                break;
            if (App.IsPaused && window.IsMinimised)
            {
                // Resets the frame clock on each wait of up to 250 ms, so the first step after
                // restoring doesn't receive the whole minimised time as one delta.
                pacer.BeginFrame();
                continue;
            }

            // Follows Pump, which may have replaced Frame, so the step sees the new size; it takes
            // the picture's size, without the bars around it.
            Display.Resize(window.Frame.Size.X, window.Frame.Size.Y);
            FrameLoop.Step(pacer.BeginFrame(), draw, showAgain);
            pacer.WaitForNextFrame(App.TargetFrameRate);
        }
    }

    private static void Close(PosixSignalContext context)
    {
        // Without this the signal's default action would end the process before the loop could
        // leave and GameRoot.Stop could run.
        context.Cancel = true;
        App.Quit();
    }
}
