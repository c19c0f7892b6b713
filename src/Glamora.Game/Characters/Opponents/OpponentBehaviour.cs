namespace Glamora.Game.Characters.Opponents;

#if LOOP
/// <summary>
/// A computer-controlled rival. This file holds her identity, her saved record and how she follows the level;
/// her shopping and her stroll in the start room have files of their own.
/// </summary>
public sealed partial class OpponentBehaviour : AICharacterBase
{
    private const float VipRatio = 40;
    private const int LastLevelWithoutVips = 4;
    private const int MaxVipRolls = 2;

    private static int _vipCount;

    private StoreController _storeController = null!;
    private OutfitSelectionData _outfitSelectionData = null!;
    private OpponentBasicInfo _myInfo;
    private int _myPlayerDataInfoIndex = -1;
    private int _cachedScore;
    private bool _paused;
    private bool _opponentInitialized;
    private bool _hasBeenVoted;
    private Routine? _opponentRenderMovementRoutine;

    public required NamePlateElement NamePlateElement { get; init; }
    public required SignBehaviour SignBehaviour { get; init; }
    public required AgentAvoidance Avoidance { get; init; }
#endif
#if LATER
    public required OpponentEmoteBehaviour OpponentEmoteBehaviour { get; init; }
#endif
#if LOOP

    public OpponentBasicInfo BasicInfo => _myInfo;

    /// <summary>Her picture for the podium's score display, once it has been taken.</summary>
    public Sprite? PodiumRenderer { get; private set; }

    private static bool IsWearingPhase => PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing;
    private static bool InStandardLevel => GameController.Instance.CurrentLevel is StandardLevelBehaviour;

    private bool IsAtStation => StateController.IsInState<AIHairDressState>() || StateController.IsInState<AIMakeUpState>();

    public void Initialize(StoreController storeController, OutfitSelectionData outfitSelectionData)
    {
        Initialize();
        _storeController = storeController;
        _outfitSelectionData = outfitSelectionData;
        _hasBeenVoted = false;
        PodiumRenderer = null;

        OutfitController.Initialize(CharacterId);
        OutfitController.OutfitChanged += OnOutfitChanged;
        OnOutfitChanged();
        Avoidance.Enabled = true;

        LoadRecord();
        PlaceAtSaved(_myInfo.Position, Node);
        ToggleNameText(PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Scoring);
        NamePlateElement.Initialize(NameFlagController.Instance.GetFlagByName(_myInfo.FlagName!), _myInfo.Name!);
#endif
#if LATER
        OpponentEmoteBehaviour.Initialize(_myInfo.IsVIP, VipSign);
#endif
#if LOOP
    }

    public override int GetScore() => _myInfo.Score;

    public override void SetScore(int score)
    {
        _cachedScore = score;
        LeaderboardController.Instance.SetScore(CharacterId, score);
    }

    /// <summary>Adds the stage's score to her record, once.</summary>
    public void ApplyScore()
    {
        _myInfo.SetScore(_myInfo.Score + _cachedScore);
        _cachedScore = 0;
        SaveRecord();
    }

    public void ToggleVoted(bool toggle) => _hasBeenVoted = toggle;

    public void SetPodiumRenderer(Sprite sprite) => PodiumRenderer = sprite;

    public void ToggleNameText(bool toggle)
    {
        NamePlateElement.Node.Active = toggle;
#endif
#if LATER
        if (!toggle)
            OpponentEmoteBehaviour.ToggleElements(false);
#endif
#if LOOP
    }

    /// <summary>Stands her on the spot for her picture, and calls back one physics step later.</summary>
    public void MoveOpponentToSnapshot(Node position, Action? onComplete)
    {
        _opponentRenderMovementRoutine?.Stop();
        _opponentRenderMovementRoutine = StartRoutine(SnapshotRoutine(position, onComplete));
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        TournamentController.RoundStarted += OnRoundStarted;
        TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
        LevelBehaviour.Paused += OnRoundPaused;
        LevelBehaviour.Continued += OnRoundContinued;
        PodiumAnimationSequenceController.PodiumFinished += ApplyScore;
        CabinetBehaviour.Falled += OnCabinetFalled;
        EndGameStairPlatformController.RunningFinished += WinPlatformControllerOnRunningFinished;
        GameController.GameQuit += SaveBasicInfo;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        TournamentController.RoundStarted -= OnRoundStarted;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
        LevelBehaviour.Paused -= OnRoundPaused;
        LevelBehaviour.Continued -= OnRoundContinued;
        PodiumAnimationSequenceController.PodiumFinished -= ApplyScore;
        CabinetBehaviour.Falled -= OnCabinetFalled;
        EndGameStairPlatformController.RunningFinished -= WinPlatformControllerOnRunningFinished;
        GameController.GameQuit -= SaveBasicInfo;
        OutfitController.OutfitChanged -= OnOutfitChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _randomWalkTween?.Kill();
        ForgetVisit();
        SaveBasicInfo();
    }

    private void LoadRecord()
    {
        var records = PlayerData.Instance.OpponentBasicInfos;
        _myPlayerDataInfoIndex = records.FindIndex(record => record.Id == CharacterId);
        if (_myPlayerDataInfoIndex < 0)
        {
            _myInfo = default;
            RollIdentity();
            _myPlayerDataInfoIndex = records.Count;
            records.Add(_myInfo);
            return;
        }

        _myInfo = records[_myPlayerDataInfoIndex];
        if (GameConfig.FakeMultiplayer.Value)
        {
            RollIdentity();
            SaveRecord();
        }
    }

    private void RollIdentity()
    {
        var (flag, name) = NameFlagController.Instance.GetRandomInfo();
        _myInfo.Id = CharacterId;
        _myInfo.Name = name;
        _myInfo.FlagName = flag.Name;
        if (PlayerData.Instance.PlayerLevel > LastLevelWithoutVips && _vipCount < MaxVipRolls)
        {
            _myInfo.IsVIP = Rng.Range(0f, 100f) < VipRatio;
            _vipCount++;
        }
    }

    // The list is cleared when a tournament ends, and must then stay empty.
    private void SaveRecord()
    {
        if (_myPlayerDataInfoIndex >= 0 && _myPlayerDataInfoIndex < PlayerData.Instance.OpponentBasicInfos.Count)
            PlayerData.Instance.OpponentBasicInfos[_myPlayerDataInfoIndex] = _myInfo;
    }

    private void SaveBasicInfo()
    {
        if (!IsWearingPhase || !PathAgent.Enabled)
            return;

        _myInfo.Position = Node.Position.WithY(0);
        SaveRecord();
    }

    private IEnumerator<Wait> SnapshotRoutine(Node spot, Action? onComplete)
    {
        DisableMovement();
        VipSign.Active = false;
        OutfitController.ToggleModel(true);
        _myInfo.Position = spot.Position;
        Node.KillTweens();
        Node.Position = spot.Position;
        Node.Rotation = spot.Rotation;
        yield return Wait.FixedStep;
        onComplete?.Invoke();
    }

    private void OnOutfitChanged()
    {
        ChooseAnimationsForOutfit(StateController.GetState<AIMoveState>()!, StateController.GetState<AIIdleState>()!);
        StateController.SwitchState<AIIdleState>();
    }

    private void OnRoundStarted(StandardLevelInfo info)
    {
        EndRandomWalk();
        StartRoutine(RoundStartRoutine());
    }

    private IEnumerator<Wait> RoundStartRoutine()
    {
        ToggleNameText(true);
        yield return Wait.Until(() => Initialized && ScoringManager.Instance.Initialized);
        yield return Wait.Seconds(0.25f);
        SetFinalOutfit();
        GetOutfit();
        _vipCount = 0;
        VipSign.Active = _myInfo.IsVIP;
        _opponentInitialized = true;
    }

    private void TournamentControllerOnRoundEnded(StandardLevelInfo info)
    {
        ForgetVisit();
        OutfitController.ToggleModel(true);
        if (PlayerData.Instance.PlayedStandardLevelCount == 0)
            return;

        _myInfo.Position = DefaultSpawnPoint.Position;
        VipSign.Active = false;
    }

    private void OnRoundPaused(RoundPauseReason reason)
    {
        ToggleNameText(false);
        _paused = true;
        var linedUpOrPastRound = (InStandardLevel && !IsWearingPhase)
            || (GameConfig.FakeMultiplayer.Value && !FakeMultiplayerController.RoundStarted);
        if (!IsAtStation && !linedUpOrPastRound)
            StateController.SwitchState<AIIdleState>();
    }

    private void OnRoundContinued(RoundPauseReason reason)
    {
        _paused = false;
        var named = (IsWearingPhase && ThemeSelectionController.SelectionEnded)
            || (GameConfig.FakeMultiplayer.Value && !_hasBeenVoted);
        if (InStandardLevel && named)
            ToggleNameText(!GameController.Instance.CurrentLevel!.IsPaused);

        if (_opponentInitialized && !IsAtStation && (!InStandardLevel || IsWearingPhase))
            ResumeShopping();

        if (reason == RoundPauseReason.UsingCabinet)
            OutfitController.ToggleModel(true);
    }

    private void OnCabinetFalled() => OutfitController.ToggleModel(false);

    private void WinPlatformControllerOnRunningFinished(bool won, bool playerWon, float delay)
    {
        _myInfo.Position = DefaultSpawnPoint.Position;
        SaveRecord();
    }
}
#endif
