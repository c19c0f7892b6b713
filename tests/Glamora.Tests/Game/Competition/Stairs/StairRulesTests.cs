/*
 * Checks the arithmetic behind the stair race without running one: the order of the flights, the
 * places and their labels, the spacing of star rows, the steps a racer covers and what a
 * tournament pays. Most of the rules are plain functions of their arguments. The earnings also
 * depend on the current tournament in PlayerData and on a remote setting, so those tests load the
 * player's data first.
 */
namespace Glamora.Tests.Game.Competition.Stairs;

public class StairRulesTests
{
    private static LeagueInfo League(int ticket) => new() { Name = "League", Sprite = Sprite.Drawn((_, _) => { }), StepCount = 12, Ticket = ticket };

    private static PointsData Record(string id) => new(id, new OutfitData(id));

    [Fact]
    public void ThePlayerRunsOnTheThirdFlightAndTheOthersByIdentifierDescending()
    {
        List<PointsData> given = [Record("Opponent1"), Record("Player"), Record("Opponent3"), Record("Opponent2"), Record("Opponent4")];

        List<PointsData> order = StairRaceOrder.Arrange(given, "Player");
        // Added after arranging, so the five names below show that the result is a list of its
        // own.
        given.Add(Record("Late"));

        // The others are sorted from 4 down to 1, and the player is then put at index 2, the
        // middle of five.
        Assert.Equal(["Opponent4", "Opponent3", "Player", "Opponent2", "Opponent1"], order.Select(record => record.ID));
        Assert.Equal(6, given.Count);
    }

    [Fact]
    public void EqualIdentifiersKeepTheirOrder()
    {
        PointsData first = Record("Same"), second = Record("Same");

        Assert.Equal([first, second], StairRaceOrder.Arrange([first, second], "Player"));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(5, "5th")]
    public void PlacesReadAsOrdinals(int place, string text) => Assert.Equal(text, StairRaceOrder.PlaceText(place));

    [Fact]
    public void PlacesGoUpTheStairsAndATieKeepsListOrder()
    {
        List<int> order = [];

        StairRaceOrder.RankByZ([3f, -1f, 3f, -2f, 0.5f], order);

        // The result holds indices, lowest z first: -2 is at index 3, -1 at 1 and 0.5 at 4. The
        // two values of 3 tie and stay as 0, then 2.
        Assert.Equal([3, 1, 4, 0, 2], order);
    }

    /// <summary>
    /// The offset is fromLast minus the whole half of the count. Three stars give -1, 0 and 1; two
    /// give -1 and 0, whose middle lies half a spacing to the left.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -1f)]
    [InlineData(3, 1, 0f)]
    [InlineData(3, 2, 1f)]
    [InlineData(2, 0, -1f)]
    [InlineData(2, 1, 0f)]
    public void StarRowsAreCentredOrHalfASpacingLeft(int count, int fromLast, float x) =>
        Assert.Equal(x, StarRow.LocalX(count, 1f, fromLast), 4);

    /// <summary>
    /// Start and target are capped at the number of steps, but the stars are not: from 8 to 14 on
    /// ten steps she runs 8 to 10 and still gains 6. A total below the last score gains 0, not a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 10, 3, 7, 4)]
    [InlineData(8, 14, 10, 8, 10, 6)]
    [InlineData(0, 0, 10, 0, 0, 0)]
    [InlineData(15, 12, 10, 10, 10, 0)]
    public void ARacerStartsOnHerOldStepAndRunsToHerTotalWithinTheFlight(int last, int score, int steps, int start, int target, int stars)
    {
        var racer = new RacerScore(score, last);

        Assert.Equal((start, target, stars), (racer.StartStep(steps), racer.TargetStep(steps), racer.Gained));
    }

    /// <summary>
    /// A win pays in full and a loss a fifth in whole numbers: 12 tickets give 2.4, paid as 2, and
    /// the 500 followers of tournament 2 give 100.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 12, false, 2, 50)]
    [InlineData(1, 30, false, 6, 50)]
    [InlineData(2, 30, true, 30, 500)]
    [InlineData(2, 30, false, 6, 100)]
    public void ATournamentPaysItsLeaguesTicketsAndFollowersAndAFifthOnALoss(int tournament, int ticket, bool win, int tickets, int followers)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.CurrentTournament = tournament;

        Assert.Equal(new TournamentEarnings(tickets, followers), TournamentEarnings.For(League(ticket), win));
    }

    /// <summary>
    /// One bad entry discards the whole list, and a list that is too short is not used either. The
    /// defaults then apply by tournament: 250 for the first, 500 for the second and 1000 for the
    /// fourth.
    /// </summary>
    [IsolatedTheory]
    [InlineData("250-500", 4, 1000)]
    [InlineData("250-lots-750-1000", 2, 500)]
    [InlineData("", 1, 250)]
    public void AShortOrBrokenRemoteFollowerListPaysTheDefaultOnes(string remote, int tournament, int won)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.CurrentTournament = tournament;
        GameConfig.FollowerCountOnTournamentFinish.Value = remote;

        Assert.Equal(won, TournamentEarnings.For(League(10), true).Followers);
    }
}
