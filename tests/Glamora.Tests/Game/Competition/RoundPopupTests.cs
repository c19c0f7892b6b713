/*
 * Checks the popup shown without a connection: a retry while offline only spins and leaves it
 * open, and a retry once online closes it. The network link is replaced by one the test can
 * switch.
 */
using Glamora.Content.Screens.RoundPopups;
using Glamora.Game.Competition.RoundPopups;
using Glamora.StandIns.Device;

namespace Glamora.Tests.Game.Competition;

public class RoundPopupTests
{
    [IsolatedFact]
    public void TryingAgainOfflineSpinsForAMomentAndOnlineLetsPlayGoOn()
    {
        var link = new StandInNetworkLink { Offline = true };
        Network.Link = link;
        InternetConnectionController.Initialize();
        // The connection state is not followed at once, so time has to pass after each change of
        // the link before the popup is used.
        TestWorld.Seconds(1.2);
        var canvas = TestWorld.Spawn(NoInternetCanvasScreen.Build());
        TestWorld.Frames();

        canvas.Open();
        Assert.True(NoInternetCanvas.IsOpen);
        canvas.OkButton.Click();
        Assert.False(canvas.OkButton.Interactable);
        TestWorld.Seconds(1);
        Assert.Equal(Vector3.One, canvas.LoadingTransform.LocalScale);
        // At 2.2 seconds after the click the spinner is gone and the button works again, so the
        // player can retry.
        TestWorld.Seconds(1.2);
        Assert.True(canvas.OkButton.Interactable);
        Assert.Equal(Vector3.Zero, canvas.LoadingTransform.LocalScale);
        Assert.True(NoInternetCanvas.IsOpen);

        link.Offline = false;
        TestWorld.Seconds(1.2);
        canvas.OkButton.Click();
        Assert.False(NoInternetCanvas.IsOpen);
        Assert.False(canvas.Container.Active);
    }
}
