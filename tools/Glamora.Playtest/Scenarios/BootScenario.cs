using System.Diagnostics;
using Glamora.Content.Scenes.Start;
using Glamora.Playtest.Driving;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Starts the game and follows it from the splash through the loading screen and "1-Initialize" to the first scene that
/// can be played; then every key of the player's state must be in the preference file with the value that the game holds.
/// </summary>
public sealed class BootScenario : Scenario
{
    private const double SceneLimit = 60;

    /// <summary>Wall-clock seconds, since the file is written from a thread of its own.</summary>
    private const double FileLimit = 5;

    public override string Name => "boot";

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        if (SceneLoader.ActiveScene != SplashScene.Name)
            throw driver.Stuck($"the game started in '{SceneLoader.ActiveScene}', not in the splash");

        var sawLoadingScreen = false;
        var sawInitialize = false;
        for (var end = host.Time + SceneLimit; !sawInitialize || LoadingScreenShows(); host.Frame())
        {
            sawLoadingScreen |= LoadingScreenShows();
            sawInitialize |= SceneLoader.ActiveScene == InitializeScene.Name;
            if (host.Time >= end)
                throw driver.Stuck($"the game is still in '{SceneLoader.ActiveScene}' after {SceneLimit} s");
        }

        if (!sawLoadingScreen)
            throw driver.Stuck("the loading screen never showed");
        driver.Wait(0.5);
        CheckStoredState(driver);
    }

    private static bool LoadingScreenShows() => LoadScreenController.InstanceOrNull is { Container.Active: true };

    private static void CheckStoredState(Driver driver)
    {
        var file = Path.Combine(driver.Host.DataFolder, PreferenceFile.FileName);
        string[] missing = [.. PlayerData.Stats.Keys];
        for (var clock = Stopwatch.StartNew(); missing.Length > 0 && clock.Elapsed.TotalSeconds < FileLimit; driver.Host.Frame())
        {
            Thread.Sleep(50);
            missing = File.Exists(file) ? Missing(file) : missing;
        }

        if (missing.Length > 0)
            throw driver.Stuck($"{PreferenceFile.FileName} lacks {missing.Length} of the {PlayerData.Stats.Count} keys, such as '{missing[0]}'");
    }

    /// <summary>The keys of the player's state that the file does not hold as the game holds them.</summary>
    private static string[] Missing(string file)
    {
        JObject stored;
        try
        {
            stored = JObject.Parse(File.ReadAllText(file));
        }
        catch (Exception problem) when (problem is IOException or Newtonsoft.Json.JsonException)
        {
            return [.. PlayerData.Stats.Keys];
        }

        return [.. PlayerData.Stats.Keys.Where(key => stored[key] is not JValue value || !Equals(value.Value, Preferences.GetRaw(key)))];
    }
}
