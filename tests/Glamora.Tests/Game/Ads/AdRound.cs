using Glamora.Content;
using Glamora.Content.Scenes.Levels;
using Glamora.StandIns.Ads;

namespace Glamora.Tests.Game.Ads;

/// <summary>A returning player's start-up on the house network, through the menu's first theme card into a level.</summary>
internal static class AdRound
{
    /// <param name="bareLevels">Levels with nothing to build, in place of the stores.</param>
    public static LocalAdNetwork Start(string settings, bool bareLevels = false)
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        var network = AdsHarness.StartOn(new LocalAdNetwork(), settings);
        GameContent.Register();
        if (bareLevels)
        {
            foreach (var name in LevelScenes.Normal)
                SceneLoader.Register(name, () => new Node("Level").Having(new BareLevel()));
        }

        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel, 60);
        TestWorld.Seconds(0.5);
        ((MainMenuPanel)Nav.Panel.ActiveView!).ThemesTabPanel.Elements[0].StartButton.Click();
        TestWorld.Until(() => GameController.InstanceOrNull?.CurrentLevel is not null, 90);
        return network;
    }
}
