using Glamora.Game.Menus.MainMenu;

namespace Glamora.Playtest.Driving;

/// <summary>
/// How a player past the tutorial gets from start-up into a level: the game opens on the main menu, and she either
/// confirms the offer to continue what she left unfinished or presses Play on the first theme card.
/// </summary>
public static class MenuStart
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which the menu must be up and ready for a press.</summary>
    private const double MenuLimit = 60;

    /// <summary>
    /// Runs the game until the menu takes a press, then starts the level from it: Confirm when the menu offers to continue,
    /// else Play on the first card. It returns once the press is made; the level then loads. When the game is already on
    /// its way into a level it waits until that level is current; with no menu it does nothing.
    /// </summary>
    /// <exception cref="PlaytestFailure">The menu did not come up, or offered nothing to press.</exception>
    public static void PlayFromMenu(this Driver driver)
    {
        if (!SceneLoader.Names.Contains(MainMenuScene))
            return;
        var host = driver.Host;
        for (var end = host.Time + MenuLimit; ; host.Frame())
        {
            // A menu that is already loading a level shows its loading screen until the level is current.
            if (GameController.InstanceOrNull?.CurrentLevel is not null)
                return;
            if (SceneLoader.ActiveScene == MainMenuScene && !LoadingScreenShows())
            {
                if (Pressable(driver, "Confirm") is { } confirm)
                {
                    driver.TapPicture(confirm.Area.Center, "tap Confirm");
                    return;
                }

                // The offer comes a frame or two after the panel; Play waits until no popup or blocker covers it (the
                // profile opens by itself, once, behind the blocker).
                if (Nav.Popup.ActiveView is null && Nav.Popup.IsQueueStackEmpty && MainMenuBlockerElement.InstanceOrNull is not { IsShown: true }
                    && Pressable(driver, "Play") is { } play)
                {
                    driver.TapPicture(play.Area.Center, "tap Play");
                    return;
                }
            }

            if (host.Time >= end)
                throw driver.Stuck($"the menu offered neither Play nor Confirm within {MenuLimit} s");
        }
    }

    /// <summary>
    /// Stores what the end of the tutorial level leaves behind: the tutorial and the first level done, the player on level 2,
    /// one stage played and tournament 0 over. For a scenario that begins with a player who knows the game.
    /// </summary>
    public static void PastTheTutorial()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
    }

    private static bool LoadingScreenShows() => LoadScreenController.InstanceOrNull is { Container.Active: true };

    private static UiItem? Pressable(Driver driver, string name) =>
        driver.Find(name) is { IsControl: true, IsReachable: true } item ? item : null;
}
