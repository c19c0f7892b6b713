/*
 * Writes a damaged save into the preferences, starts a local backend, loads the first scene and
 * steps frames until start-up settles. It then checks both the scene reached and what PlayerData
 * answers. The preferences come first, so that start-up finds them in place.
 */
using Glamora.Content;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Robustness;

/// <summary>A save whose tutorial mark cannot be read: the first level's end still tells whether the tutorial is behind her.</summary>
[Collection(WholeGameCollection.Name)]
public class DamagedTutorialMarkTests
{
    [IsolatedTheory]
    [InlineData(true, "MainMenu")]
    [InlineData(false, "Tutorial")]
    public void AnUnreadableTutorialMarkOpensTheSceneThatHerFirstLevelCalls(bool firstLevelCompleted, string scene)
    {
        Preferences.SetString(StatKeys.IsTutorialCompleted, "");
        Preferences.SetInt(StatKeys.FirstLevelCompleted, firstLevelCompleted ? 1 : 0);
        Preferences.SetInt(StatKeys.PlayerLevel, firstLevelCompleted ? 2 : 1);
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);

        // Waits for either scene, so that a wrong choice fails below by name and not as a timeout.
        TestWorld.Until(() => SceneLoader.ActiveScene is "MainMenu" or "Tutorial", 60);

        Assert.Equal(scene, SceneLoader.ActiveScene);
        Assert.Equal(firstLevelCompleted, PlayerData.Instance.IsTutorialCompleted);
    }
}
