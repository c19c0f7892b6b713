/*
 * Checks the handover from the podium to the stair race without playing the podium's animation.
 * The test dresses two racers, starts the podium sequence and raises its end by hand; the stage
 * must then change and the race must receive the records. A recording Stairs stands in for the
 * real race, so the delay is only noted and no time passes.
 */
using System.Reflection;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Game.Competition.Tournaments;

public class PodiumToStairsTests
{
    /// <summary>Raises the podium's end as its sequence does after the photo.</summary>
    private static void EndThePodium()
    {
        // An event can be raised only inside its own type, so the private field behind it is read
        // by reflection. It is null until someone subscribes, so the sequence has to be started
        // first.
        var field = typeof(PodiumAnimationSequenceController).GetField(nameof(PodiumAnimationSequenceController.PodiumFinished), BindingFlags.NonPublic | BindingFlags.Static)!;
        ((Action)field.GetValue(null)!).Invoke();
    }

    [IsolatedFact]
    public void ThePodiumsEndMovesTheStageOnToTheStairsAndHandsThemTheRecordsASecondLater()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        PlayerData.Instance.IsTutorialCompleted = true;
        var tournament = TestWorld.Spawn(new TournamentController { LeagueInfoDictionary = Glamora.Content.Tables.LeagueTable.Build(), GameStageCountDictionary = new() { [1] = 1 } });
        var stairs = new Stairs();
        OutfitFixture.Scoring.Initialize(stairs);
        OutfitFixture.Wearing("Player");
        OutfitFixture.Wearing("Opponent_1");

        tournament.StartPodiumSequence(showLoadingScreen: false);
        Assert.Equal(StagePhase.Scoring, OutfitFixture.Stage.StagePhase);
        EndThePodium();

        // No frame runs after the podium's end, so the phase change and the handover have to
        // happen within the event itself.
        Assert.Equal(StagePhase.WinPlatform, OutfitFixture.Stage.StagePhase);
        Assert.Equal(["Player", "Opponent_1"], stairs.Racers);
        Assert.Equal(1f, stairs.Delay);
    }

    private sealed class Stairs : IStairRace
    {
        public List<string> Racers { get; private set; } = [];

        public float Delay { get; private set; }

        public void Initialize(List<PointsData> pointsData, float delay) => (Racers, Delay) = ([.. pointsData.Select(record => record.ID)], delay);
    }
}
