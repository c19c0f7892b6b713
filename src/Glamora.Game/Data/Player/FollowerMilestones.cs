namespace Glamora.Game.Data.Player;

/// <summary>The follower counts that are reported, each once per install.</summary>
public static class FollowerMilestones
{
    private const int Last = 30_000;

    /// <summary>Records the milestone that the count stands at and gives its event name; null when it is nothing new.</summary>
    public static string? Reach(int followerCount, ICollection<int> reached)
    {
        var milestone = followerCount switch
        {
            < 250 => 0,
            < 500 => 250,
            < 1000 => 500,
            < 20_000 => followerCount / 1000 * 1000,
            _ => Math.Min(followerCount / 5000 * 5000, Last),
        };
        if (milestone == 0 || reached.Contains(milestone) || reached.Contains(Last))
            return null;

        reached.Add(milestone);
        return milestone < 1000 ? $"follower{milestone}" : $"follower{milestone / 1000}K";
    }
}
