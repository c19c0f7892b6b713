/*
 * Starts the registered game at its first scene and follows it from the splash through the loading
 * screen to the initial scene, then moves on to a bare scene of the test's own. The load screen
 * and the popup navigation are picked up on the way and held, so that the later asserts check the
 * same objects after the scene has changed.
 */
using Glamora.Content;
using Glamora.Content.Scenes.Start;

namespace Glamora.Tests.Content.Screens;

[Collection(WholeGameCollection.Name)]
public class StartUpTests
{
    [IsolatedFact]
    public void TheSplashLeadsThroughTheLoadingScreenToTheFirstSceneWhoseScreensOutliveIt()
    {
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Frames();
        var loading = World.Find<LoadScreenController>()!;
        var container = loading.Container;

        TestWorld.Seconds(1);
        Assert.Equal((SplashScene.Name, true), (SceneLoader.ActiveScene, container.Active));
        TestWorld.Until(() => SceneLoader.ActiveScene == InitializeScene.Name);
        // The container may still show once the scene has changed, so the bar and the fade are
        // read only after this second wait.
        TestWorld.Until(() => !container.Active);
        Assert.Equal((1f, 0f), (loading.LoadingBar.FillAmount, loading.CanvasGroup.Alpha));
        Assert.True(PlayerStats.IsInitialized);

        var popups = Nav.Popup;
        Assert.NotNull(popups);
        popups.Register(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.Okay, "Hello", "Welcome", okayText: "Okay"));
        TestWorld.Until(() => popups.ActiveView is GenericInfoPopup);

        SceneLoader.Register("Elsewhere", () => new Node("Elsewhere"));
        TroSceneManager.Instance.LoadScene("Elsewhere", false);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Elsewhere");
        Assert.Same(popups, Nav.Popup);
        Assert.IsType<GenericInfoPopup>(popups.ActiveView);

        // The services that every scene calls on come with the first scene and stay.
        Assert.NotNull(SoundManager.InstanceOrNull);
        Assert.NotNull(HapticController.InstanceOrNull);
    }
}
