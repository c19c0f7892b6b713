/*
 * Checks how the game notices that the network link goes up or down, using a replaceable link
 * whose Offline flag the tests switch. Changes are found as time passes, so each switch is
 * followed by a wait.
 */
using Glamora.StandIns.Device;

namespace Glamora.Tests.Game.Foundation;

public class ConnectivityTests
{
    [IsolatedFact]
    public void ConnectionChangesAreAnnouncedAndAWaitingActionRunsOnce()
    {
        var link = new StandInNetworkLink { Offline = true };
        Network.Link = link;
        var heard = new List<bool>();
        InternetConnectionController.StatusChanged += heard.Add;
        var runs = 0;
        // Registered while offline, so it waits for the first connection; the later reconnection
        // must not run it again.
        InternetConnectionController.DoAfterConnectionAvailable(() => runs++);

        InternetConnectionController.Initialize();
        link.Offline = false;
        TestWorld.Seconds(1.2);
        Assert.Equal([true], heard);
        Assert.Equal(1, runs);

        link.Offline = true;
        TestWorld.Seconds(1.2);
        link.Offline = false;
        TestWorld.Seconds(1.2);
        Assert.Equal([true, false, true], heard);
        Assert.Equal(1, runs);
    }

    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APingSucceedsUnlessTheGameRunsOffline(bool offline, bool answered)
    {
        Network.Link = new StandInNetworkLink { Offline = offline };
        bool? result = null;

        InternetConnectionController.PingGoogle(success => result = success);
        // The answer arrives later through the callback, and null marks that it is still missing.
        TestWorld.Until(() => result is not null);

        Assert.Equal(answered, result);
    }
}
