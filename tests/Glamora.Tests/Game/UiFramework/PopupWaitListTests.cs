/*
 * Checks the order and the conditions in which the popup manager opens what it is asked for. Each
 * test builds its own UI root through UiRootFixture, registers requests, steps frames and reads
 * ActiveView, ExistsInQueue or the raised events. Queued requests wait behind stacked ones, and a
 * restored popup goes ahead of both. The panel blacklist, the main switch and the no-duplicate
 * list can hold back or drop a request. Nothing changes on screen until frames run, so every check
 * after a change needs a wait first.
 */
namespace Glamora.Tests.Game.UiFramework;

public class PopupWaitListTests
{
    [IsolatedFact]
    public void AQueuedRequestOpensAtTheEndOfTheNextFrameNotInsideTheCall()
    {
        var ui = UiRootFixture.Build();
        ui.Popups.Register(new PopupParams("A"));
        Assert.Null(ui.Popups.ActiveView);
        TestWorld.Frames();
        Assert.Equal("A", ui.Popups.ActiveView?.ContentType);
    }

    [IsolatedFact]
    public void StackedRequestsGoInFrontOfQueuedOnesAndTheLastCloseAnnouncesTheEnd()
    {
        var ui = UiRootFixture.Build();
        var opened = new List<string>();
        var allClosed = 0;
        ui.Popups.Opening += opened.Add;
        ui.Popups.AllPopupsClosed += () => allClosed++;
        ui.OpenAndSettle("A");

        ui.Popups.Register(new PopupParams("B"));
        ui.Popups.Register(new PopupParams("S", NavigationType.Stack));
        ui.Popups.Register(new PopupParams("D"));
        // With A open, the waiting order is S, B, D: S is stacked and passes B, though B was
        // registered first. Three closes bring these up one by one, and the fourth, after the
        // loop, leaves nothing to open and so raises AllPopupsClosed.
        for (var i = 0; i < 3; i++)
        {
            var active = ui.Popups.ActiveView!;
            ui.Popups.Close();
            // Comparing with the popup just closed keeps the loop from taking the old view for the
            // next one, and waiting out the tween lets the next Close meet a settled popup.
            TestWorld.Until(() => ui.Popups.ActiveView is { } next && next != active && !next.Node.IsTweening());
        }

        Assert.Equal(["A", "S", "B", "D"], opened);
        Assert.Equal(0, allClosed);
        ui.Popups.Close();
        TestWorld.Until(() => allClosed == 1);
        Assert.Null(ui.Popups.ActiveView);
    }

    [IsolatedFact]
    public void ABlacklistedRequestHoldsBackTheQueueUntilAnotherPanelOpens()
    {
        var ui = UiRootFixture.Build(blacklist: new() { ["Level"] = new ListContainer("A") });
        ui.Panels.Open("Level");
        var request = new PopupParams("A");
        ui.Popups.Register(new PopupParams("B"));
        ui.Popups.Register(request);
        TestWorld.Seconds(1);

        // The manager changes the type on the caller's own params object, which is why the test
        // keeps a reference to it. Now stacked, A stands ahead of B, so B waits too, though no
        // blacklist names it.
        Assert.Equal(NavigationType.Stack, request.NavigationType);
        Assert.Null(ui.Popups.ActiveView);
        Assert.True(ui.Popups.ExistsInQueue("B"));
        // "Menu" has no blacklist entry, so the panel change frees A, and A opens before B.
        ui.Panels.ChangePanel("Menu");
        TestWorld.Until(() => ui.Popups.ActiveView?.ContentType == "A");
    }

    [IsolatedFact]
    public void WhileTheMainSwitchIsOffNothingOpensAndAForcedRequestIgnoresOnlyTheBlacklist()
    {
        var ui = UiRootFixture.Build(blacklist: new() { ["Level"] = new ListContainer("A") });
        ui.Panels.Open("Level");
        ui.Popups.ShouldOpenPopup = false;
        // B is not blacklisted under "Level", so the main switch alone holds it here; the forced
        // request becomes stacked and waits for the switch.
        var request = new PopupParams("B", forceShow: true);
        ui.Popups.Register(request);
        TestWorld.Seconds(1);
        Assert.Equal((NavigationType.Stack, null), (request.NavigationType, ui.Popups.ActiveView));

        ui.Popups.ShouldOpenPopup = true;
        TestWorld.Frames(2);
        Assert.Equal("B", ui.Popups.ActiveView?.ContentType);

        ui.Popups.CloseNow();
        // "Level" is still open and bars A, so A can open here only because it is forced.
        ui.Popups.Register(new PopupParams("A", forceShow: true));
        TestWorld.Until(() => ui.Popups.ActiveView?.ContentType == "A");
    }

    [IsolatedFact]
    public void ANoDuplicateTypeIsDroppedWhileOpenOrWaitingOthersMayWaitTwice()
    {
        TroLog.IsDebugModeOn = true;
        var ui = UiRootFixture.Build(noDuplicates: ["A"]);
        ui.OpenAndSettle("A");
        ui.Popups.Register(new PopupParams("A"));
        ui.Popups.Register(new PopupParams("B"));
        ui.Popups.Register(new PopupParams("B"));

        Assert.True(TestWorld.HasLogged("Same content with type A exists in queue. Discarding..."));
        // The open A is not counted as waiting, so a false result means that the second A was
        // dropped and not queued.
        Assert.False(ui.Popups.ExistsInQueue("A"));
        Assert.True(ui.Popups.ExistsInQueue("B"));
    }

    [IsolatedFact]
    public void ClosingByANameThatIsNotOpenLeavesTheOpenPopup()
    {
        TroLog.IsDebugModeOn = true;
        var ui = UiRootFixture.Build();
        ui.OpenAndSettle("B");
        ui.Popups.Close("A");
        TestWorld.Seconds(0.5);
        Assert.True(TestWorld.HasLogged("Popup is NOT active: A"));
        Assert.Equal("B", ui.Popups.ActiveView?.ContentType);
    }

    [IsolatedFact]
    public void ARestoredPopupReopensWithItsParamsAheadOfStackedRequests()
    {
        var ui = UiRootFixture.Build();
        // B has not been shown yet, so there is nothing to restore and the call returns false.
        Assert.False(ui.Popups.Restore("B"));
        var first = new PopupParams("B") { CloseCallback = _ => { } };
        ui.Popups.Register(first);
        TestWorld.Until(() => ui.Popups.ActiveView is not null && !ui.Popups.ActiveView.Node.IsTweening());
        ui.Popups.CloseNow();
        ui.OpenAndSettle("A");

        ui.Popups.Register(new PopupParams("S", NavigationType.Stack));
        Assert.True(ui.Popups.Restore("B"));
        // Closing A makes the manager choose between stacked S and restored B; B wins, and with
        // the same params object that it was first opened with.
        ui.Popups.Close();
        TestWorld.Until(() => ui.Popups.ActiveView?.ContentType == "B");
        Assert.Same(first, ui.Popups.ActiveParams);
    }

    [IsolatedFact]
    public void APopupGrowsInWhileTheGameIsPausedAndClosingAtOnceCancelsItsGrowth()
    {
        var ui = UiRootFixture.Build();
        // OpenAndSettle waits for the tween to end, so at a time scale of zero it could not finish
        // if growth ran on game time.
        Clock.TimeScale = 0f;
        ui.OpenAndSettle("A");
        Assert.Equal(Vector3.One, ui.View("A").Node.LocalScale);

        var opened = new List<string>();
        // Subscribed once A has settled, so the list can hear B alone. Opened is raised when
        // growth ends, and the second waited below would be long enough for a growth that had not
        // been cancelled.
        ui.Popups.Opened += opened.Add;
        ui.Popups.Open(new PopupParams("B"));
        TestWorld.Frames();
        ui.Popups.CloseNow();
        TestWorld.Seconds(1);
        Assert.Empty(opened);
        Assert.False(ui.View("B").Node.Active);
    }
}
