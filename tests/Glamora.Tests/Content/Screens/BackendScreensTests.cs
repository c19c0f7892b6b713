/*
 * Checks the screens that are kept for the whole game: the update popup and the tracking prompt
 * start hidden, and the update popup's button opens one address without closing the popup. A
 * recording opener stands in for the real browser.
 */
using Glamora.Content.Screens;

namespace Glamora.Tests.Content.Screens;

public class BackendScreensTests
{
    [IsolatedFact]
    public void TheKeptScreensHoldTheUpdatePopupAndTheTrackingPrePromptHidden()
    {
        World.Add(KeptUi.Build());
        TestWorld.Frames();

        var update = Assert.IsType<UpdateRequiredPopup>(Nav.Popup.GetPopupView(CommonContentTypes.UpdateRequiredPopup));
        var prompt = Assert.IsType<IDFAAuthorizationOverlay>(Nav.Overlay.Definitions[CommonContentTypes.IDFAAuthorizationOverlay]);

        // Until asked for they are hidden: either would otherwise cover the game and take its taps.
        Assert.Equal((false, false), (update.Node.Active, prompt.Node.Active));
    }

    [IsolatedFact]
    public void TheUpdatePopupsButtonOpensTheStorePageAndLeavesThePopupUp()
    {
        var opened = new List<Uri>();
        // Set before the button can be clicked, so the address lands in the list and no browser
        // starts.
        Browser.Opener = new RecordingOpener(opened);
        World.Add(KeptUi.Build());
        TestWorld.Frames();
        CommonUiController.Initialize();

        CommonUiController.OnUpdateRequired();
        TestWorld.Until(() => UpdateRequiredPopup.IsOpened);
        var popup = (UpdateRequiredPopup)Nav.Popup.ActivePopupView!;
        // Single hands back the popup's only button, and fails if a second one is added.
        Assert.Single(popup.Node.FindAllInChildren<Button>()).Click();
        // Gives a popup that wrongly closes the time to do so before it is looked for.
        TestWorld.Seconds(1);

        Assert.Single(opened);
        Assert.Same(popup, Nav.Popup.ActivePopupView);
    }

    private sealed class RecordingOpener(List<Uri> opened) : IAddressOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
