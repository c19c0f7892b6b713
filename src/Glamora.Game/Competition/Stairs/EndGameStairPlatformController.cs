namespace Glamora.Game.Competition.Stairs;

/// <summary>
/// The race up the stairs after every podium: each racer climbs from the step of her score before this stage by the
/// points of this stage. The first to the top wins the tournament and it pays out; otherwise the player may buy more
/// steps with a video, and the stage ends.
/// </summary>
public sealed class EndGameStairPlatformController : SingletonBehaviour<EndGameStairPlatformController>, IStairRace
{
    public const float StairRunStartDelay = 3f;

    private const float WinnerCamDelay = 2f;
    private const float CupCamSeconds = 0.5f;
    private const float EarningsDelay = 2.5f;
    private const float NoWinnerDelay = 2f;
    private const float RunAgainDelay = 0.5f;

    private readonly List<float> _zPositions = [];
    private readonly List<int> _placeOrder = [];
    private DirectionalLight? _directionalLight;
    private int _finisherCounter;
    private bool _listensToContinue;

    /// <summary>Before the race is built; the HUD and the podium's looks step aside.</summary>
    public static event Action StairSequenceStarting = static () => { };

    /// <summary>The camera intro is over and the runs are about to start.</summary>
    public static event Action RunningStarted = static () => { };

    /// <summary>Every racer has finished her run and nobody has reached the top.</summary>
    public static event Action CurrentRunningFinished = static () => { };

    /// <summary>The race is settled: whether someone reached the top, whether it was the player, and seconds to wait.</summary>
    public static event Action<bool, bool, float> RunningFinished = static (_, _, _) => { };

    /// <summary>The figures, one per racer, in stair order from left to right.</summary>
    public required IReadOnlyList<EndGameCharacterBehaviour> Characters { get; init; }

    /// <summary>Follows the winner.</summary>
    public required VirtualCamera WinnerCam { get; init; }

    /// <summary>Follows the player while the race runs.</summary>
    public required VirtualCamera PlayerCam { get; init; }

    /// <summary>Step i of a flight lies at −i times this from the flight's foot, so the flights rise towards smaller z.</summary>
    public required Vector3 PositionOffset { get; init; }

    /// <summary>The board at the top that names the league.</summary>
    public required ScreenBehaviour Screen { get; init; }

    /// <summary>One cup on the stand at the top per league, in league order.</summary>
    public required IReadOnlyList<Node> Cups { get; init; }

    public required Vector3 WinnerCamOffset { get; init; }

    /// <summary>The turn that the scene's light takes while the race runs.</summary>
    public required Node DirectionLightTransform { get; init; }

    /// <summary>The sky that the race is seen against; the store's is put back when the next level loads.</summary>
    public Sky? RaceSky { get; init; }

    /// <summary>Someone has reached the top step.</summary>
    public bool FinishedWithWon { get; private set; }

    public EndGameCharacterBehaviour? Winner { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private static string? PlayerId => GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour.CharacterId;

    /// <summary>Builds the race, at once for a delay of 0, else after that many real seconds behind a crossfade.</summary>
    public void Initialize(List<PointsData> pointsData, float delay)
    {
        StairSequenceStarting();
        Screen.UpdateScreen();
        if (!_listensToContinue)
        {
            LevelBehaviour.Continued += LevelBehaviourOnContinued;
            _listensToContinue = true;
        }

        CameraController.InstanceOrNull?.ChangeTransitionDuration(0f);
        List<PointsData> records = StairRaceOrder.Arrange(pointsData, PlayerId);
        if (delay < 0.001f)
        {
            InitializeExt(records);
            return;
        }

        CoroutineController.DoAfterGivenTime(delay, () =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            if (CrossfadeBehaviour.InstanceOrNull is { } crossfade)
            {
                crossfade.BeginTransition(() =>
                {
                    InitializeExt(records);
                    crossfade.EndTransition();
                });
            }
            else
            {
                InitializeExt(records);
            }
        });
    }

    public void ApplyCharacterFinishRunning()
    {
        _finisherCounter++;
        if (_finisherCounter >= Characters.Count && !FinishedWithWon)
        {
            CurrentRunningFinished();
            SetPlaceTexts();
            _finisherCounter = 0;
        }
    }

    public void ApplyWin()
    {
        if (FinishedWithWon)
        {
            return;
        }

        FinishedWithWon = true;
        EndGameCharacterBehaviour? winner = GetFirst();
        Winner = winner;
        SetPlaceTexts();
        foreach (EndGameCharacterBehaviour character in Characters)
        {
            if (character != winner)
            {
                character.ApplyLose();
            }
        }

        _finisherCounter = 0;
        PlayerCam.Follow = null;
        PlayerCam.LookAt = null;
        if (winner is not null)
        {
            WinnerCam.Follow = winner.Node;
            WinnerCam.LookAt = winner.Node;
            winner.PlayVictoryAnimation();
        }

        CoroutineController.DoAfterGivenTime(WinnerCamDelay, () =>
        {
            if (this.IsAlive())
            {
                CameraController.InstanceOrNull?.ChangeCamera(CameraType.WinnerCam);
                WinnerCam.FollowOffset = WinnerCamOffset;
            }
        });

        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.TournamentEnded, true);
        StartRoutine(WinRoutine(winner));
    }

    /// <summary>Every place label, from the figures' heights up the stairs.</summary>
    public void SetPlaceTexts()
    {
        RankPlaces();
        for (int i = 0; i < _placeOrder.Count; i++)
        {
            Characters[_placeOrder[i]].SetPlace(i + 1);
        }
    }

    /// <summary>The video paid off: the player turns round, goes back to her old step and climbs the extra steps.</summary>
    public void ApplyMoreStepsToPlayer(int extraSteps)
    {
        Player.PlayerBasicInfo.Score += extraSteps;
        if (GetPlayer() is { } player)
        {
            player.RotateAndSetIdle(180f);
            player.MoveToTotalScore(RunAgainDelay, true);
        }
    }

    /// <summary>Nobody won: the stage ends, unless the player's extra steps took her to the top meanwhile.</summary>
    public void ApplyRewardedResult()
    {
        if (!FinishedWithWon)
        {
            ApplyFinish(false, false, NoWinnerDelay);
        }
    }

    public EndGameCharacterBehaviour? GetPlayer()
    {
        foreach (EndGameCharacterBehaviour character in Characters)
        {
            if (character.IsPlayer)
            {
                return character;
            }
        }

        return null;
    }

    /// <summary>The figure furthest up the stairs.</summary>
    public EndGameCharacterBehaviour? GetFirst()
    {
        RankPlaces();
        return _placeOrder.Count > 0 ? Characters[_placeOrder[0]] : null;
    }

    protected override void OnAwake()
    {
    }

    protected override void OnDestroyed()
    {
        if (_listensToContinue)
        {
            LevelBehaviour.Continued -= LevelBehaviourOnContinued;
            _listensToContinue = false;
        }
    }

    private void InitializeExt(List<PointsData> records)
    {
        Node.Active = true;
        int steps = TournamentController.Instance.GetCurrentTournamentInfo().GetStepCount();
        int league = LeagueIndex;
        for (int i = 0; i < Cups.Count; i++)
        {
            Cups[i].Active = i == league;
        }

        Screen.Node.LocalPosition = new Vector3(-PositionOffset.X * steps, steps * StairBehaviour.YOffset, -PositionOffset.Z * steps);
        for (int i = 0; i < Characters.Count && i < records.Count; i++)
        {
            Characters[i].Initialize(records[i].ID, steps, PositionOffset);
        }

        SetPlaceTexts();
        TurnLight();
        if (RaceSky is not null)
        {
            Sky.Current = RaceSky;
        }

        StartRoutine(CameraIntro());
    }

    /// <summary>
    /// The scene's light shines plain white from the race's own side. A light that follows the view is fixed in the world
    /// for the race, since its turn is now given in the world.
    /// </summary>
    private void TurnLight()
    {
        _directionalLight = World.Find<DirectionalLight>();
        if (_directionalLight is null)
        {
            return;
        }

        _directionalLight.Color = Color.White;
        _directionalLight.FollowsView = false;
        _directionalLight.Node.Rotation = DirectionLightTransform.Rotation;
    }

    /// <summary>The first race of a tournament first shows the cup at the top.</summary>
    private IEnumerator<Wait> CameraIntro()
    {
        CameraController? cameras = CameraController.InstanceOrNull;
        if (!Player.FirstStairRunning)
        {
            cameras?.ChangeCamera(CameraType.CupCam);
            yield return Wait.Seconds(CupCamSeconds);
            cameras?.ResetTransitionDuration();
            Player.FirstStairRunning = true;
        }

        RunningStarted();
        cameras?.ChangeTransitionDuration(0f);
        cameras?.ChangeCamera(CameraType.WinPlatformPlayerFollower);
        cameras?.ResetTransitionDuration();
    }

    private IEnumerator<Wait> WinRoutine(EndGameCharacterBehaviour? winner)
    {
        TutorialStep? step = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.TournamentEnd);
        World.Find<MoreStepsButtonElement>(includeInactive: true)?.Hide();
        if (step is not null)
        {
            yield return Wait.Until(() => step.IsComplete);
        }

        bool isPlayerWin = winner is not null && winner.IsPlayer;
        HandleEarnings(isPlayerWin, EarningsDelay);
        ApplyFinish(true, isPlayerWin, EarningsDelay);
        yield return Wait.Seconds(EarningsDelay);
        Nav.Popup?.Close(GameContentTypes.EarningPopup);
    }

    private static int LeagueIndex => Math.Clamp(Player.CurrentTournament - 1, 0, 3);

    private static void HandleEarnings(bool isPlayerWin, float saveDataDelay)
    {
        LeagueInfoDictionary leagues = TournamentController.Instance.LeagueInfoDictionary;
        LeagueInfo league = leagues[Math.Clamp(Player.CurrentTournament, 1, 4)];
        TournamentEarnings earnings = TournamentEarnings.For(league, isPlayerWin);
        Nav.Popup?.Register(new EarningPopupParams(
            GameContentTypes.EarningPopup, earnings.Tickets, earnings.Followers, isPlayerWin, NavigationType.Queue, false, true));

        // Read now: by the time of the pay the tournament's end has cleared the try.
        bool trial = Player.StandardLevelInfo.TryingTheme;
        CoroutineController.DoAfterGivenTime(saveDataDelay, () => PayEarnings(earnings, isPlayerWin, trial));
    }

    private static void PayEarnings(TournamentEarnings earnings, bool isPlayerWin, bool trial)
    {
        PlayerData player = Player;
        player.TicketAmount += earnings.Tickets;
        player.EarnedBonusTickets += earnings.Tickets;
        if (!trial)
        {
            player.PlayerSocialMediaProfile.FollowerCount += earnings.Followers;
        }

        if (isPlayerWin)
        {
            player.PlayerSocialMediaProfile.CupCount += 1;
        }
    }

    /// <summary>The steps that her runs covered, once a stage however often its race is settled.</summary>
    private static void PayStars(EndGameCharacterBehaviour? player)
    {
        StandardLevelInfo stage = Player.StandardLevelInfo;
        if (stage.PaidPhase == StagePhase.WinPlatform)
        {
            return;
        }

        Player.StarAmount += player?.CachedStarAmount() ?? 0;
        stage.PaidPhase = StagePhase.WinPlatform;
    }

    private void ApplyFinish(bool completelyFinished, bool isPlayerWin, float delay)
    {
        EndGameCharacterBehaviour? first = GetFirst();
        EndGameCharacterBehaviour? player = GetPlayer();
        if (first is not null)
        {
            if (first.IsPlayer)
            {
                first.StopMockery();
            }
            else if (player is not null)
            {
                first.StartMockery(player);
            }
        }

        SetPlaceTexts();
        PayStars(player);
        RunningFinished(completelyFinished, isPlayerWin, delay);
        if (_listensToContinue)
        {
            LevelBehaviour.Continued -= LevelBehaviourOnContinued;
            _listensToContinue = false;
        }
    }

    private void RankPlaces()
    {
        _zPositions.Clear();
        foreach (EndGameCharacterBehaviour character in Characters)
        {
            _zPositions.Add(character.ZPos);
        }

        StairRaceOrder.RankByZ(_zPositions, _placeOrder);
    }

    private void LevelBehaviourOnContinued(RoundPauseReason reason)
    {
        CameraController? cameras = CameraController.InstanceOrNull;
        VirtualCamera? follower = cameras?.GetCamera(CameraType.WinPlatformPlayerFollower);
        if (cameras is not null && follower is not null && cameras.ActiveCam != follower)
        {
            cameras.ChangeCamera(CameraType.WinPlatformPlayerFollower);
        }
    }
}
