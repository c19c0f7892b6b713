/*
 * Checks when a player without a connection is shut out by the no-internet card. Gate sets up the
 * level count, a switchable network link, the card with its controller, and a local backend
 * carrying the given settings; the tests then flip the link or raise the count and read
 * NoInternetCanvas.IsOpen.
 */
using Glamora.Content.Screens.RoundPopups;
using Glamora.Game.Competition.RoundPopups;
using Glamora.StandIns.Backend;
using Glamora.StandIns.Device;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Ads;

public sealed class OfflineGateTests
{
    private const string NoOfflinePlay = """{"canPlayWithNoInternetAndroid":false}""";

    /// <summary>The gate, the card and the backend's settings; the device online until the test says otherwise.</summary>
    private static StandInNetworkLink Gate(string settings, int playedLevels)
    {
        PlayerData.Instance.PlayedStandardLevelCount = playedLevels;
        var link = new StandInNetworkLink();
        Network.Link = link;
        TestWorld.Spawn(NoInternetCanvasScreen.Build());
        TestWorld.Spawn(new NoInternetController());
        BackendHarness.Start("http://local", new LocalBackend(settings));
        // The setting that forbids offline play comes from the backend, so the link must not be
        // cut before the remote settings have arrived.
        BackendHarness.Paced(() => TroGm.RemoteSettings.IsInitialized);
        return link;
    }

    /// <summary>
    /// The rows isolate the two conditions: five levels with no ban on offline play, and the ban
    /// with only one level. Neither alone may close the gate.
    /// </summary>
    [IsolatedTheory]
    [InlineData("{}", 5)]
    [InlineData(NoOfflinePlay, 1)]
    public void OfflinePlayGoesOnWhereItIsAllowedOrBeforeTheSecondLevel(string settings, int playedLevels)
    {
        var link = Gate(settings, playedLevels);

        link.Offline = true;
        TestWorld.Seconds(2);

        Assert.False(NoInternetCanvas.IsOpen);
    }

    [IsolatedFact]
    public void TheSecondCompletedLevelClosesTheGateOnAPlayerWhoIsOfflineAndTheConnectionOpensIt()
    {
        var link = Gate(NoOfflinePlay, 1);
        link.Offline = true;
        TestWorld.Seconds(2);

        // The link has been down all along, so the rise from 1 to 2 must close the gate by itself,
        // within two frames and without a new change of connection.
        PlayerData.Instance.PlayedStandardLevelCount = 2;
        TestWorld.Frames(2);
        Assert.True(NoInternetCanvas.IsOpen);

        link.Offline = false;
        TestWorld.Seconds(1.5);
        Assert.False(NoInternetCanvas.IsOpen);

        link.Offline = true;
        TestWorld.Seconds(1.5);
        Assert.True(NoInternetCanvas.IsOpen);
    }
}
