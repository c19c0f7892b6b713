namespace Glamora.Desktop.Startup;

/// <summary>
/// Puts the game together. The window and the playtest both start it here, so that what is tested is what is played.
/// </summary>
public static class GameRoot
{
    private static DataFolder? _folder;
    private static PreferenceFile? _preferences;

    /// <summary>The stand-ins of this run, for a test or playtest to script and read.</summary>
    public static Glamora.StandIns.Backend.StandInServices? Services { get; private set; }

    /// <summary>Opens the data folder and loads the first scene; the caller then steps <see cref="FrameLoop"/>.</summary>
    /// <param name="prepare">Runs once the data folder and the preferences are open, before the first scene loads.</param>
    /// <exception cref="HostFailure">The data folder cannot be used, nothing in it was changed; or there is no such scene.</exception>
    public static void Start(GameOptions options, string dataFolder, Action? prepare = null)
    {
        Open(options, dataFolder);
        prepare?.Invoke();
        var scene = options.Scene ?? Glamora.Content.GameContent.FirstScene;
        if (!SceneLoader.Names.Contains(scene))
        {
            Stop();
            throw new HostFailure($"There is no scene '{scene}'; the scenes are {string.Join(", ", SceneLoader.Names)}.");
        }

        SceneLoader.Load(scene);
    }

    /// <summary>All of <see cref="Start"/> but the first scene, for a host that shows content of its own.</summary>
    public static void Open(GameOptions options, string dataFolder)
    {
        _folder = DataFolder.Claim(dataFolder);
        try
        {
            _preferences = PreferenceFile.Open(_folder.Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _folder.Abandon();
            throw new HostFailure(
                $"The preferences in {_folder.Path} cannot be read ({exception.Message}); check the folder's permissions, or pass --data-dir.");
        }

        App.Start(_folder.Path);
        App.IsDebug = options.Debug;
        Network.Link = new Glamora.StandIns.Device.StandInNetworkLink { Offline = options.Offline };
        DeviceUtility.Device = new Glamora.StandIns.Device.StandInDevice();
        Services = Glamora.StandIns.Backend.StandInServices.TryInstall(options.SettingsFile, options.Backend, Environment.GetEnvironmentVariable, out var problem);
        if (Services is null)
        {
            Stop();
            throw new HostFailure(problem);
        }

        World.Keep(Glamora.Content.Screens.Backend.SdkNodes.Build(Services.Sdk));
        Glamora.Content.GameContent.Register();
        if (options.Debug)
            Glamora.Content.Debug.DebugTools.Install();
    }

    /// <summary>Sends focus lost, paused and quit, lets every node go and lets go of the data folder.</summary>
    public static void Stop()
    {
        App.Shutdown();
        _preferences?.Dispose();
        _preferences = null;
        _folder?.Dispose();
        _folder = null;
    }
}
