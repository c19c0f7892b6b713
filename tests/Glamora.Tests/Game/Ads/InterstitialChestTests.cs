/*
 * Plays the whole game up to a running round and drops a chest there, by the Z key or by the
 * forced interstitial. The chest slows the clock to a stop and asks for an interstitial; the tests
 * then follow what comes back: followers paid, a cooldown answer, a level left too soon, or a
 * blocker that keeps the chest away. Most go through IntoTheStore, which has to run before Press,
 * since the keys act on the running level. The check they share is that the time scale returns to
 * 1 and no chest stays behind.
 */
using Glamora.Content;
using Glamora.StandIns.Ads;
using Glamora.Tests.Content.Screens;

namespace Glamora.Tests.Game.Ads;

/// <summary>The falling chest in the game's first store, dropped by the development key.</summary>
[Collection(WholeGameCollection.Name)]
public sealed class InterstitialChestTests
{
    /// <summary>No forced interstitials of their own; the first one allowed at once.</summary>
    private const string Ready = """{"forceShowInterstitialAfterCooldown":false,"postponeInterstitialsOnFirstSessionAndroid":0}""";

    /// <summary>The first interstitial ten minutes away, so that the one the chest asks for answers "OnCooldown".</summary>
    private const string Waiting = """{"forceShowInterstitialAfterCooldown":false,"postponeInterstitialsOnFirstSessionAndroid":600}""";

    private static InterstitialChestController Chests => InterstitialChestController.Instance;

    private static int Followers => PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;

    /// <summary>A returning player in the store of the first level, in the middle of her round, with an interstitial loaded.</summary>
    private static LocalAdNetwork IntoTheStore(string settings, bool debug = true)
    {
        App.IsDebug = debug;
        var network = AdRound.Start(settings);
        // The wait succeeds with the Waiting settings too: an interstitial is loaded although it
        // may not be shown yet. OnCooldown in the tests below is therefore the answer of the
        // timing rule and not of a missing ad.
        TestWorld.Until(() => TroAdController.Instance.IsInterstitialReady);
        PlayerData.Instance.StandardLevelInfo.RemainingTime = 100;
        return network;
    }

    /// <summary>
    /// Down and up are pushed with frames stepped in between, so the game sees them as separate
    /// events. A press thus also moves the game on, and a chest dropped by one key is already
    /// falling when the next key arrives.
    /// </summary>
    private static void Press(Key key)
    {
        InputQueue.Push(new InputEvent(InputEventKind.KeyDown, Key: key));
        TestWorld.Frames();
        InputQueue.Push(new InputEvent(InputEventKind.KeyUp, Key: key));
        TestWorld.Frames();
    }

    /// <summary>
    /// Inactive chests count as well, so zero means that the chest has left the world and is not
    /// just hidden.
    /// </summary>
    private static int ChestsInWorld => World.FindAll<InterstitialChestBehaviour>(includeInactive: true).Count;

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopmentKeysDropAndSettleAChestOnlyInADebugGame(bool debug)
    {
        IntoTheStore(Waiting, debug);

        // With no chest in the world X has nothing to settle and must do no harm. The second Z
        // comes while the first chest is still up and must not add another, hence one chest and
        // not two.
        Press(Key.X);
        Press(Key.Z);
        Press(Key.Z);
        TestWorld.Frames(3);
        Assert.Equal(debug ? 1 : 0, ChestsInWorld);
        Assert.Equal(debug, Chests.IsChestActive);

        // X ends the chest that is still falling, and the clock must be back at full speed by the
        // time the press returns.
        Press(Key.X);
        Assert.False(Chests.IsChestActive);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [IsolatedFact]
    public void AnInterstitialWatchedUnderTheChestPaysItsFollowersAndTheRoundGoesOn()
    {
        var network = IntoTheStore(Ready);
        // Copied now because the Followers property reads the live profile; compared later, a
        // player with 100 followers must have 115.
        var followers = Followers;

        Press(Key.Z);
        TestWorld.Until(() => network.Showing is not null, 5);
        Assert.Equal(0f, Clock.TimeScale);
        // The stopped clock and the paused level are separate holds. Both must be released after
        // the interstitial closes, which the last two checks confirm.
        TestWorld.Until(() => GameController.Instance.CurrentLevel!.IsPaused, 2, "the interstitial holds the round");
        network.Showing!.Close();
        TestWorld.Until(() => ChestsInWorld == 0, 5);

        Assert.Equal(followers + 15, Followers);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(GameController.Instance.CurrentLevel!.IsPaused);
    }

    [IsolatedFact]
    public void AChestWhoseInterstitialAnswersThatItIsOnCooldownFliesAwayAndTheGameRunsAgain()
    {
        var network = IntoTheStore(Waiting);
        var followers = Followers;

        Press(Key.Z);
        // By the end of these 1.2 s the chest must have asked for its interstitial, as the result
        // is read straight afterwards.
        TestWorld.Seconds(1.2);
        Assert.Equal(StartInterstitialResult.OnCooldown, TroAdController.Instance.LastStartInterstitialResult);
        TestWorld.Until(() => ChestsInWorld == 0, 3);

        Assert.Null(network.Showing);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(followers, Followers);
    }

    [IsolatedFact]
    public void ALevelLeftWhileTheChestFallsLeavesTheNextOneRunning()
    {
        IntoTheStore(Waiting);
        var left = GameController.Instance.CurrentLevel;

        Press(Key.Z);
        TestWorld.Frames(10);
        // Proves that the level is left while the clock is still slowing down. At 1 the chest
        // would not have touched it yet, at 0 the slowdown would be over, and the test would miss
        // the moment it is about.
        Assert.InRange(Clock.TimeScale, 0.01f, 0.99f);
        GameController.Instance.LoadLevel(0f, false);
        TestWorld.Until(() => GameController.Instance.CurrentLevel is StandardLevelBehaviour level && level != left, 90);
        // Gives anything left over from the old chest time to act on the clock of the new level
        // before it is checked.
        TestWorld.Seconds(2);

        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(Chests.IsChestActive);
    }

    [IsolatedFact]
    public void ABlockerKeepsTheForcedInterstitialsChestAwayUntilItIsRemoved()
    {
        InterstitialChestController? chests = null;
        var settings = """{"interstitialChestSystemEnabledAndroid":true,"postponeInterstitialsOnFirstSessionAndroid":0,"interstitialCooldownAndroid":0}""";
        // Held from the start, so that no chest can drop before the test looks.
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        var network = AdsHarness.StartOn(new LocalAdNetwork(), settings);
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);
        // The controller exists only once the loaded scene has brought it, so the test polls for
        // it and sets both blockers as soon as it appears.
        TestWorld.Until(() => (chests = InterstitialChestController.InstanceOrNull) is not null, 30);
        chests!.AddBlocker(InterstitialChestController.ScoringTutorialBlocker);
        chests.AddBlocker(InterstitialChestController.PlayerWalkBlocker);
        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel, 60);
        TestWorld.Seconds(0.5);
        ((MainMenuPanel)Nav.Panel.ActiveView!).ThemesTabPanel.Elements[0].StartButton.Click();
        TestWorld.Until(() => GameController.InstanceOrNull?.CurrentLevel is StandardLevelBehaviour, 90);
        PlayerData.Instance.StandardLevelInfo.RemainingTime = 100;

        // In the menu the forced interstitial comes straight, with no chest.
        network.Showing?.Close();
        TestWorld.Until(() => TroAdController.Instance.IsInterstitialReady);
        // With a cooldown of 0 and an interstitial ready, three seconds are enough for a forced
        // one to be due, so an empty world here is the work of the blockers.
        TestWorld.Seconds(3);
        Assert.Equal(0, ChestsInWorld);
        // RemoveBlocker answers true for a blocker that was held. Blockers count separately: with
        // this one gone the other must still keep the chest away.
        Assert.True(chests.RemoveBlocker(InterstitialChestController.ScoringTutorialBlocker));
        TestWorld.Seconds(2);
        Assert.Equal(0, ChestsInWorld);

        Assert.True(chests.RemoveBlocker(InterstitialChestController.PlayerWalkBlocker));
        TestWorld.Until(() => chests.IsChestActive, 3, "the next try drops the chest");
        Assert.Equal(1, ChestsInWorld);
    }
}
