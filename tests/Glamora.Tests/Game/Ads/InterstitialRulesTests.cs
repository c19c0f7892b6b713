/*
 * Starts a round with bare levels and follows the forced interstitial through its postponement,
 * the pause it puts on the level, its closing and the quiet time of the cooldown.
 */
using Glamora.Content;
using Glamora.StandIns.Ads;
using Glamora.Tests.Content.Screens;

namespace Glamora.Tests.Game.Ads;

/// <summary>The interstitial rules over a level with nothing in it, the chest switched off.</summary>
[Collection(WholeGameCollection.Name)]
public sealed class InterstitialRulesTests
{
    [IsolatedFact]
    public void TheForcedInterstitialHoldsTheRoundWhileItPlaysAndTheNextWaitsForTheCooldown()
    {
        var network = AdRound.Start("""{"postponeInterstitialsOnFirstSessionAndroid":15,"interstitialCooldownAndroid":60}""", bareLevels: true);
        var level = GameController.Instance.CurrentLevel!;
        Assert.False(PlayerData.Instance.IsFirstInterstitialShown);

        // The 20 s bound leaves room beyond the 15 s postponement in the settings.
        TestWorld.Until(() => network.Showing is { Format: AdFormat.Interstitial }, 20, "the forced interstitial");
        TestWorld.Until(() => level.IsPaused, 2, "the interstitial holds the round");
        Assert.True(PlayerData.Instance.IsFirstInterstitialShown);
        network.Showing!.Close();
        TestWorld.Frames(3);
        Assert.False(level.IsPaused);

        // Ten seconds lie well inside the 60 s cooldown, so a second interstitial here would have
        // ignored it.
        TestWorld.Seconds(10);
        Assert.Null(network.Showing);
    }
}
