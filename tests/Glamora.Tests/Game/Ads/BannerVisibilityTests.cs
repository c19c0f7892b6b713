/*
 * Checks in the running game that a level's banner disappears when the connection is lost and
 * returns with it.
 */
using Glamora.StandIns.Device;
using Glamora.Tests.Content.Screens;

namespace Glamora.Tests.Game.Ads;

[Collection(WholeGameCollection.Name)]
public sealed class BannerVisibilityTests
{
    [IsolatedFact]
    public void TheLevelsBannerGoesWithTheConnectionAndComesBackWithIt()
    {
        var link = new StandInNetworkLink();
        // Set before the game starts, so that start-up already runs on the link the test can
        // switch.
        Network.Link = link;
        var network = AdRound.Start("{}", bareLevels: true);
        TestWorld.Until(() => network.IsBannerShown, 10, "the level's banner");

        link.Offline = true;
        TestWorld.Seconds(1.5);
        Assert.False(network.IsBannerShown, "the banner stays while offline");
        link.Offline = false;
        TestWorld.Seconds(1.5);
        Assert.True(network.IsBannerShown, "the banner does not come back with the connection");
    }
}
