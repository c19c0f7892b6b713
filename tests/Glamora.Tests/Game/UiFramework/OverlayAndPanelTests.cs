/*
 * Checks the overlay and panel controllers, each of which has one active view at a time. An
 * overlay is refused while another is shown, whereas ChangePanel closes the active panel and opens
 * the next a little later. The tests therefore compare the state directly after a call with the
 * state some frames on. Refusals are read from the log, with debug mode switched on beforehand.
 */
namespace Glamora.Tests.Game.UiFramework;

public class OverlayAndPanelTests
{
    [IsolatedFact]
    public void AnOverlayIsRefusedByNameWhileAnotherIsShown()
    {
        TroLog.IsDebugModeOn = true;
        var ui = UiRootFixture.Build();
        ui.Overlays.Open("O1");
        Assert.Null(ui.Overlays.Open("O2"));
        Assert.True(TestWorld.HasLogged("Can NOT open O2 overlay because O1 is ALREADY active!"));
        Assert.Equal("O1", ui.Overlays.ActiveView?.ContentType);
    }

    [IsolatedFact]
    public void WithoutAnimationAnOverlayOpensAndClosesInsideTheCall()
    {
        var ui = UiRootFixture.Build();
        var events = new List<string>();
        ui.Overlays.Opened += type => events.Add("opened " + type);
        ui.Overlays.Closed += type => events.Add("closed " + type);
        // The false turns the animation off, so both events arrive without any time being run.
        ui.Overlays.Open(new LoadingOverlayParams(false) { ContentType = "O1" });
        Assert.Equal(["opened O1"], events);
        ui.Overlays.Close();
        Assert.Equal(["opened O1", "closed O1"], events);
        Assert.Same(ui.View("O1"), ui.Overlays.PreviousOverlayView);
    }

    [IsolatedFact]
    public void AnAnimatedOverlayClosesInAFifthOfARealSecondWhileTheGameIsPaused()
    {
        var ui = UiRootFixture.Build();
        // With game time stopped, only real time can finish the close: 0.15 seconds is short of
        // the fifth, 0.25 is past it.
        Clock.TimeScale = 0f;
        ui.Overlays.Open("O1");
        TestWorld.Seconds(0.5);
        ui.Overlays.Close();
        TestWorld.Seconds(0.15);
        Assert.NotNull(ui.Overlays.ActiveView);
        TestWorld.Seconds(0.1);
        Assert.Null(ui.Overlays.ActiveView);
    }

    [IsolatedFact]
    public void ChangingPanelsReplacesThemOneFixedStepApartAndTheLaterOfTwoChangesWins()
    {
        TroLog.IsDebugModeOn = true;
        var ui = UiRootFixture.Build();
        var closing = 0;
        ui.Panels.Closing += _ => closing++;
        ui.Panels.ChangePanel("Menu");
        Assert.Equal("Menu", ui.Panels.ActiveView?.ContentType);
        // Changing to the panel already shown must not close it.
        ui.Panels.ChangePanel("Menu");
        Assert.Equal(0, closing);

        ui.Panels.ChangePanel("Level");
        // The first change has closed Menu but not yet opened Level, so this one finds no active
        // panel and opens at once. The delayed opening of Level is then refused, as the log line
        // below shows, and Menu remains the previous panel.
        ui.Panels.ChangePanel(CommonContentTypes.MainMenuPanel);
        Assert.Equal(CommonContentTypes.MainMenuPanel, ui.Panels.ActiveView?.ContentType);
        Assert.Equal("Menu", ui.Panels.PreviousPanelView?.ContentType);
        TestWorld.Frames(3);
        Assert.Equal(CommonContentTypes.MainMenuPanel, ui.Panels.ActiveView?.ContentType);
        Assert.True(TestWorld.HasLogged("MainMenuPanel is ALREADY opened. Close it or use ChangePanel"));
    }

    [IsolatedFact]
    public void CloseAndDoRunsItsActionAtOnceWhenIdleAndOtherwiseAfterTheClosedListeners()
    {
        var ui = UiRootFixture.Build();
        var order = new List<string>();
        ui.Panels.CloseAndDo(() => order.Add("idle"));
        Assert.Equal(["idle"], order);

        ui.Panels.Open("Menu");
        // Reading ActiveView inside the listener shows that the panel is already cleared when
        // Closed is raised.
        ui.Panels.Closed += _ => order.Add(ui.Panels.ActiveView is null ? "closed, none active" : "closed, still active");
        ui.Panels.CloseAndDo(() => order.Add("after"));
        // Directly after the call only the listener has run; the action follows within two frames.
        Assert.Equal(["idle", "closed, none active"], order);
        TestWorld.Frames(2);
        Assert.Equal(["idle", "closed, none active", "after"], order);
    }

    [IsolatedFact]
    public void AnActionThatClosesAndWaitsAgainKeepsItsOwnFollowUp()
    {
        var ui = UiRootFixture.Build();
        ui.Panels.Open("Menu");
        ui.Panels.CloseAndDo(() =>
        {
            ui.Panels.Open("Level");
            // Registered while the outer action is still running. If finishing the outer one
            // cleared the stored action, this one would be lost and the main menu would not open.
            ui.Panels.CloseAndDo(() => ui.Panels.Open(CommonContentTypes.MainMenuPanel));
        });
        TestWorld.Frames(4);
        Assert.Equal(CommonContentTypes.MainMenuPanel, ui.Panels.ActiveView?.ContentType);
    }

    [IsolatedFact]
    public void AViewAddedAtRunTimeOpensByTypeButIsNotFoundByClass()
    {
        TroLog.IsDebugModeOn = true;
        var ui = UiRootFixture.Build();
        var extra = new UiNode("Extra").Inactive().Attach(new ExtraPanel());
        World.Add(extra.Node);
        ui.Panels.AddDefinition("Extra", extra, "Default");
        // Menu already has a definition, so this one is refused and logged.
        ui.Panels.AddDefinition("Menu", extra, "Default");
        Assert.True(TestWorld.HasLogged("Menu alreadys EXISTS in definitions!"));

        Assert.Same(extra, ui.Panels.Open("Extra"));
        // Lookup by class does not see a view added through AddDefinition, and it throws instead
        // of returning null.
        Assert.Throws<KeyNotFoundException>(() => ui.Panels.GetDefinition<ExtraPanel>());
        Assert.False(ui.Panels.CompareActiveContentType("Menu"));
    }

    private sealed class ExtraPanel : PanelView;
}
