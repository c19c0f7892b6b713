namespace Glamora.Game.Debug.Template.League;

/// <summary>
/// The template's league table: the player climbs a random number of places after every level until first place, then
/// enters the next league in last place. Only her league and place are stored.
/// </summary>
public sealed class LeaderboardTableElement : Component
{
    public const float PlayerElementMoveMinTime = 0.5f;
    public const float PlayerElementMoveMaxTime = 2f;
    public const string LeagueSuffix = " LEAGUE";

    /// <summary>Climbs of this many places or more take the longest time.</summary>
    private const int LongestClimb = 20;

    private int _playerCurrentPosition;
    private int _progressAmount;
    private int _currentLeagueDataIndex;
    private LeagueData? _currentLeagueData;

    public event Action? ProgressUpdateCompleted;

    public required LeaderboardCompetitorsFrame CompetitorsFrame { get; init; }

    /// <summary>One cup per league, in league order.</summary>
    public required IReadOnlyList<LeaderboardLeagueIndicatorElement> LeagueIndicatorElements { get; init; }

    public required Text LeagueIndicatorText { get; init; }

    /// <summary>The leagues in order; at least one.</summary>
    public required IReadOnlyList<LeagueData> LeagueData { get; init; }

    public int PlayerCurrentPosition => _playerCurrentPosition;

    public int ProgressAmount => _progressAmount;

    public LeagueData? CurrentLeagueData => _currentLeagueData;

    /// <summary>The time of a climb: half a second for one place, two for twenty or more, evenly between.</summary>
    public static float GetMovementTime(int progress) =>
        PlayerElementMoveMinTime + ((PlayerElementMoveMaxTime - PlayerElementMoveMinTime) * (Math.Clamp(progress, 1, LongestClimb) - 1) / (LongestClimb - 1));

    /// <summary>A store that has never held the league starts in the first league, in its last place.</summary>
    public void Initialize()
    {
        if (PlayerStats.HasStat(StatKeys.LeaderboardLeagueTypeIndex))
            return;
        PlayerData.Instance.LeaderboardLeagueIndex = 0;
        PlayerData.Instance.LeaderboardPosition = LeagueData[0].PlayerCount;
    }

    public void UpdateLeaderboard()
    {
        var player = PlayerData.Instance;
        _playerCurrentPosition = player.LeaderboardPosition;
        _currentLeagueDataIndex = player.LeaderboardLeagueIndex;
        if (_playerCurrentPosition == 1 && !IsLeaderboardCompleted())
            SetNextLeague();

        _currentLeagueData = LeagueData[_currentLeagueDataIndex];
        SetLeague();

        var progress = Rng.Range(_currentLeagueData.MINProgressAmount, _currentLeagueData.MAXProgressAmount + 1);
        if (_playerCurrentPosition - progress < 2)
            progress = _playerCurrentPosition - 1;
        _progressAmount = progress;
        CompetitorsFrame.UpdateProgress(_playerCurrentPosition, GetMovementTime(progress), progress);
    }

    public void PlayUpdateAnimation(Action? onUpdateAnimationComplete)
    {
        if (IsLeaderboardCompleted())
        {
            onUpdateAnimationComplete?.Invoke();
            return;
        }

        _playerCurrentPosition -= _progressAmount;
        PlayerData.Instance.LeaderboardPosition = _playerCurrentPosition;
        CompetitorsFrame.OrderingCompleted += OnOrderingCompleted;
        CompetitorsFrame.ReorderCompetitors(onUpdateAnimationComplete);
    }

    public void Reset() => CompetitorsFrame.Reset();

    /// <summary>First place in the last league: nothing is left to climb.</summary>
    private bool IsLeaderboardCompleted() =>
        PlayerData.Instance.LeaderboardLeagueIndex + 1 == LeagueData.Count && _playerCurrentPosition == 1;

    /// <summary>The player enters the next league in its last place; that place is stored only after her first climb there.</summary>
    private void SetNextLeague()
    {
        PlayerData.Instance.LeaderboardLeagueIndex++;
        _currentLeagueDataIndex = PlayerData.Instance.LeaderboardLeagueIndex;
        _currentLeagueData = LeagueData[_currentLeagueDataIndex];
        _playerCurrentPosition = _currentLeagueData.PlayerCount;
    }

    private void SetLeague()
    {
        for (var index = 0; index < LeagueIndicatorElements.Count; index++)
        {
            var state = index < _currentLeagueDataIndex ? LeagueIndicatorState.Passed
                : index == _currentLeagueDataIndex ? LeagueIndicatorState.Current
                : LeagueIndicatorState.Locked;
            LeagueIndicatorElements[index].SetState(state);
            if (state == LeagueIndicatorState.Current)
                SetLeagueName(LeagueData[index].LeagueName);
        }
    }

    private void SetLeagueName(string leagueName) => LeagueIndicatorText.Value = leagueName + LeagueSuffix;

    private void OnOrderingCompleted()
    {
        CompetitorsFrame.OrderingCompleted -= OnOrderingCompleted;
        ProgressUpdateCompleted?.Invoke();
    }
}
