/*
 * Checks which overlay is up while ads and permission prompts come and go. Overlays puts a manager
 * over four inactive screens into the world. Each test then opens an overlay, or has a controller
 * open it, and lets a second or more pass before looking at the active view. One case of the video
 * test uses the manager of the kept screens instead.
 */
using Glamora.Content.Screens.Ads;
using Glamora.Content.Screens.Backend;
using Glamora.StandIns.Ads;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

public sealed class AdOverlayTests
{
    private static OverlayManager Overlays()
    {
        var root = new UiNode("Overlays");
        var views = new List<ContentBase>();
        foreach (var screen in new[] { TrackingPromptScreen.Build(), LoadingScreen.Build(new PlainOverlay()), AdsNotReadyScreen.Build(), ConsentScreen.Build() })
        {
            // Screens start inactive so that none is showing before the manager opens it.
            screen.Active = false;
            root.AddChild(screen);
            views.Add(screen.Components.OfType<ContentBase>().First());
        }

        var manager = root.Attach(new OverlayManager { Variations = new() { ["Default"] = new(views) } });
        World.Add(new UiNode("UI").With(root));
        TestWorld.Frames();
        return manager;
    }

    [IsolatedFact]
    public void Allow_closes_the_pre_prompt_where_no_permission_is_needed_even_when_opened_without_its_flags()
    {
        var overlays = Overlays();

        // Plain OverlayParams rather than IDFAAuthorizationOverlayParams, so the prompt has to
        // work without its own flags.
        overlays.Open(new OverlayParams(CommonContentTypes.IDFAAuthorizationOverlay));
        TestWorld.Seconds(1);
        var prompt = (IDFAAuthorizationOverlay)overlays.ActiveOverlayView!;
        prompt.AllowButton.Click();
        TestWorld.Seconds(1);

        Assert.Null(overlays.ActiveOverlayView);
        Assert.True(TroGmIDFAController.IDFAAuthorizationRequested);
        Assert.Equal(1, IDFAAuthorizationOverlay.ShowCount);
    }

    [IsolatedFact]
    public void A_pre_prompt_asked_for_while_an_overlay_is_up_opens_when_it_closes()
    {
        var overlays = Overlays();
        CommonUiController.Initialize();
        overlays.Open(AdContentTypes.LoadingOverlay);
        TestWorld.Seconds(1);

        // The loading overlay is still up, so the request has to wait; its two arguments must come
        // back later as OpenedAtStart and IsInitial.
        CommonUiController.OnIDFACustomUiAuthorizationInitiated(true, false);
        TestWorld.Seconds(1);
        Assert.Equal(AdContentTypes.LoadingOverlay, overlays.ActiveOverlayView!.ContentType);
        overlays.Close();
        TestWorld.Seconds(1);

        var prompt = Assert.IsType<IDFAAuthorizationOverlay>(overlays.ActiveOverlayView);
        Assert.Equal((true, false), (((IDFAAuthorizationOverlayParams)prompt.OverlayParams!).OpenedAtStart, ((IDFAAuthorizationOverlayParams)prompt.OverlayParams!).IsInitial));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wait_for_a_video_shows_loading_and_then_no_video_when_none_comes(bool onTheKeptScreens)
    {
        if (onTheKeptScreens)
        {
            World.Add(Glamora.Content.Screens.KeptUi.Build());
            TestWorld.Frames();
        }

        var overlays = onTheKeptScreens ? Nav.Overlay : Overlays();
        AdUiController.Initialize();
        var network = AdsHarness.Start();
        // The harness has already loaded one rewarded video. From here on requests find none, so
        // showing and closing that video uses it up and leaves the controller nothing to play.
        network.Script.Rewarded = AdFill.NoFill;
        network.ShowRewardedVideo();
        TestWorld.Until(() => network.Showing != null);
        network.Showing!.Close();
        TestWorld.Seconds(1);

        TroAdController.Instance.StartRewarded("Test");
        TestWorld.Seconds(1);
        Assert.Equal(AdContentTypes.LoadingOverlay, overlays.ActiveOverlayView?.ContentType);
        // Seven seconds after the request in all, the wait has been given up.
        TestWorld.Seconds(6);

        Assert.Equal(AdContentTypes.AdsNotReadyOverlay, overlays.ActiveOverlayView?.ContentType);
    }

    private sealed class PlainOverlay : OverlayView;
}
