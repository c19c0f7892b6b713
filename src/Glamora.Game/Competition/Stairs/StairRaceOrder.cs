namespace Glamora.Game.Competition.Stairs;

/// <summary>Which racer runs on which flight, and who stands where in the race.</summary>
public static class StairRaceOrder
{
    /// <summary>The player always runs on the third flight, in the middle of the five.</summary>
    public const int PlayerFlight = 2;

    /// <summary>
    /// A copy of the records, by identifier descending, with the player's moved to the third flight. The copy matters:
    /// dressing the figures adds records to the list that the scoring hands over.
    /// </summary>
    public static List<PointsData> Arrange(IReadOnlyList<PointsData> records, string? playerId) =>
        Arrange(records, record => record.ID, playerId);

    /// <summary>The same order for anything that carries a racer's identifier.</summary>
    public static List<T> Arrange<T>(IReadOnlyList<T> racers, Func<T, string> id, string? playerId)
    {
        // OrderByDescending is stable, so equal identifiers keep the order they came in.
        List<T> ordered = [.. racers.OrderByDescending(id, StringComparer.Ordinal)];
        int player = ordered.FindIndex(racer => string.Equals(id(racer), playerId, StringComparison.Ordinal));
        if (player >= 0)
        {
            T entry = ordered[player];
            ordered.RemoveAt(player);
            ordered.Insert(Math.Min(PlayerFlight, ordered.Count), entry);
        }

        return ordered;
    }

    /// <summary>"1st", "2nd", "3rd", "4th", …; nothing for a place below 1.</summary>
    public static string PlaceText(int place) => place switch
    {
        < 1 => "",
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{place}th",
    };

    /// <summary>
    /// Fills <paramref name="order"/> with the indices of <paramref name="zPositions"/> by ascending z, equal ones in list
    /// order: the flights rise towards smaller z, so the first is the one furthest up. Allocates nothing.
    /// </summary>
    public static void RankByZ(IReadOnlyList<float> zPositions, List<int> order)
    {
        order.Clear();
        for (int i = 0; i < zPositions.Count; i++)
        {
            int at = order.Count;
            while (at > 0 && zPositions[order[at - 1]] > zPositions[i])
            {
                at--;
            }

            order.Insert(at, i);
        }
    }
}
