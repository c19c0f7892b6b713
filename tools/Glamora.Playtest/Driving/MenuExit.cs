namespace Glamora.Playtest.Driving;

/// <summary>A returning player's game opens on the menu; Play on the first theme card takes her into a store.</summary>
public static class MenuExit
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which the menu must come up.</summary>
    private const double MenuLimit = 60;

    /// <summary>Where the game opens on the menu, plays the first card; elsewhere does nothing.</summary>
    public static void IntoAStore(Driver driver)
    {
        var host = driver.Host;
        for (var end = host.Time + MenuLimit; !(SceneLoader.ActiveScene == MainMenuScene && driver.Find("Play") is not null); host.Frame())
        {
            if (GameController.InstanceOrNull?.CurrentLevel is not null)
                return;
            if (host.Time >= end)
                throw driver.Stuck($"neither the menu nor a level came up within {MenuLimit} s");
        }

        host.Frames(0.5);
        driver.Tap("Play");
    }
}
