using System.Globalization;

namespace Glamora.Engine.Hosting;

/// <summary>The running program, as the game sees it, and the notices that the host sends it.</summary>
public static class App
{
    /// <summary>These three are raised after the components' hooks of the same name.</summary>
    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    public static string Version { get; set; } = "0";

    /// <summary>The folder for everything that outlives a run.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>Whether developer aids are switched on for this run.</summary>
    public static bool IsDebug { get; set; }

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsFocused { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static bool HasQuit { get; private set; }

    public static void Start(string dataFolder)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        DataFolder = dataFolder;
    }

    /// <summary>Asks the host to shut down after this frame. Safe on any thread.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        if (!focused)
            InputQueue.ReleaseAll();
        HookSchedule.Broadcast(Hook.FocusChanged);
        Log.Guard(FocusChanged, focused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        HookSchedule.Broadcast(Hook.PauseChanged);
        Log.Guard(PauseChanged, paused);
    }

    /// <summary>Sends focus lost, paused and quit, then destroys every node.</summary>
    public static void Shutdown()
    {
        if (HasQuit)
            return;
        SetFocused(false);
        SetPaused(true);
        HasQuit = true;
        HookSchedule.Broadcast(Hook.Quit);
        Log.Guard(Quitting);
        World.Unload(includingKept: true);
    }
}
