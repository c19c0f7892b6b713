/*
 * Builds a small world of scene manager, chest controller and loading screen, loads a scene
 * through TroSceneManager, and checks that the chest blocker lasts exactly as long as the screen's
 * container is active.
 */
namespace Glamora.Tests.Game.Ads;

/// <summary>The loading screen holds the chest back from its fade-in until it has faded out.</summary>
public sealed class LoadingScreenBlockerTests
{
    [IsolatedFact]
    public void NoChestMayFallWhileTheLoadingScreenIsUp()
    {
        SceneLoader.Register("Old", () => new Node("Old"));
        SceneLoader.Register("Next", () => new Node("Next"));
        SceneLoader.Load("Old");
        var bar = new UiNode("Bar").Attach(new Image { Fill = FillStyle.FromLeft });
        var container = new UiNode("Container").Inactive().With(bar.Node);
        var screen = new FadeGroup { Alpha = 0f };
        // The factory throws, so a chest created in spite of the blocker would raise an error
        // instead of passing unseen.
        var chests = new InterstitialChestController { Chest = () => throw new InvalidOperationException("no chest in this test") };
        World.Add(new Node("Splash").With(
            new Node("Scenes").Having(new TroSceneManager()),
            new Node("Chests").Having(chests),
            new UiNode("Loading").With(container).Having(screen, new LoadScreenController { LoadingBar = bar, Container = container, CanvasGroup = screen })));
        TestWorld.Frames();

        TroSceneManager.Instance.LoadScene("Next", false);
        // Checked before a frame is stepped: the screen and its blocker must be up as soon as
        // LoadScene returns.
        Assert.True(container.Active);
        Assert.True(chests.HasBlocker);
        TestWorld.Until(() => SceneLoader.ActiveScene == "Next");
        // Makes sure the blocker is examined during the fade-out; with the screen already
        // transparent the next check would prove nothing about it.
        Assert.True(screen.Alpha > 0f, "the screen is still fading out");
        Assert.True(chests.HasBlocker);
        TestWorld.Until(() => !container.Active, 2);

        Assert.False(chests.HasBlocker);
    }
}
