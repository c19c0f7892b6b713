/*
 * Checks a league table in which the player climbs places and moves up through leagues.
 * UpdateLeaderboard prepares the league, the shown position and the climb, and PlayUpdateAnimation
 * then stores the new place and moves the rows, so the two are called in that order. League index
 * and position live in PlayerData.Instance, while the frame of rows decides which row stands for
 * the player.
 */
using Glamora.Content.Debug.Template;
using Glamora.Game.Debug.Template.League;

namespace Glamora.Tests.Game.Debug;

public sealed class LeagueTableTests
{
    private static LeaderboardTableElement Table(params LeagueData[] leagues)
    {
        // The table works on the stored league and position, so the stats are initialized before
        // it is built.
        PlayerStats.Initialize(PlayerData.Stats);
        var table = LeagueTableScreen.Build(leagues);
        TestWorld.Spawn(table);
        TestWorld.Frames();
        return table;
    }

    private static LeagueData League(string name, int size, int min, int max) =>
        new() { LeagueName = name, PlayerCount = size, MINProgressAmount = min, MAXProgressAmount = max };

    [IsolatedFact]
    public void A_new_player_enters_the_first_league_last_and_climbs_by_its_range()
    {
        var table = Table(League("BRONZE", 50, 3, 6), League("SILVER", 80, 3, 6));
        var climbed = false;
        table.ProgressUpdateCompleted += () => climbed = true;

        table.Initialize();
        table.UpdateLeaderboard();
        Assert.Equal((0, 50), (PlayerData.Instance.LeaderboardLeagueIndex, table.PlayerCurrentPosition));
        Assert.Equal("BRONZE LEAGUE", table.LeagueIndicatorText.Value);
        Assert.Equal([LeagueIndicatorState.Current, LeagueIndicatorState.Locked], table.LeagueIndicatorElements.Select(cup => cup.State));

        table.PlayUpdateAnimation(null);
        // The new place is stored as soon as the animation starts: a climb of 3 to 6 from 50 gives
        // 44 to 47. The row's text is compared after the movement has ended.
        Assert.InRange(PlayerData.Instance.LeaderboardPosition, 44, 47);
        TestWorld.Seconds(4);
        Assert.True(climbed);
        Assert.Equal("#" + PlayerData.Instance.LeaderboardPosition, table.CompetitorsFrame.PlayerElement!.PlayerPositionText.Value);
    }

    [IsolatedFact]
    public void A_climb_stops_at_first_place_and_the_next_update_opens_the_next_league()
    {
        // Equal bounds fix the drawn climb at 6. From place 4 just 3 places remain, so
        // ProgressAmount is cut to 3.
        var table = Table(League("BRONZE", 50, 6, 6), League("SILVER", 80, 3, 6));
        PlayerData.Instance.LeaderboardLeagueIndex = 0;
        PlayerData.Instance.LeaderboardPosition = 4;

        table.UpdateLeaderboard();
        Assert.Equal(3, table.ProgressAmount);
        // The climb ends with no place left above her, so the second row, index 1, is the
        // player's.
        Assert.Same(table.CompetitorsFrame.CompetitorElements[1], table.CompetitorsFrame.PlayerElement);
        table.PlayUpdateAnimation(null);
        Assert.Equal(1, PlayerData.Instance.LeaderboardPosition);
        TestWorld.Seconds(3);

        table.UpdateLeaderboard();
        Assert.Equal((1, 80), (PlayerData.Instance.LeaderboardLeagueIndex, table.PlayerCurrentPosition));
        Assert.Equal("SILVER LEAGUE", table.LeagueIndicatorText.Value);
        // The table shows her at 80 in the new league, but the stored position stays 1 until an
        // animation has been played.
        Assert.Equal(1, PlayerData.Instance.LeaderboardPosition);
    }

    [IsolatedFact]
    public void First_place_of_the_last_league_stays_put()
    {
        var table = Table(League("BRONZE", 50, 3, 6));
        PlayerData.Instance.LeaderboardLeagueIndex = 0;
        PlayerData.Instance.LeaderboardPosition = 1;
        var done = false;

        table.UpdateLeaderboard();
        table.PlayUpdateAnimation(() => done = true);

        // With no climb to show, the callback runs within the call, without a frame passing.
        Assert.True(done);
        Assert.Equal((0, 0, 1), (table.ProgressAmount, PlayerData.Instance.LeaderboardLeagueIndex, PlayerData.Instance.LeaderboardPosition));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(10, 1.2105f)]
    [InlineData(20, 2f)]
    [InlineData(35, 2f)]
    public void A_longer_climb_takes_longer_up_to_two_seconds(int climb, float seconds) =>
        Assert.Equal(seconds, LeaderboardTableElement.GetMovementTime(climb), 3);

    /// <summary>The player's row is the second until two places are left above her, then the third; gold only at the top.</summary>
    [IsolatedTheory]
    [InlineData(6, 5, 1, true)]
    [InlineData(6, 4, 1, false)]
    [InlineData(9, 6, 2, false)]
    public void The_players_row_and_frame_follow_her_new_place(int from, int climb, int row, bool gold)
    {
        var table = Table(League("BRONZE", 50, 3, 6));
        var frame = table.CompetitorsFrame;

        // The row follows from the place she ends at: 6 - 5 = 1 and 6 - 4 = 2 give row 1, while 9
        // - 6 = 3 leaves two places above and gives row 2.
        frame.UpdateProgress(from, 1f, climb);

        var player = frame.CompetitorElements[row];
        Assert.Same(player, frame.PlayerElement);
        // The row is chosen by the new place but starts out labelled with the old one.
        Assert.Equal(from, player.Position);
        Assert.Equal(gold, player.OuterFrame.Sprite == player.OuterFrameForFirstPosition);
        Assert.All(frame.CompetitorElements.Where(other => other != player), other => Assert.False(other.OuterFrame.Node.Active));
    }

    [IsolatedFact]
    public void Rows_that_a_long_climb_passes_are_moved_one_place_further()
    {
        var frame = Table(League("BRONZE", 50, 3, 6)).CompetitorsFrame;

        // Climbs from 9 to 2, more places than the frame has rows, so rows are reused on the way.
        // The margins below are those of rows 0 to 4, in order.
        frame.UpdateProgress(9, 1f, 7);

        Assert.Equal([1, 1, 0, 0, 1], Enumerable.Range(0, 5).Select(frame.GetCompetitorCycleMarginToPlayer));
    }
}
