/*
 * Pins the arithmetic and path rules of the podium on unspawned fixture parts. Votes written as
 * text become PlayerPoints for the two score methods, ratings go through OnPlayerVoted into
 * CalculateRank, and SetData turns nodes into the positions an actor walks.
 */
namespace Glamora.Tests.Game.Competition.Podium;

public class PodiumRulesTests
{
    /// <summary>
    /// 5 5 4 3 sums to 17, an average of 4.25 that rounds up to 5; before the tutorial is completed
    /// the plain sum counts, as 16 for 5 4 4 3.
    /// </summary>
    [Theory]
    [InlineData("5 4 4 3", true, 4)]
    [InlineData("5 5 4 3", true, 5)]
    [InlineData("1 1 1 2", true, 2)]
    [InlineData("5 4 4 3", false, 16)]
    public void ThePodiumScoreIsTheVotesAverageRoundedUpOrInTheFirstGameTheirSum(string votes, bool tutorialCompleted, int score) =>
        Assert.Equal(score, PodiumAnimationSequenceController.PodiumScore(Votes(votes), tutorialCompleted));

    /// <summary>
    /// 4 4 4 3 sums to 15, an average of 3.75 that is cut to 3, where PodiumScore would round up.
    /// </summary>
    [Theory]
    [InlineData("4 4 4 3", true, 3)]
    [InlineData("4 4 4 3", false, 15)]
    public void TheTimelinesTotalDropsTheRemainder(string votes, bool tutorialCompleted, int score) =>
        Assert.Equal(score, TimelineController.TimelineScore(Votes(votes), tutorialCompleted));

    /// <summary>
    /// With a score of 4, only the 5 among 5 4 3 2 is higher, giving rank 2; equal ratings do not
    /// push her back, and no ratings give rank 1.
    /// </summary>
    [Theory]
    [InlineData(4, "5 4 3 2", 2)]
    [InlineData(5, "5 5 5 5", 1)]
    [InlineData(1, "2 3 4 5", 5)]
    [InlineData(3, "", 1)]
    public void ThePlayerRanksBehindOnlyTheRivalsThatSheRatedHigherThanHerScore(int playerScore, string ratings, int rank)
    {
        var podium = PodiumFixture.Controller();
        foreach (var rating in ratings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var actor = PodiumFixture.Actor("Rival");
            actor.OnPlayerVoted += podium.OnPlayerVoted;
            podium.OnPlayerVoted(int.Parse(rating), actor);
        }

        // CalculateRank counts from zero, hence the added one.
        Assert.Equal(rank, podium.CalculateRank(playerScore) + 1);

        // The ratings are forgotten with the rank.
        Assert.Equal(1, podium.CalculateRank(playerScore) + 1);
    }

    [Fact]
    public void TheChairPathEndsOnTheChairItself()
    {
        var actor = PodiumFixture.Actor("Rival");
        var chair = new Node("Chair").At(2f, 0.4f, 5f);
        // The chair is passed apart from the chair path, and SetData appends its position as the
        // last point.
        actor.SetData([new Node("A").At(0f, 0f, 1f), new Node("B").At(0f, 0.4f, 3f)], [new Node("C").At(0.5f, 0.4f, 4f)], chair, PodiumFixture.Controller());

        Assert.Equal([new Vector3(0f, 0f, 1f), new Vector3(0f, 0.4f, 3f)], actor.VotePath);
        Assert.Equal([new Vector3(0.5f, 0.4f, 4f), chair.Position], actor.ChairPath);
        Assert.True(actor.TransformAnimator.OnPodium);
    }

    /// <summary>
    /// Needs at least one vote: an empty text would split into one empty piece, which int.Parse
    /// rejects.
    /// </summary>
    private static List<PlayerPoints> Votes(string votes) =>
        [.. votes.Split(' ').Select((vote, i) => new PlayerPoints($"Rival{i}", int.Parse(vote), false))];
}
