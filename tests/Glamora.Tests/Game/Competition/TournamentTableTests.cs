/*
 * Pins how the current tournament and a stored override decide a league's followers, its stairs
 * and which league is played. Each test puts its number into the player's data or preferences
 * first and then asks the league or the controller.
 */
namespace Glamora.Tests.Game.Competition;

public class TournamentTableTests
{
    private static LeagueInfo League(string name) => new() { Name = name, Sprite = Sprite.Drawn((_, _) => { }), StepCount = 10, Ticket = 5 };

    /// <summary>
    /// The rows fit 250 times the tournament number, with 0 paid like 1 and 9 paid like 4;
    /// tournament 3 is not covered.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 250)]
    [InlineData(1, 250)]
    [InlineData(2, 500)]
    [InlineData(4, 1000)]
    [InlineData(9, 1000)]
    public void AFinishedTournamentPaysTheFollowersOfItsNumber(int tournament, int followers)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.CurrentTournament = tournament;
        Assert.Equal(followers, League("Any").GetFollower());
    }

    /// <summary>The stored override of the stairs counts where it is sane; a damaged save's huge one would build stairs without end.</summary>
    [IsolatedTheory]
    [InlineData(0, 10)]
    [InlineData(4, 4)]
    [InlineData(100, 100)]
    [InlineData(int.MaxValue, 10)]
    public void TheStoredStepOverrideCountsOnlyWithinReason(int stored, int steps)
    {
        // Stored before Initialize, because that call loads the statistics from the preferences.
        Preferences.SetInt(StatKeys.StepCountForDebug, stored);
        PlayerStats.Initialize(PlayerData.Stats);
        Assert.Equal(steps, League("Any").GetStepCount());
    }

    /// <summary>
    /// Three leagues are set up, so tournament 7 falls back to the entry for 3 instead of failing
    /// on a missing key.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, "Rookie")]
    [InlineData(3, "Star")]
    [InlineData(7, "Star")]
    public void TournamentsPastTheTableStayInItsLastLeague(int tournament, string league)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.CurrentTournament = tournament;
        var controller = TestWorld.Spawn(new TournamentController
        {
            LeagueInfoDictionary = new() { [1] = League("Rookie"), [2] = League("Rising"), [3] = League("Star") },
            GameStageCountDictionary = new() { [1] = 1, [2] = 3 },
        });

        Assert.Equal(league, controller.GetCurrentTournamentInfo().Name);
    }
}
