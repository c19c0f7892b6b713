namespace Glamora.Desktop.Startup;

/// <summary>
/// Puts the game together. The window and the playtest both start it here, so that what is tested is what is played.
/// </summary>
public static class GameRoot
{
    /// <summary>Opens the data folder and loads the first scene; the caller then steps <see cref="FrameLoop"/>.</summary>
    public static void Start(GameOptions options, string dataFolder)
    {
        App.Start(dataFolder);
        App.IsDebug = options.Debug;
        Network.Link = new Glamora.StandIns.Device.StandInNetworkLink { Offline = options.Offline };
        DeviceUtility.Device = new Glamora.StandIns.Device.StandInDevice();
        Glamora.Content.GameContent.Register();
        SceneLoader.Load(Glamora.Content.GameContent.FirstScene);
    }

    /// <summary>Sends focus lost, paused and quit, and lets every node go.</summary>
    public static void Stop() => App.Shutdown();
}
