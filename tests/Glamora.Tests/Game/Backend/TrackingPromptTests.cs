/*
 * Opens the tracking pre-prompt over an ad banner and checks that the banner stays hidden until
 * the prompt is answered. One theory covers both orders: the banner is already showing when the
 * overlay opens, or it is started while the overlay is up. Pressing Later must close the overlay,
 * bring the banner back and log the outcome.
 */
using Glamora.Content.Screens.Backend;
using Glamora.Tests.Game.Ads;

namespace Glamora.Tests.Game.Backend;

public sealed class TrackingPromptTests
{
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pre_prompt_keeps_the_banner_hidden_while_it_is_up_and_later_reports_and_brings_it_back(bool bannerFirst)
    {
        AdsHarness.Start();
        if (bannerFirst)
            ShowBanner();
        var logged = new List<string>();
        // Subscribed before the overlay opens, so that reports logged at any point of its life are
        // collected.
        Log.Written += (_, text) => logged.Add(text);
        var overlays = Overlays();

        overlays.Open(new IDFAAuthorizationOverlayParams(true, false, CommonContentTypes.IDFAAuthorizationOverlay, false, true, true));
        TestWorld.Seconds(1);
        if (!bannerFirst)
        {
            // A banner that loads while the prompt is up is hidden too.
            TroAdController.Instance.StartBanner();
            // The banner gets three seconds to load; checking at once would find it hidden merely
            // because it had not arrived.
            TestWorld.Seconds(3);
        }

        Assert.False(TroAdController.IsBannerVisible);
        var prompt = (IDFAAuthorizationOverlay)overlays.ActiveOverlayView!;
        prompt.LaterButton.Click();
        TestWorld.Seconds(1);

        Assert.Null(overlays.ActiveOverlayView);
        Assert.True(TroAdController.IsBannerVisible);
        var reports = logged.Where(line => line.Contains("ATTCustomOverlay event Reported!", StringComparison.Ordinal)).ToList();
        // One answer yields two matching log lines, and both must carry the same result.
        Assert.Equal(2, reports.Count);
        Assert.All(reports, line => Assert.Contains("Result: Later\nAtStart: True\nIsInitial: False\nShowCount: 1", line, StringComparison.Ordinal));
    }

    private static void ShowBanner()
    {
        TroAdController.Instance.StartBanner();
        // Waits up to ten seconds for the banner to show, so that the prompt has something to
        // hide.
        TestWorld.Until(() => TroAdController.IsBannerVisible, 10);
    }

    private static OverlayManager Overlays()
    {
        var screen = TrackingPromptScreen.Build().Inactive();
        var root = new UiNode("Overlays").With(screen);
        var manager = root.Attach(new OverlayManager { Variations = new() { ["Default"] = new([screen.Get<IDFAAuthorizationOverlay>()!]) } });
        World.Add(new UiNode("UI").With(root));
        TestWorld.Frames();
        return manager;
    }
}
