/*
 * Checks the back key through Nav.HandleEscapeButton, both on the main menu and with a popup or
 * another panel open.
 */
namespace Glamora.Tests.Game.UiFramework;

public class BackKeyTests
{
    [IsolatedFact]
    public void OnTheMainMenuOnlyTwoPressesWithinASecondQuit()
    {
        var ui = UiRootFixture.Build();
        ui.Panels.Open(CommonContentTypes.MainMenuPanel);
        Nav.HandleEscapeButton();
        TestWorld.Seconds(1.1);
        Nav.HandleEscapeButton();
        // 1.1 seconds lie between the presses, so the second counts as a new first one, and the
        // third, half a second later, quits.
        Assert.False(App.QuitRequested);
        TestWorld.Seconds(0.5);
        Nav.HandleEscapeButton();
        Assert.True(App.QuitRequested);
    }

    [IsolatedFact]
    public void APopupWithACloseButtonClosesAndAnyOtherPanelGoesBackToTheMenuInTheSamePress()
    {
        var ui = UiRootFixture.Build();
        ui.Panels.Open("Level");
        ui.OpenAndSettle("X");
        Nav.HandleEscapeButton();
        TestWorld.Seconds(0.5);
        Assert.Null(ui.Popups.ActiveView);
        Assert.Equal(CommonContentTypes.MainMenuPanel, ui.Panels.ActiveView?.ContentType);

        // Unlike X, popup A stays open after the press.
        ui.OpenAndSettle("A");
        Nav.HandleEscapeButton();
        TestWorld.Seconds(0.5);
        Assert.Equal("A", ui.Popups.ActiveView?.ContentType);
    }
}
