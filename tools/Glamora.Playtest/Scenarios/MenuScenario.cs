using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A player past the tutorial starts the game: it opens on the main menu with its theme cards, and Play on the first card
/// starts a stage of that category in a store.
/// </summary>
public sealed class MenuScenario : Scenario
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which the menu must be up, and a level built after Play.</summary>
    private const double SceneLimit = 60;

    public override string Name => "menu";

    public override void Prepare() => MenuStart.PastTheTutorial();

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        for (var end = host.Time + SceneLimit; SceneLoader.ActiveScene != MainMenuScene || LoadingScreenShows(); host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck($"the menu did not come up within {SceneLimit} s");
        }

        driver.Until("Themes", 10);
        driver.Tap("Play");
        for (var end = host.Time + SceneLimit; !StoreIsUp(); host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck("Play on the first card built no store");
        }

        if (PlayerData.Instance.StandardLevelInfo.CurrentCategory != Category.Sport)
            throw driver.Stuck($"the stage is of {PlayerData.Instance.StandardLevelInfo.CurrentCategory}, not of the card's Sport");
        driver.Until("Start", 20);
    }

    private static bool LoadingScreenShows() => LoadScreenController.InstanceOrNull is { Container.Active: true };

    private static bool StoreIsUp() =>
        GameController.InstanceOrNull?.CurrentLevel is StandardLevelBehaviour && !LoadingScreenShows();
}
