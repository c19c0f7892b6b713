namespace Glamora.Game.Competition.Podium.Timeline;

/// <summary>
/// A podium played from a timeline: its signals call these operations to take the rivals' votes, raise their signs and
/// show the player's total. The game's own flow only asks whether one is playing.
/// </summary>
public sealed class TimelineController : Component
{
    /// <summary>Seconds of real time from the total to <see cref="PodiumFinished"/>.</summary>
    private const float FinishDelay = 1.5f;

    private readonly Dictionary<string, OpponentBehaviour> _opponentDict = [];
    private TimelinePlayer? _playableDirector;
    private List<PlayerPoints> _playerPoints = [];

    public static event Action PodiumFinished = static () => { };

    public bool IsPlaying => _playableDirector is { IsPlaying: true };

    /// <summary>The votes that the timeline has taken so far.</summary>
    public IReadOnlyList<PlayerPoints> PlayerPoints => _playerPoints;

    public void Play() => _playableDirector?.Play();

    public void Pause() => _playableDirector?.Pause();

    public void OnTriggerPlayerPointsSignalReceiver()
    {
        Pause();
        ScoringManager.Instance.CalculatePlayerPoints();
        _playerPoints = [.. ScoringManager.Instance.CalculatePlayerPoints(PlayerData.Instance.StandardLevelInfo.Subcategory)];
        Play();
    }

    /// <summary>Raises the sign of the rival of this id; one without a vote or without a figure shows nothing.</summary>
    public void OnTriggerSignSignalReceiver(string id)
    {
        var vote = _playerPoints.Find(point => point.GiverID == id);
        if (vote is null || !_opponentDict.TryGetValue(id, out var opponent))
            return;

        opponent.SignBehaviour.Initialize(vote.GivenPoint, opponent);
    }

    public void OnTriggerPlayerSignalReceiver()
    {
        int score = TimelineScore(_playerPoints, PlayerData.Instance.IsTutorialCompleted);

        if (GameController.Instance.CurrentLevel?.PlayerBehaviour is { } player)
        {
            player.SetScore(score + player.GetScore());
            player.TotalScoreElement.Initialize(score);
        }

        Log.Info("Player -> Player Average Point: " + score);
        Tween.Delay(FinishDelay, static () =>
        {
            PodiumFinished();
            PlayerData.Instance.IsTutorialCompleted = true;
        }).InRealTime();
    }

    public void OnTriggerOpponentSignalReceiver(string id)
    {
    }

    public void SkipToScoringTutorial()
    {
        if (!PlayerData.Instance.IsTutorialCompleted && TutorialManager.InstanceOrNull is { } tutorials
            && tutorials.GetTutorial(TutorialID.ScoringTutorial) is not { IsPlaying: true })
        {
            tutorials.SkipToTutorial(TutorialID.ScoringTutorial);
        }
    }

    /// <summary>The timeline's total: after the first game the votes' sum divided by 4, the remainder dropped.</summary>
    public static int TimelineScore(IReadOnlyList<PlayerPoints> votes, bool tutorialCompleted)
    {
        int score = 0;
        foreach (var vote in votes)
            score += vote.GivenPoint;
        return tutorialCompleted ? score / 4 : score;
    }

    protected override void OnCreated() => _playableDirector = Node.Get<TimelinePlayer>();

}
