/*
 * Checks popups that must prepare their content before they show, with a loading overlay up
 * meanwhile. SlowPopup holds its preparation until Ready is set, so each test decides whether the
 * content arrives or the time limit runs out.
 */
namespace Glamora.Tests.Game.UiFramework;

public class AsyncPopupTests
{
    [IsolatedFact]
    public void SlowContentHitsItsTimeLimitUnderTheLoadingOverlayAndTheQueueGoesOn()
    {
        var slow = new SlowPopup { ContentType = "Slow" };
        var ui = UiRootFixture.Build(extraPopup: slow);
        var closed = new List<string>();
        ui.Popups.Closed += closed.Add;
        ui.Popups.Register(new AsyncPopupParams("Slow", waitTimeInSeconds: 1, loadingOverlayContentType: "O1"));
        ui.Popups.Register(new PopupParams("A"));
        TestWorld.Frames(2);
        Assert.Equal(("O1", false), (ui.Overlays.ActiveView?.ContentType, slow.Node.Active));

        TestWorld.Until(() => ui.Popups.ActiveView?.ContentType == "A");
        Assert.Equal(["Slow"], closed);
        Assert.Null(ui.Overlays.ActiveView);
        // Ready stays false, so only the one-second limit can have ended the wait.
        Assert.InRange(Clock.RealTime, 1f, 2f);
    }

    [IsolatedFact]
    public void ReadyContentShowsThePopupOnceTheLoadingOverlayHasGone()
    {
        var slow = new SlowPopup { ContentType = "Slow" };
        var ui = UiRootFixture.Build(extraPopup: slow);
        ui.Popups.Open(new AsyncPopupParams("Slow", loadingOverlayContentType: "O1"));
        TestWorld.Seconds(0.5);
        Assert.Equal(("O1", false), (ui.Overlays.ActiveView?.ContentType, slow.Node.Active));
        slow.Ready = true;
        TestWorld.Until(() => slow.Node.Active);
        // Read as soon as the popup's node turns active, which shows that overlay and popup are
        // not up together.
        Assert.Null(ui.Overlays.ActiveView);
        TestWorld.Until(() => !slow.Node.IsTweening());
        Assert.Same(slow, ui.Popups.ActiveView);
    }

    private sealed class SlowPopup : AsyncPopupView
    {
        public bool Ready { get; set; }

        protected override IEnumerator<Wait> InitializeContent()
        {
            // Looks at Ready every tenth of a second, so a change is noticed with a short delay.
            while (!Ready)
                yield return Wait.RealSeconds(0.1f);
        }
    }
}
