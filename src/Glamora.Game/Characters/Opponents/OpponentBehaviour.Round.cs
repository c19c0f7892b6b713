/*
 * Ties an opponent to the round through static events. Initialize must come first: it starts her
 * states, dresses her, and places and names her from her record, _myInfo. The round start then
 * waits for scoring, gives her an outfit and sets _opponentInitialized, without which a continued
 * round does not send her shopping. Pauses hide her name and stand her still, except at a station
 * or outside the wearing phase. The end of a round returns her record to the spawn point.
 */
namespace Glamora.Game.Characters.Opponents;

/// <summary>How she follows the round, its pauses and the podium.</summary>
public sealed partial class OpponentBehaviour
{
    private StoreController _storeController = null!;
    private OutfitSelectionData _outfitSelectionData = null!;
    private bool _paused;
    private bool _opponentInitialized;

    public required NamePlateElement NamePlateElement { get; init; }

    /// <summary>The score sign that she raises on the podium.</summary>
    public required Competition.Podium.Scoring.SignBehaviour SignBehaviour { get; init; }
    public required AgentAvoidance Avoidance { get; init; }
    public required OpponentEmoteBehaviour OpponentEmoteBehaviour { get; init; }

    private static bool InStandardLevel => GameController.Instance.CurrentLevel is StandardLevelBehaviour;

    /// <summary>
    /// Leaving either state stops its routine before the seat's OnComplete is called, so pausing
    /// and continuing leave her there.
    /// </summary>
    private bool IsAtStation => StateController.IsInState<AIHairDressState>() || StateController.IsInState<AIMakeUpState>();

    public void Initialize(StoreController storeController, OutfitSelectionData outfitSelectionData)
    {
        // The base start comes first, because OnOutfitChanged below already needs her states.
        Initialize();
        _storeController = storeController;
        _outfitSelectionData = outfitSelectionData;
        _hasBeenVoted = false;
        PodiumRenderer = null;

        OutfitController.Initialize(CharacterId);
        OutfitController.OutfitChanged += OnOutfitChanged;
        // Called by hand, since the handler was attached only after the outfit controller had
        // started.
        OnOutfitChanged();
        Avoidance.Enabled = true;

        // Position, name, flag and VIP status below all come from the record, so it must be loaded
        // by now, with both names filled.
        LoadRecord();
        PlaceAtSaved(_myInfo.Position, Node);
        ToggleNameText(PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Scoring);
        NamePlateElement.Initialize(NameFlagController.Instance.GetFlagByName(_myInfo.FlagName!), _myInfo.Name!);
        OpponentEmoteBehaviour.Initialize(_myInfo.IsVIP, VipSign);
    }

    public void ToggleNameText(bool toggle)
    {
        NamePlateElement.Node.Active = toggle;
        // Hiding the name hides her emotes too; showing it does not bring them back.
        if (!toggle)
            OpponentEmoteBehaviour.ToggleElements(false);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        TournamentController.RoundStarted += OnRoundStarted;
        TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
        LevelBehaviour.Paused += OnRoundPaused;
        LevelBehaviour.Continued += OnRoundContinued;
        PodiumAnimationSequenceController.PodiumFinished += OnPodiumFinished;
        CabinetBehaviour.Falled += OnCabinetFalled;
        EndGameStairPlatformController.RunningFinished += WinPlatformControllerOnRunningFinished;
        GameController.GameQuit += OnGameQuit;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        TournamentController.RoundStarted -= OnRoundStarted;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
        LevelBehaviour.Paused -= OnRoundPaused;
        LevelBehaviour.Continued -= OnRoundContinued;
        PodiumAnimationSequenceController.PodiumFinished -= OnPodiumFinished;
        CabinetBehaviour.Falled -= OnCabinetFalled;
        EndGameStairPlatformController.RunningFinished -= WinPlatformControllerOnRunningFinished;
        GameController.GameQuit -= OnGameQuit;
        // This subscription is made in Initialize, not in RegisterEvents. Removing it when it was
        // never made does nothing.
        OutfitController.OutfitChanged -= OnOutfitChanged;
    }

    partial void LeaveRound()
    {
        _randomWalkTween?.Kill();
        ForgetVisit();
    }

    private void OnOutfitChanged()
    {
        ChooseAnimationsForOutfit(StateController.GetState<AIMoveState>()!, StateController.GetState<AIIdleState>()!);
        // The idle state starts its clip on entry, so this switch brings on the newly chosen one.
        // It also takes her out of a walk.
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
        // The round may start before she or the scoring is ready, and the outfit calls below wait
        // for both.
        yield return Wait.Until(() => Initialized && ScoringManager.Instance.Initialized);
        yield return Wait.Seconds(0.25f);
        SetFinalOutfit();
        GetOutfit();
        // Shared by all opponents; each one's round start clears it again, which opens the VIP
        // rolls anew.
        _vipCount = 0;
        VipSign.Active = _myInfo.IsVIP;
        _opponentInitialized = true;
    }

    private void TournamentControllerOnRoundEnded(StandardLevelInfo info)
    {
        ForgetVisit();
        // Comes before the early return, so a model hidden by a fallen cabinet is shown again in
        // any case.
        OutfitController.ToggleModel(true);
        // Until a standard level has been played, her saved position and VIP sign stay as they
        // are.
        if (PlayerData.Instance.PlayedStandardLevelCount == 0)
            return;

        _myInfo.Position = DefaultSpawnPoint.Position;
        VipSign.Active = false;
    }

    private void OnRoundPaused(RoundPauseReason reason)
    {
        ToggleNameText(false);
        _paused = true;
        // True in a standard level outside the wearing phase, and in the start room before a
        // staged round begins. There she keeps her present state, so a pause does not cut off her
        // drop or her place in line.
        var linedUpOrPastRound = (InStandardLevel && !IsWearingPhase)
            || (GameConfig.FakeMultiplayer.Value && !FakeMultiplayerController.RoundStarted);
        if (!IsAtStation && !linedUpOrPastRound)
            StateController.SwitchState<AIIdleState>();
    }

    private void OnRoundContinued(RoundPauseReason reason)
    {
        _paused = false;
        // Her name returns in the wearing phase once the theme is chosen, or, with staged
        // opponents, as long as she has not been voted on.
        var named = (IsWearingPhase && ThemeSelectionController.SelectionEnded)
            || (GameConfig.FakeMultiplayer.Value && !_hasBeenVoted);
        // If the level still reports itself paused, the name stays hidden.
        if (InStandardLevel && named)
            ToggleNameText(!GameController.Instance.CurrentLevel!.IsPaused);

        // Before the round start has finished she has no outfit to shop for. Outside a standard
        // level the phase does not matter.
        if (_opponentInitialized && !IsAtStation && (!InStandardLevel || IsWearingPhase))
            ResumeShopping();

        // The counterpart of OnCabinetFalled, which hid the model.
        if (reason == RoundPauseReason.UsingCabinet)
            OutfitController.ToggleModel(true);
    }

    private void OnCabinetFalled() => OutfitController.ToggleModel(false);

    private void WinPlatformControllerOnRunningFinished(bool won, bool playerWon, float delay)
    {
        // Saving the spawn point makes the next PlaceAtSaved put her there and turn her as well.
        _myInfo.Position = DefaultSpawnPoint.Position;
        SaveRecord();
    }
}
