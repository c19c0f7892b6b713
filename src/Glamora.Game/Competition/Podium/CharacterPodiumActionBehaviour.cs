namespace Glamora.Game.Competition.Podium;

/// <summary>
/// One character's part of the podium: she walks to the vote spot, is rated there (a rival) or hears the votes (the
/// player), reacts, and walks to her chair while the next one comes on. The podium's controller says when.
/// </summary>
public sealed class CharacterPodiumActionBehaviour : Component
{
    /// <summary>The places of the seated pose and of the sign in every character's clip list.</summary>
    public const int SeatedIndex = 8;

    public const int ShowingSignIndex = 10;

    public const string PlayerWalkingBlocker = "PlayerWalking";
    public const string ScoringTutorialBlocker = "ScoringTutorial";

    private const float CrossFadeSeconds = 0.1f;
    private const float TurnToPathSeconds = 0.25f;
    private const float TurnToChairSeconds = 1f;

    /// <summary>Seconds that a rated rival reacts before she walks to her chair.</summary>
    private const float ReactionSeconds = 2f;

    private readonly List<Vector3> _path = [];
    private readonly List<Vector3> _path2 = [];
    private Node? _chair;
    private PodiumAnimationSequenceController? _podiumAnimationSequenceController;
    private CharacterBase? _characterBase;
    private TutorialStep? _scoringTutorial;

    public static event Action PlayerGoingToVote = static () => { };

    public static event Action OpponentArrivedVoteDestination = static () => { };

    /// <summary>The player has rated this rival: her stars and this actor.</summary>
    public event Action<int, CharacterPodiumActionBehaviour> OnPlayerVoted = static (_, _) => { };

    public required TransformAnimator TransformAnimator { get; init; }

    /// <summary>Walking speed on the podium, in units a second.</summary>
    public required float PodiumSpeed { get; init; }

    /// <summary>She sits on her chair.</summary>
    public bool CompleteCondition { get; private set; }

    /// <summary>The character that this actor moves, once the podium has handed out its data.</summary>
    public CharacterBase? Character => _characterBase;

    public IReadOnlyList<Vector3> VotePath => _path;

    /// <summary>The way to her chair, which ends on the chair.</summary>
    public IReadOnlyList<Vector3> ChairPath => _path2;

    private bool IsPlayer =>
        _characterBase is not null && GameController.Instance.CurrentLevel is { } level && _characterBase.CharacterId == level.PlayerBehaviour.CharacterId;

    public void SetData(IReadOnlyList<Node> path1, IReadOnlyList<Node> path2, Node chair, PodiumAnimationSequenceController controller)
    {
        _characterBase = Node.Get<CharacterBase>();
        foreach (var point in path1)
            _path.Add(point.Position);
        foreach (var point in path2)
            _path2.Add(point.Position);
        _chair = chair;
        _path2.Add(chair.Position);
        _podiumAnimationSequenceController = controller;
        TransformAnimator.OnPodium = true;
    }

    public void GoToVotePath()
    {
        if (IsPlayer)
        {
#if ADS_IN_GAME
            InterstitialChestController.Instance.AddBlocker(PlayerWalkingBlocker);
#endif
            PlayerGoingToVote();
            SoundManager.Instance.PlaySimpleSound(OneShotSoundType.CheeringForPlayer);
        }
        else
        {
            SoundManager.Instance.PlaySimpleSound(OneShotSoundType.CheeringForRivals);
        }

        Walk(_path, WaitAndVote);
    }

    /// <summary>She has reached the vote spot.</summary>
    public void WaitAndVote()
    {
        Wait();
        if (_characterBase is not OpponentBehaviour opponent)
        {
            _podiumAnimationSequenceController?.StartRoutine(_podiumAnimationSequenceController.VotePlayer());
            return;
        }

        opponent.ToggleNameText(false);
        opponent.ToggleVoted(true);
        OpponentArrivedVoteDestination();
#if ADS_IN_GAME
        InterstitialChestController.Instance.AddBlocker(ScoringTutorialBlocker);
#endif
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.OpponentWalkFinished, true);

        _scoringTutorial = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.ScoringTutorial);
        if (_scoringTutorial is null or { IsComplete: true })
            OpenRatingPopup();
        else
            _scoringTutorial.OnProgressEvent += OnScoringTutorialProgressed;
    }

    public void GoToVoteChair()
    {
        if (_path2.Count == 0)
            return;

        Node.TweenLookAt(_path2[0], TurnToPathSeconds, yawOnly: true).Then(() =>
        {
            TransformAnimator.CrossFadePodium(_characterBase?.CurrentWalkAnimName ?? AnimationNames.Run, CrossFadeSeconds);
            _podiumAnimationSequenceController?.NextOpponent();
            Walk(_path2, Sit);
        });
    }

    public void Sit()
    {
        if (_chair is not null)
            Node.TweenLookAt(Node.Position + _chair.Forward, TurnToChairSeconds, yawOnly: true);
        TransformAnimator.CrossFadePodium(TransformAnimator.Animations[SeatedIndex].AnimationName, CrossFadeSeconds);
        CompleteCondition = true;
        TransformAnimator.OnPodium = false;
    }

    /// <summary>Stands still in her current idle pose.</summary>
    public void Wait() => TransformAnimator.CrossFadePodium(_characterBase?.CurrentIdleAnimName ?? AnimationNames.Idle, CrossFadeSeconds);

    protected override void OnDestroyed() => _scoringTutorial?.OnProgressEvent -= OnScoringTutorialProgressed;

    private void Walk(List<Vector3> path, Action arrived)
    {
        TransformAnimator.CrossFadePodium(_characterBase?.CurrentWalkAnimName ?? AnimationNames.Run, CrossFadeSeconds);
        Node.TweenPath(path, PodiumSpeed, faceAlong: true).AtSpeed().Eased(Ease.Linear).Then(arrived);
    }

    private void OnScoringTutorialProgressed()
    {
        _scoringTutorial?.OnProgressEvent -= OnScoringTutorialProgressed;
        OpenRatingPopup();
    }

    private void OpenRatingPopup()
    {
#if ADS_IN_GAME
        InterstitialChestController.Instance.RemoveBlocker(ScoringTutorialBlocker);
#endif
        RegisterRatingPopup();
    }

    private void RegisterRatingPopup() => Nav.Popup.Register(new ScoringPopupParams(
        GameContentTypes.ScoringPopup, _characterBase!.CharacterId, OnRated, NavigationType.Queue, forceShow: false, showBackgroundImage: true));

    /// <summary>The player picked her stars for this rival: she reacts, and 2 s later walks to her chair.</summary>
    public void OnRated(int score, int calculatedPoints)
    {
        OnPlayerVoted(score, this);
        if (_characterBase is { } character)
            character.Reaction.React(score, calculatedPoints, ReactionSeconds, GoToVoteChair);
    }
}
