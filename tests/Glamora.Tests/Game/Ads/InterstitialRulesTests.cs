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
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        var network = AdsHarness.StartOn(new LocalAdNetwork(), """{"postponeInterstitialsOnFirstSessionAndroid":4,"interstitialCooldownAndroid":60}""");
        GameContent.Register();
        SceneLoader.Register(Glamora.Content.Scenes.Levels.LevelScenes.Normal[0], () => new Node("Level").Having(new BareLevel()));
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => GameController.InstanceOrNull?.CurrentLevel is BareLevel, 60);
        var level = GameController.Instance.CurrentLevel!;
        Assert.False(PlayerData.Instance.IsFirstInterstitialShown);

        TestWorld.Until(() => network.Showing is { Format: AdFormat.Interstitial }, 20, "the forced interstitial");
        TestWorld.Until(() => level.IsPaused, 2, "the interstitial holds the round");
        Assert.True(PlayerData.Instance.IsFirstInterstitialShown);
        network.Showing!.Close();
        TestWorld.Frames(3);
        Assert.False(level.IsPaused);

        TestWorld.Seconds(10);
        Assert.Null(network.Showing);
    }
}
