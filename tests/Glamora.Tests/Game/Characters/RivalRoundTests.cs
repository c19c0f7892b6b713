/*
 * Plays rounds with the four rivals in the fixture's store and checks what is left of them when a
 * round ends, when they are destroyed and when they are built again. ShoppingFixture.Start returns
 * once they have planned their outfits; each test then lets time pass, interrupts the round and
 * looks at the outcome. The last test needs only the open store and checks how a rival's skill is
 * worked out.
 */
using Glamora.Game.Competition.Tournaments;

namespace Glamora.Tests.Game.Characters;

public class RivalRoundTests
{
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheRoundsEndShowsEveryRivalAgainEvenInTheTutorial(int playedLevels)
    {
        var (_, rivals) = ShoppingFixture.Start();
        // Set after Start, so the store and the rivals are built with the fixture's own count and
        // only what follows sees this one.
        PlayerData.Instance.PlayedStandardLevelCount = playedLevels;
        TestWorld.Seconds(6);

        // The cabinet has come down over the player and hidden them.
        foreach (var rival in rivals)
            rival.OutfitController.ToggleModel(false);
        TournamentController.Instance.StartPodiumSequence(false);

        foreach (var rival in rivals)
        {
            Assert.True(rival.OutfitController.ModelObject!.Active, $"{rival.CharacterId} is still hidden");
            // The VIP sign is checked only once levels have been played; the tutorial case asks
            // for nothing but visible models.
            if (playedLevels > 0)
                Assert.False(rival.VipSign.Active);
        }
    }

    [IsolatedFact]
    public void NobodyPutsAnythingOnOnceTheRoundIsOver()
    {
        var (_, rivals) = ShoppingFixture.Start();
        TestWorld.Until(() => rivals.Exists(rival => rival.StateController.IsInState<AIIdleState>()), 20);
        TestWorld.Seconds(0.2);

        var changes = 0;
        // Counting begins after the wait, so outfits put on earlier do not matter, but before the
        // podium starts, so a change made inside that call would count.
        foreach (var rival in rivals)
            rival.OutfitController.OutfitChanged += () => changes++;
        TournamentController.Instance.StartPodiumSequence(false);
        TestWorld.Seconds(12);

        Assert.Equal(0, changes);
    }

    [IsolatedFact]
    public void RivalsTakenAwayWhileTheyTrySomethingOnLeaveNothingBehindThatActs()
    {
        var (store, rivals) = ShoppingFixture.Start();
        // Waits until a rival is idling with an outfit planned, so that the destruction interrupts
        // her in the middle of something.
        TestWorld.Until(() => rivals.Exists(rival => rival.StateController.IsInState<AIIdleState>() && rival.FinalOutfit.Count > 0), 20);
        TestWorld.Seconds(0.2);

        var changes = 0;
        foreach (var rival in rivals)
            rival.OutfitController.OutfitChanged += () => changes++;
        foreach (var rival in rivals)
            rival.Node.Destroy();
        store.Node.Destroy();
        TestWorld.Seconds(5);

        Assert.Equal(0, changes);
    }

    [IsolatedFact]
    public void ARivalLeftDuringTheRoundComesBackWhereSheStoodWithHerName()
    {
        var (store, rivals) = ShoppingFixture.Start();
        TestWorld.Seconds(15);
        // ToArray reads the places and names now; a lazy query would run only after the rivals are
        // destroyed.
        var stood = rivals.Select(rival => rival.Node.Position.WithY(0)).ToArray();
        var names = rivals.Select(rival => rival.BasicInfo.Name).ToArray();
        foreach (var rival in rivals)
            rival.Node.Destroy();
        TestWorld.Frames(2);

        // The fixture puts new rivals on spawn points at Z = -8, so matching places and names must
        // come from what was kept of the old ones.
        var again = ShoppingFixture.Rivals(store);
        // Four and not eight: the returning rivals take up the stored infos instead of adding
        // their own.
        Assert.Equal(4, PlayerData.Instance.OpponentBasicInfos.Count);
        for (var i = 0; i < again.Count; i++)
        {
            // She takes one more step in the frame at whose end she goes.
            Assert.True(Vector3.Distance(stood[i], again[i].Node.Position) < 0.1f, $"{stood[i]} {again[i].Node.Position}");
            Assert.Equal(names[i], again[i].BasicInfo.Name);
        }
    }

    /// <summary>
    /// The rows agree with a share of (played + 1) / 50, capped at 1, joined with the given factor.
    /// Nine levels give 0.2, and its average with 0.5 is 0.35; 200 levels give 1, and its average
    /// with 0.4 is 0.7.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FactorCalculationType.Average, 0.5f, 9, 0.35f, 2)]
    [InlineData(FactorCalculationType.Max, 0.3f, 0, 0.3f, 2)]
    [InlineData(FactorCalculationType.Min, 0.3f, 0, 0.02f, 1)]
    [InlineData(FactorCalculationType.Max, 0.3f, 49, 1f, 5)]
    [InlineData(FactorCalculationType.Average, 0.4f, 200, 0.7f, 4)]
    public void HerSkillGrowsWithThePlayersLevelsAndTellsHowManyThemeItemsSheFetches(
        FactorCalculationType type, float factor, int played, float expected, int themeItems)
    {
        var store = ShoppingFixture.OpenStore();
        // The count must be in place before Initialize, which works out the factor from it.
        PlayerData.Instance.PlayedStandardLevelCount = played;
        var skill = new OutfitSelectionData { CalculationType = type, OutfitSelectionFactor = factor };
        skill.Initialize(store);

        Assert.Equal(expected, skill.CalculatedFactor, 4);
        Assert.Equal(themeItems, skill.MinCorrectItemsInFinalOutfit);
    }
}
