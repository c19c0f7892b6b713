namespace Glamora.Content.Tables;

/// <summary>
/// The four leagues, one a tournament: each climbs a longer staircase and pays more tickets. Every tournament after the
/// fourth stays in the last league. A stage gives one to five steps, so the staircase alone sets how long a tournament
/// lasts: two to eight stages in the first league, four to twenty in the last.
/// </summary>
public static class LeagueTable
{
    public static LeagueInfoDictionary Build() => new()
    {
        [1] = League("Bronze League", "#e0a16a", "#b86f3b", 8, 3),
        [2] = League("Silver League", "#dfe6f0", "#9aa7ba", 12, 5),
        [3] = League("Gold League", "#ffd95a", "#e2a100", 16, 7),
        [4] = League("Diamond League", "#b9f1ff", "#5cc8ef", 20, 10),
    };

    /// <summary>About how many stages the player's next games take, by game number: the first is the tutorial's one.</summary>
    public static GameStageCountDictionary StageCounts() => new() { [1] = 1, [2] = 3, [3] = 4, [4] = 5 };

    private static LeagueInfo League(string name, string light, string dark, int steps, int tickets) => new()
    {
        Name = name,
        Sprite = Badge(name, light, dark),
        StepCount = steps,
        Ticket = tickets,
    };

    /// <summary>A round badge with a cup, in the league's metal.</summary>
    private static Sprite Badge(string name, string light, string dark) => Sprite.FromSvg(() =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="46" fill="{dark}"/>
          <circle cx="50" cy="50" r="39" fill="{light}"/>
          <path d="M32 28h36v10c0 14-8 22-18 22s-18-8-18-22z" fill="#fff"/>
          <path d="M32 32h-8c0 9 5 14 11 15M68 32h8c0 9-5 14-11 15" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round"/>
          <rect x="45" y="58" width="10" height="10" fill="#fff"/>
          <rect x="36" y="68" width="28" height="8" rx="3" fill="#fff"/>
          <circle cx="50" cy="50" r="46" fill="none" stroke="#fff" stroke-opacity="0.6" stroke-width="3"/>
        </svg>
        """, name);
}
