/*
 * Feeds Reorder compact entries such as "A5", a one-letter name and a score, and checks that
 * higher scores come first and the player "P" leads those tied with her.
 */
namespace Glamora.Tests.Game.Competition;

public class LeaderboardTests
{
    [Theory]
    [InlineData("A5 B5 P5", "P B A")]
    [InlineData("A7 P5 B5", "A P B")]
    [InlineData("A3 P9 B3", "P A B")]
    [InlineData("A4 B6", "B A")]
    public void StandingsGoBestFirstWithThePlayerAheadOfHerEquals(string scores, string order)
    {
        var entries = scores.Split(' ').Select(entry => new LeaderboardEntry(entry[..1], int.Parse(entry[1..]), entry[..1]));
        var sorted = LeaderboardController.Reorder(entries, "P");
        Assert.Equal(order, string.Join(' ', sorted.Select(entry => entry.Id)));
    }
}
