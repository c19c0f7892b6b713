namespace Glamora.Game.Competition.Podium;

/// <summary>
/// The order of the podium: every character walks on in turn, the player rates each rival, the rivals then vote for
/// the player, her total, rank and photo follow, and <see cref="PodiumFinished"/> hands the stage on.
/// </summary>
public sealed class PodiumAnimationSequenceController : Component
{
    /// <summary>Seconds of real time from the start of the sequence to <see cref="PodiumStarted"/>.</summary>
    private const float StartedDelay = 1f;

    /// <summary>Seconds that a rival holds up her sign, and the pauses around the total.</summary>
    private const float SignHold = 1.4f;

    private const float ScoreFlight = 1.5f;
    private const float EndDelay = 0.5f;
    private const float PhotoShown = 2f;
    private const float SeatedCrossFade = 0.1f;

    /// <summary>Game seconds for her walk to settle into her pose on the vote spot, so that the photo does not catch her mid-stride.</summary>
    private const float PoseSettles = 0.3f;

    private readonly List<CharacterPodiumActionBehaviour> _charactersPodiumActionBehaviours = [];
    private readonly List<CharacterPodiumActionBehaviour> _activeCharactersPodiumActionBehaviours = [];
    private readonly List<int> _aiPoints = [];
    private List<PlayerPoints> _playerPoints = [];
    private PlayerBehaviour? _playerBehaviour;
    private CharacterPodiumActionBehaviour? _playerPodiumActionBehaviour;
    private InGamePanel? _inGamePanel;
    private Texture? _snapShot;
    private int _animationQueuePoint;
    private bool _onSeq;

    public static event Action PodiumStarted = static () => { };

    public static event Action PodiumFinished = static () => { };

    /// <summary>The score cards fly to the player's total in this many seconds.</summary>
    public static event Action<float>? MoveToScorePoint;

    public static event Action PlayerVotingStarted = static () => { };

    /// <summary>Where every character stands when the podium begins.</summary>
    public required Node StarterPoint { get; init; }

    /// <summary>From the start to the vote spot.</summary>
    public required IReadOnlyList<Node> Path { get; init; }

    /// <summary>From the vote spot towards the chairs.</summary>
    public required IReadOnlyList<Node> Path2 { get; init; }

    /// <summary>One per podium character, by her place in the active list.</summary>
    public required IReadOnlyList<Node> Chairs { get; init; }

    public required SocialMediaCamBehaviour SocialMediaCam { get; init; }

    /// <summary>Seconds before each rival shows her vote for the player.</summary>
    public required float VoteDuration { get; init; }

    public required IReadOnlyList<Node> PodiumTipTransforms { get; init; }

    /// <summary>The hints' place in the layout that leaves room for the banner.</summary>
    public required Node PodiumTipWithAdsTransform { get; init; }

    /// <summary>True while a sequence runs.</summary>
    public bool IsRunning => _onSeq;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Starts the podium, unless one runs or the level is not a tournament level.</summary>
    public void SetDatas(StandardLevelInfo info)
    {
        if (_onSeq || !GameController.Instance.TryGetCurrentLevel(out StandardLevelBehaviour? level))
            return;

        SoundManager.Instance.ChangeMusic(LoopedSoundType.PodiumMusic);
        _onSeq = true;

        _playerPodiumActionBehaviour = level.PlayerBehaviour.Node.Require<CharacterPodiumActionBehaviour>();
        _charactersPodiumActionBehaviours.Add(_playerPodiumActionBehaviour);
        foreach (var opponent in level.OpponentBehaviours)
            _charactersPodiumActionBehaviours.Add(opponent.Node.Require<CharacterPodiumActionBehaviour>());

        foreach (var cam in level.PodiumCams)
        {
            cam.LookAt = level.StoreController.PodiumTransform;
            cam.Follow = level.StoreController.PodiumTransform;
        }

        SkipToScoringTutorial();

        _playerBehaviour = level.PlayerBehaviour;
        _playerBehaviour.DisableMovement();
        _playerBehaviour.Movement.ToggleCharacterController(false);
        _playerBehaviour.OutfitController.Node.LocalRotation = Quaternion.Identity;

        CameraController.Instance.ChangeCamera(CameraType.PodiumZoom);
        CoroutineController.DoAfterGivenTime(StartedDelay, static () => PodiumStarted());

        _activeCharactersPodiumActionBehaviours.Clear();
        foreach (var actor in _charactersPodiumActionBehaviours)
        {
            if (!actor.Node.ActiveInWorld)
                continue;

            actor.OnPlayerVoted += OnPlayerVoted;
            _activeCharactersPodiumActionBehaviours.Add(actor);
        }

        for (int i = _activeCharactersPodiumActionBehaviours.Count - 1; i >= 0; i--)
        {
            var actor = _activeCharactersPodiumActionBehaviours[i];

            // By her node: the actor learns whose it is only from SetData below.
            if (actor.Node.Get<OpponentBehaviour>() is { } opponent)
            {
                opponent.StateController.SwitchState<AIIdleState>();
                opponent.WearFinalOutfit();
                opponent.DisableMovement();
            }

            actor.SetData(Path, Path2, Chairs[i], this);
            actor.Node.KillTweens();
            actor.Node.Position = StarterPoint.Position;
            actor.Node.Rotation = StarterPoint.Rotation;
        }

        _animationQueuePoint = _activeCharactersPodiumActionBehaviours.Count - 1;
        NextOpponent();
    }

    /// <summary>Sends the next character of the queue onto the vote path; the player walks last.</summary>
    public void NextOpponent()
    {
        if (_animationQueuePoint < 0)
            return;

        _activeCharactersPodiumActionBehaviours[_animationQueuePoint].GoToVotePath();
        _animationQueuePoint--;
    }

    /// <summary>The rivals' votes for the player, her total and the end; run by the player's actor on the vote spot.</summary>
    public IEnumerator<Wait> VotePlayer()
    {
        if (Player.IsTutorialCompleted)
        {
            yield return Wait.Seconds(PoseSettles);
            SocialMediaCam.Node.Active = true;
            yield return Wait.EndOfFrame;
            _snapShot = SocialMediaCam.GetSnapshot();
            SocialMediaCam.Node.Active = false;
        }

        PlayerVotingStarted();

        // The rival who walked just before the player must be seated first.
        if (_activeCharactersPodiumActionBehaviours.Count > 1)
        {
            var last = _activeCharactersPodiumActionBehaviours[1];
            while (!last.CompleteCondition)
                yield return Wait.Seconds(0.5f);
        }

        CameraController.Instance.ChangeCamera(CameraType.PodiumStandart);
        var subcategory = Player.StandardLevelInfo.Subcategory;
        _playerPoints = [.. ScoringManager.Instance.CalculatePlayerPoints(subcategory)];

        foreach (var actor in _activeCharactersPodiumActionBehaviours)
        {
            if (actor.Character is not OpponentBehaviour opponent || FindVote(opponent.CharacterId) is not { } vote)
                continue;

            yield return Wait.Seconds(VoteDuration);
            opponent.SignBehaviour.Initialize(vote.GivenPoint, opponent);
            var animator = opponent.TransformAnimator;
            animator.PlayPodium(animator.Animations[CharacterPodiumActionBehaviour.ShowingSignIndex].AnimationName, -1, false);
            yield return Wait.Seconds(SignHold);
            animator.CrossFadePodium(animator.Animations[CharacterPodiumActionBehaviour.SeatedIndex].AnimationName, SeatedCrossFade);
        }

        yield return Wait.Seconds(SignHold);
        MoveToScorePoint?.Invoke(ScoreFlight);

        yield return Wait.Seconds(SignHold);
        int score = PodiumScore(_playerPoints, Player.IsTutorialCompleted);
        Player.LevelProgressInfo.Score = score;
        _playerBehaviour?.SetScore(score);
        _playerBehaviour?.TotalScoreElement.Initialize(score);

        CoroutineController.DoAfterGivenTime(EndDelay, () => EndSequence(score));
    }

    /// <summary>Keeps the player's rating of one rival.</summary>
    public void OnPlayerVoted(int score, CharacterPodiumActionBehaviour actor)
    {
        actor.OnPlayerVoted -= OnPlayerVoted;
        _aiPoints.Add(score);
    }

    /// <summary>Sends the score cards' numbers to the player's total.</summary>
    public void CenterToPoints(float duration) => MoveToScorePoint?.Invoke(duration);

    /// <summary>In the first game the podium opens on its rating lesson.</summary>
    public void SkipToScoringTutorial()
    {
        if (!Player.IsTutorialCompleted && TutorialManager.InstanceOrNull is { } tutorials
            && tutorials.GetTutorial(TutorialID.ScoringTutorial) is not { IsPlaying: true })
        {
            tutorials.SkipToTutorial(TutorialID.ScoringTutorial);
        }
    }

    /// <summary>The player's place, 0 for the first: a tie with a rival goes to the player. Forgets the ratings.</summary>
    public int CalculateRank(int playerScore)
    {
        _aiPoints.Add(playerScore);
        var sorted = new List<int>(_aiPoints);
        sorted.Sort(static (a, b) => b.CompareTo(a));
        _aiPoints.Clear();
        return sorted.IndexOf(playerScore);
    }

    /// <summary>In the first game the stage scores count at once, since no stair race follows.</summary>
    public void ApplyTutorialScores()
    {
        if (!GameController.Instance.TryGetCurrentLevel(out StandardLevelBehaviour? level))
            return;

        level.PlayerBehaviour.ApplyScore();
        foreach (var opponent in level.OpponentBehaviours)
        {
            if (opponent.Node.ActiveInWorld)
                opponent.ApplyScore();
        }
    }

    /// <summary>Shows the photo of this theme, if one was kept, and finishes the podium 2 s after it opens.</summary>
    public void OpenSnapshotPopup(int rank, int newFollowerCount)
    {
        var stage = Player.StandardLevelInfo;
        var images = Player.PlayerSocialMediaImages;
        int index = images.FindIndex(image => image.Category == stage.CurrentCategory && image.Subcategory == stage.Subcategory);
        if (index < 0)
        {
            Finish();
            return;
        }

        StartRoutine(SnapshotRoutine(images[index], rank, newFollowerCount));
    }

    /// <summary>
    /// The player's podium score from the rivals' votes: after the first game their average rounded up, on the
    /// ratings' 1 to 5 scale; in the first game their plain sum.
    /// </summary>
    public static int PodiumScore(IReadOnlyList<PlayerPoints> votes, bool tutorialCompleted)
    {
        int sum = 0;
        foreach (var vote in votes)
            sum += vote.GivenPoint;
        return tutorialCompleted ? (int)MathF.Ceiling(sum * 0.25f) : sum;
    }

    protected override void OnCreated()
    {
        foreach (var tip in PodiumTipTransforms)
            tip.Position = PodiumTipWithAdsTransform.Position;
        SocialMediaCam.Node.Active = false;
    }

    protected override void OnEnabled()
    {
        TournamentController.RoundEnded += SetDatas;
        _inGamePanel = Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
    }

    protected override void OnDisabled() => TournamentController.RoundEnded -= SetDatas;

    private PlayerPoints? FindVote(string characterId) => _playerPoints.Find(point => point.GiverID == characterId);

    private void EndSequence(int score)
    {
        if (!Player.IsTutorialCompleted)
            ApplyTutorialScores();

        if (Player.IsTutorialCompleted && !Player.StandardLevelInfo.TryingTheme)
        {
            int rank = CalculateRank(score) + 1;
            int followers = Player.StandardLevelInfo.PaidPhase >= StagePhase.Scoring ? PaidFollowers() : PayPhoto(score);
            OpenSnapshotPopup(rank, followers);
            _inGamePanel?.ToggleFakeProfileButton(true);
            _onSeq = false;
            return;
        }

        Finish();
        _onSeq = false;
    }

    /// <summary>Keeps the photo of this theme with the followers that the score earns, and credits them, once a stage.</summary>
    private int PayPhoto(int score)
    {
        int followers = ScoringManager.Instance.CalculateImageFollowerCountByPoint(score);
        if (_snapShot is null)
            return followers;

        SocialMediaCam.SaveSnapshotForSocialMedia(_snapShot, followers);
        Player.StandardLevelInfo.PaidPhase = StagePhase.Scoring;
        return followers;
    }

    /// <summary>What the photo kept for this theme paid, when this stage's podium has been played before a restart.</summary>
    private static int PaidFollowers()
    {
        var stage = Player.StandardLevelInfo;
        var images = Player.PlayerSocialMediaImages;
        int index = images.FindIndex(image => image.Category == stage.CurrentCategory && image.Subcategory == stage.Subcategory);
        return index < 0 ? 0 : images[index].FollowerCount;
    }

    private IEnumerator<Wait> SnapshotRoutine(PlayerSnapshots record, int rank, int followers)
    {
        yield return Wait.Until(static () => Nav.Popup.ActivePopupView is null);
        OpenPhoto(record, rank, followers);
        yield return Wait.Seconds(PhotoShown);
        Finish();
        Nav.Popup.Close(GameContentTypes.SnapshotPopup);
    }

    private static void Finish()
    {
        PodiumFinished();
        InterstitialChestController.InstanceOrNull?.RemoveBlocker(CharacterPodiumActionBehaviour.PlayerWalkingBlocker);
    }

    private static void OpenPhoto(PlayerSnapshots record, int rank, int followers) => Nav.Popup.Register(new SnapshotPopupParams(
        GameContentTypes.SnapshotPopup, record, rank, followers, NavigationType.Queue, forceShow: false, showBackgroundImage: true));
}
