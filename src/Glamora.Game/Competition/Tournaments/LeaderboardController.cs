/*
 * Keeps two lists of standings: a live one, which SetScore changes and sorts again through
 * Reorder, and a snapshot, which stays as it was taken. The start of a game fills both from the
 * saved player data, unless either already holds rows, and the end of a tournament empties both.
 * The player is known by the character id in the current level, so without a level she has no id
 * here.
 */
namespace Glamora.Game.Competition.Tournaments;

/// <summary>The standings of the running tournament, best first, with the player ahead of equal scores.</summary>
public sealed class LeaderboardController : SingletonBehaviour<LeaderboardController>
{
    private const string PlayerName = "YOU";

    private readonly List<LeaderboardEntry> _cachedLeaderboardEntries = [];
    private List<LeaderboardEntry> _currentLeaderboardEntries = [];

    private static string? PlayerId => GameController.Instance.CurrentLevel?.PlayerBehaviour.CharacterId;

    /// <summary>Sorts by score, keeping the order of equals, except that the player changes places with the first of hers.</summary>
    public static List<LeaderboardEntry> Reorder(IEnumerable<LeaderboardEntry> entries, string? playerId)
    {
        // OrderByDescending is stable, which List.Sort is not, so equal scores keep their order.
        List<LeaderboardEntry> sorted = [.. entries.OrderByDescending(entry => entry.Score)];
        int player = sorted.FindIndex(entry => entry.Id == playerId);
        if (player >= 0)
        {
            // With A 50, B 30, C 30 and the player 30, she changes places with B: A, player, C, B.
            // If she already leads her equals, both indexes are the same and nothing moves.
            int first = sorted.FindIndex(entry => entry.Score == sorted[player].Score);
            (sorted[first], sorted[player]) = (sorted[player], sorted[first]);
        }

        return sorted;
    }

    public void SetScore(string id, int score)
    {
        LeaderboardEntry? entry = GetEntryById(id);
        if (entry is null)
        {
            // An id without a row gets one only while a standard level runs; otherwise the score
            // is dropped.
            if (!GameController.Instance.TryGetCurrentLevel(out StandardLevelBehaviour? level))
            {
                return;
            }

            OpponentBehaviour? opponent = level.OpponentBehaviours.Find(opponent => opponent.CharacterId == id);
            entry = new LeaderboardEntry(id, score, opponent?.BasicInfo.Name ?? PlayerName);
            _currentLeaderboardEntries.Add(entry);
        }

        entry.SetScore(score);
        _currentLeaderboardEntries = Reorder(_currentLeaderboardEntries, PlayerId);
    }

    /// <summary>The standings as they were when the game started; the live ones if there were none.</summary>
    public IReadOnlyList<LeaderboardEntry> GetCachedLeaderboardEntries() =>
        _cachedLeaderboardEntries.Count > 0 ? _cachedLeaderboardEntries : _currentLeaderboardEntries;

    public LeaderboardEntry? GetEntryById(string id) => _currentLeaderboardEntries.Find(entry => entry.Id == id);

    public void FillRandomScores(int min, int max)
    {
        // OfType drops null, so without a current level only the opponents get a score.
        foreach (string id in PlayerData.Instance.OpponentBasicInfos.Select(info => info.Id).Append(PlayerId).OfType<string>())
        {
            SetScore(id, Rng.Range(min, max));
        }
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        GameController.GameStarted += GameControllerOnGameStarted;
        TournamentController.TournamentEnded += TournamentControllerOnTournamentEnded;
    }

    protected override void OnDestroyed()
    {
        GameController.GameStarted -= GameControllerOnGameStarted;
        TournamentController.TournamentEnded -= TournamentControllerOnTournamentEnded;
    }

    private void GameControllerOnGameStarted()
    {
        PlayerData player = PlayerData.Instance;
        // A second start within the same tournament stops here; otherwise the rows would be added
        // twice.
        if (player.OpponentBasicInfos.Count == 0 || _currentLeaderboardEntries.Count > 0 || _cachedLeaderboardEntries.Count > 0)
        {
            return;
        }

        foreach (OpponentBasicInfo info in player.OpponentBasicInfos)
        {
            _currentLeaderboardEntries.Add(new LeaderboardEntry(info.Id ?? "", info.Score, info.Name ?? ""));
        }

        _currentLeaderboardEntries.Add(new LeaderboardEntry(PlayerId ?? "", player.PlayerBasicInfo.Score, PlayerName));
        // The snapshot holds copies, since SetScore changes entries in place and a shared one
        // would carry the new score into it.
        _cachedLeaderboardEntries.AddRange(_currentLeaderboardEntries.Select(entry => new LeaderboardEntry(entry)));
    }

    private void TournamentControllerOnTournamentEnded()
    {
        _currentLeaderboardEntries.Clear();
        _cachedLeaderboardEntries.Clear();
    }
}
